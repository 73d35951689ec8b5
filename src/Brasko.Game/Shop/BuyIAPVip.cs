namespace Brasko.Game.Shop;

// TODO(shop): a placeholder for what the map calls.
public sealed class BuyIAPVip : Component;
