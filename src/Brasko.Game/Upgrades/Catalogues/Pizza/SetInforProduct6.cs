namespace Brasko.Game.Upgrades;

/// <summary>The purchase popup of the pizzeria.</summary>
public sealed class SetInforProduct6 : UpgradePopup;
