namespace Brasko.Game.UI;

/// <summary>
/// What a tap on a button commits the player to. A popup that opens by itself holds the weightier kinds longer, since the
/// finger that is still tapping the scene under it must not spend or leave anything.
/// </summary>
public enum ButtonKind
{
    /// <summary>Shows, claims or switches something that can be had back.</summary>
    Plain,

    /// <summary>Spends gems, coins or money.</summary>
    Spends,

    /// <summary>Leaves the screen, the level or the game for another, or gives the level up.</summary>
    Leaves,
}
