namespace Brasko.Game.Shop;

/// <summary>Why levels cost no hearts just now, if so.</summary>
public enum HEART_INFINITE { FREE_HOUR, FREE_BY_IAP, NONE }
