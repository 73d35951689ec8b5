namespace Brasko.Game.Rewards;

// TODO(rewards): a placeholder for what the map calls.
public sealed class AchievementItem : Component
{
    public AchievementType archivnetType;
    public int levelComplete;
}
