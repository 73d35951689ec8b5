namespace Brasko.Engine;

/// <summary>
/// Why a press or a release did nothing, for the tap journal. The engine names the reasons it sees itself; the game adds
/// its own beside them, each saying whether a player could tell from the screen why the tap did nothing.
/// </summary>
/// <param name="Name">A few words, as the journal writes them.</param>
/// <param name="PlayerSees">Whether the screen shows why: a pan still cooking does; a picture passing under the finger does not.</param>
public sealed record TapRefusal(string Name, bool PlayerSees)
{
    /// <summary>Nothing that takes taps lies under the finger: bare ground, or a picture over nothing that takes them.</summary>
    public static readonly TapRefusal Nothing = new("nothing there", true);

    /// <summary>A picture with no use for taps lies over something that takes them, and stops the press.</summary>
    public static readonly TapRefusal Covered = new("covered", false);

    /// <summary>The part is inert and nothing round it says why.</summary>
    public static readonly TapRefusal Held = new("held", false);

    /// <summary>The finger, moved no further than a click may, was let go over something else than it pressed.</summary>
    public static readonly TapRefusal Elsewhere = new("let go elsewhere", false);

    /// <summary>The press was let go because the window lost its focus, or the game paused.</summary>
    public static readonly TapRefusal NoFocus = new("no focus", false);

    /// <summary>A button that is switched off.</summary>
    public static readonly TapRefusal Disabled = new("switched off", true);

    public override string ToString() => Name;
}
