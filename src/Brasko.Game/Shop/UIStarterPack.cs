namespace Brasko.Game.Shop;

// TODO(shop): a placeholder for what the shared UI calls.
public sealed class UIStarterPack : Component, IPurchaseOverlay
{
    public static UIStarterPack? Instance { get => field.IfAlive(); private set; }
    public void onSetAlphaPlay() { }
    public void onSetAlphaCompleted() { }
}
