namespace Brasko.Game.Rewards;

// TODO(rewards): a placeholder for what the level database fills or calls.
public sealed class AchievementData : Component
{
    public static AchievementData? intance { get => field.IfAlive(); private set; }

    public void InitData() { }
    public void ShowDailyGoals() { }
    public void ShowAchievements() { }
}
