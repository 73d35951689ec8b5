namespace Brasko.Game.Upgrades;

/// <summary>The purchase popup of the mexican restaurant.</summary>
public sealed class SetInfoProduct1 : UpgradePopup;
