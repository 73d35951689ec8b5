namespace Brasko.Game.UI;

/// <summary>
/// Watches, from the moment a popup or a lesson opened by itself, for the finger to stop. A finger still in the rhythm of
/// the kitchen is not reading what came up under it; a player who reads always pauses before choosing. Until it has, the
/// buttons that spend, leave or give up, and the tap that dismisses a lesson, wake but do not take a tap.
/// </summary>
public sealed class Rush
{
    /// <summary>Why such a tap was not taken, as a list of refusals names it.</summary>
    public const string Refusal = "the finger had not paused since the popup or lesson opened by itself";

    /// <summary>
    /// The rushes seen in play ran mostly 0.3 to 0.6 s from tap to tap with no look between them, but about one gap in ten
    /// ran 0.7 to 1 s, still with no look; a player who stops to read a lesson stops for longer than that.
    /// </summary>
    public const double QuietSeconds = 1.2;

    /// <summary>
    /// A stop long enough to be a look, as the journal counts them: presses closer than this are one rush. In plays, rushes
    /// ran with gaps of up to 1.42 s and no look between, so a finger that stops for only as long as a lesson waits may
    /// still be in the rhythm it had. What spends, leaves or gives up in a popup that came up by itself, and the place of
    /// one that went by itself, wait for a look. Such a button waits for the popup to open and then a second in view as
    /// well, so a reader who stopped as the popup came up waits no longer for it.
    /// </summary>
    public const double LookSeconds = 1.5;

    /// <summary>How far a waking button is faded, so that a tap it refuses is seen to be early.</summary>
    public const float WakingAlpha = 0.45f;

    /// <summary>How long a button takes to wake once it takes taps.</summary>
    public const float WakeSeconds = 0.25f;

    // What a rush holds now, so that whatever lists refused taps can tell this reason from the others.
    static readonly HashSet<Node> holding = [];

    // A rush that ran over a popup that opened by itself runs on into what lay under it once the popup has gone, until the
    // finger stops.
    static bool runsOn;
    static double lastPressAt = double.NegativeInfinity;

    readonly double openedAt = Time.UnscaledNow;
    bool hasPaused, hasLooked;

    /// <summary>
    /// Whether the finger has been still for a moment at some time since the opening. Asked every frame, so that a pause
    /// in between is not missed.
    /// </summary>
    public bool HasPaused => hasPaused |= StillFor >= QuietSeconds;

    /// <summary>Whether the finger has stopped long enough to look at some time since the opening. Asked every frame.</summary>
    public bool HasLooked => hasLooked |= StillFor >= LookSeconds;

    double StillFor => Time.UnscaledNow - Math.Max(Input.LastPressAt, openedAt);

    /// <summary>
    /// Whether the finger is still in the rush that ran over a popup that opened by itself and has since gone: a popup
    /// that one of its taps opens, on the map or in the kitchen that lay under the first, is as unread as that one was.
    /// </summary>
    public static bool RunsOn
    {
        get
        {
            double since = Time.UnscaledNow - lastPressAt;
            return runsOn && since >= 0 && since < QuietSeconds;
        }
    }

    static Rush() => Input.AnyPress += NotePress;

    /// <summary>A popup that opened by itself, or was held as if it had, no longer shows.</summary>
    internal static void PopupWent()
    {
        lastPressAt = Input.LastPressAt;
        runsOn = true;
    }

    // A pause between two presses ends the rush.
    static void NotePress()
    {
        double gap = Time.UnscaledNow - lastPressAt;
        if (!(gap >= 0 && gap < QuietSeconds)) runsOn = false;
        lastPressAt = Time.UnscaledNow;
    }

    /// <summary>Whether a tap on this node is refused for a rush that has not paused.</summary>
    public static bool Holds(Node? node)
    {
        for (; node is not null; node = node.Parent)
            if (holding.Contains(node)) return true;
        return false;
    }

    internal static void Hold(Node node, bool holds)
    {
        if (holds) holding.Add(node);
        else holding.Remove(node);
    }
}
