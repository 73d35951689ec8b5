namespace Brasko.Game.Shop;

// TODO(shop): a placeholder for what the heart popups call.
public sealed class watchVideoForEarn : Component
{
    public static bool isHeart;
}
