namespace Brasko.Game.Shop;

// TODO(hearts): a placeholder for what the map calls.
public enum HEART_INFINITE { FREE_HOUR, FREE_BY_IAP, NONE }
