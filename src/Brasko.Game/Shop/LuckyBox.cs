namespace Brasko.Game.Shop;

// TODO(shop): a placeholder for what the win screen opens.
public sealed class LuckyBox : Component;
