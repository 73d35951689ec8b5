/*
 * Announces a reached achievement tier as a toast, leads to its row when opened, and hands the
 * queue of further alerts to LoadData.
 */
namespace Brasko.Game.Rewards;

public sealed class UIAchievementAlert() : RewardToast("rewards.achievement_reached", seconds: 3.5f)
{
    /// <summary>
    /// Null until OnSetData has run, which must come before ShowRow.
    /// </summary>
    AchievementItem achievementItem = null!;

    public void OnSetData(AchievementItem item)
    {
        achievementItem = item;
        Announce(TaskPictures.Medal(TaskPictures.Of(item.archivnetType), item.Entry.levelDone, 150), item.Entry.name);
    }

    protected override void ShowNext() => LoadData.instance?.OnCheckShowAchievement();

    protected override void ClearQueue() => LoadData.instance?.onClearAchievementAlert();

    protected override void ShowRow() => AchievementData.intance?.onShowAchievement(achievementItem);
}
