namespace Brasko.Game.Shop;

// TODO(shop): a placeholder for what Core calls.
public sealed class StarterPackControler : Component
{
    public static bool isScalePopup;
}
