namespace Brasko.Game.Rewards;

// TODO(rewards): a placeholder for what Core calls.
public sealed class RatingPopup : Component
{
    public static bool fromRate;
}
