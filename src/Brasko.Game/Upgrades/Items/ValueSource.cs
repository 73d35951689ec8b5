namespace Brasko.Game.Upgrades;

/// <summary>Where a slot finds its item's count or level when the scene opens.</summary>
public enum ValueSource
{
    /// <summary>The saved key, or the item's start value without one.</summary>
    Saved,

    /// <summary>The saved key; without one the live value, which is then saved.</summary>
    SavedElseLive,

    /// <summary>The live value as the level screen left it.</summary>
    Live,
}
