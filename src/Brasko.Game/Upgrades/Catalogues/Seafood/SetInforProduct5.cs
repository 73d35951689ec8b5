namespace Brasko.Game.Upgrades;

/// <summary>The purchase popup of the seafood restaurant.</summary>
public sealed class SetInforProduct5 : UpgradePopup;
