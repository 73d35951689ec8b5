namespace Brasko.Game.Shop;

// TODO(hearts): a placeholder for what the map calls.
public sealed class UIPopupHeartInfinite : Component;
