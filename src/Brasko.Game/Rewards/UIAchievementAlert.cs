namespace Brasko.Game.Rewards;

// TODO(rewards): a placeholder for what the map calls.
public sealed class UIAchievementAlert : Component
{
    public void OnSetData(AchievementItem row) { }
}
