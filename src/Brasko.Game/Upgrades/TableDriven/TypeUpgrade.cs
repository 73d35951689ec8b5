namespace Brasko.Game.Upgrades;

/// <summary>What the popup of a table-driven slot compares.</summary>
public enum TypeUpgrade { Number, Price, Time, TimeAndNumber }
