namespace Brasko.Game.Upgrades;

/// <summary>The purchase popup of the sandwich shop.</summary>
public sealed class SetInforProduct7 : UpgradePopup;
