namespace Brasko.Game.Rewards;

// TODO(rewards): a placeholder for what level play calls.
public sealed class RatingManager : Component
{
    public static bool showRateStand;
}
