namespace Brasko.Game.Shop;

// TODO(shop): a placeholder for what the map calls.
public sealed class BoostShopControler : Component
{
    public static BoostShopControler? instance { get => field.IfAlive(); private set; }
    public Caption numberHeart { get; } = Labels.Title(0);
}
