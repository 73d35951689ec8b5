namespace Brasko.Game.Upgrades;

/// <summary>The purchase popup of the ice-cream parlour.</summary>
public sealed class SetInforProduct9 : UpgradePopup;
