namespace Brasko.Game.Shop;

/// <summary>The kind of purchase whose infinite hearts have not been announced yet.</summary>
public enum IAP_BUY_TYPE { NONE, NORMAL, STARTERPACK }
