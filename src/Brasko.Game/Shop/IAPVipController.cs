namespace Brasko.Game.Shop;

// TODO(shop): a placeholder for what the map calls.
public sealed class IAPVipController : Component
{
    protected override void Build() => Node.Sized(90, 94).Add(new SideButton("Vip", "map/Crown", "map.vip", null));
}
