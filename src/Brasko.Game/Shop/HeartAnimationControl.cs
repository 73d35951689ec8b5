namespace Brasko.Game.Shop;

// TODO(hearts): a placeholder for what the map calls.
public sealed class HeartAnimationControl : Component
{
    public static bool isHeartAnimation;
}
