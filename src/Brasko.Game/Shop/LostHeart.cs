namespace Brasko.Game.Shop;

// TODO(hearts): a placeholder for what Core calls.
public sealed class LostHeart : Component;
