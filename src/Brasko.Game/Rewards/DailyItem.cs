namespace Brasko.Game.Rewards;

// TODO(rewards): a placeholder for what the map calls.
public sealed class DailyItem : Component
{
    public DailyType dailyType;
}
