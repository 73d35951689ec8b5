namespace Brasko.Game.Upgrades;

public enum UpgradeKind
{
    /// <summary>A count; one more also cooks faster.</summary>
    Pan,

    /// <summary>A count.</summary>
    Plate,

    /// <summary>A level that sets what a serving sells for.</summary>
    Ingredient,

    /// <summary>A level that sets the cook time and the number of portions.</summary>
    Machine,
}
