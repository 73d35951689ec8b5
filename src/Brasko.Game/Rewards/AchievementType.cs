namespace Brasko.Game.Rewards;

// TODO(rewards): a placeholder for what Core calls.
public enum AchievementType
{
    Type15 = 14,
}
