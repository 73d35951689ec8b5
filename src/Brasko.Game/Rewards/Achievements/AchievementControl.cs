namespace Brasko.Game.Rewards;

// TODO(rewards): the panel.
public sealed partial class AchievementControl : Component
{
    public static AchievementControl? intance { get => field.IfAlive(); private set; }

    public void OnUpdateAchievement(AchievementType type) { }
}
