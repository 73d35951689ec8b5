/*
 * Announces a reached goal by its medal and text, and passes queue handling to LoadData and the
 * showing of the goal's row to AchievementData.
 */
namespace Brasko.Game.Rewards;

public sealed class UIDailyTaskAlert() : RewardToast("rewards.goal_reached", seconds: 3)
{
    public void OnSetData(DailyItem item) =>
        Announce(TaskPictures.Medal(TaskPictures.Of(item.dailyType), item.Rank, 150), item.Entry.name);

    protected override void ShowNext() => LoadData.instance?.OnCheckShowDailyGoal();

    protected override void ClearQueue() => LoadData.instance?.onClearDailyGoalAlert();

    protected override void ShowRow() => AchievementData.intance?.onShowDailyGoal();
}
