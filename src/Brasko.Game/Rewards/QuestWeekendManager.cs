namespace Brasko.Game.Rewards;

// TODO(rewards): a placeholder for what the map calls.
public sealed class QuestWeekendManager : Singleton<QuestWeekendManager>
{
    public bool OnCheckAndShowQuestPopup() => false;
    public bool CanShowQuestWeekend() => false;
    public bool OnCheckQuestWeekend() => false;
    public bool IsRecievedGift() => false;
    public void onResetData() { }
}
