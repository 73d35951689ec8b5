namespace Brasko.Game.Shop;

/// <summary>Drops the last heart that is still held, without holding up the map.</summary>
public sealed class HeartController : FallingHeart
{
    public static bool isHeartAnimation;

    protected override void OnFirstFrame()
    {
        if (!isHeartAnimation) return;
        isHeartAnimation = false;
        FallFrom(GameConstan.GetHeart() - 1);
    }
}
