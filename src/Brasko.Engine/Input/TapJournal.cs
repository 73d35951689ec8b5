using System.Globalization;

namespace Brasko.Engine;

/// <summary>
/// For the developer: every press and release that reaches the game, the node it hit and what became of it. Whatever hears
/// a tap and does nothing with it says why with <see cref="Refuse"/>; a tap that something heard and did not refuse counts
/// as taken. Off unless a host switches it on; while off it costs nothing.
/// </summary>
public static class TapJournal
{
    /// <summary>One press or release.</summary>
    /// <param name="Hit">The path of the topmost node under the finger, if any.</param>
    /// <param name="Target">The path of the node whose handlers heard it, if any.</param>
    /// <param name="Refusal">Null when the tap was taken, or on a press that waits for its release.</param>
    /// <param name="Taken">Whether it did what it was for; a press that waits for its release is only heard.</param>
    /// <param name="Note">What the tap did besides, where that is worth a word: a lesson it dismissed, a drag.</param>
    public sealed record Entry(double At, bool IsPress, Vector2 Point, string? Hit, string? Target, TapRefusal? Refusal,
        bool Taken, string? Note = null)
    {
        /// <summary>A refused line ends with whether the player could see why, as <see cref="Seen"/> or <see cref="Unseen"/>.</summary>
        public const string Seen = "(seen)", Unseen = "(unseen)";

        public override string ToString() => string.Create(CultureInfo.InvariantCulture,
            $"{At,9:0.000} {(IsPress ? "down" : "up  ")} {Point.X,6:0} {Point.Y,5:0}  {Hit ?? "-"}  " +
            $"{(Target is null || Target == Hit ? "" : $"=> {Target}  ")}{Verdict}{(Note is null ? "" : $": {Note}")}" +
            $"{(Refusal is null ? "" : Refusal.PlayerSees ? $" {Seen}" : $" {Unseen}")}");

        string Verdict => Refusal is not null ? $"refused: {Refusal}" : Taken ? "taken" : "heard";
    }

    static readonly List<Entry> entries = [];
    static TextWriter? writer;
    static TapRefusal? refusal, pressRefusal;
    static string? note;
    static bool isOpen, isTaken;

    public static bool IsOn { get; private set; }

    /// <summary>The last press did what it was for, so where it is let go no longer matters.</summary>
    public static bool PressWasTaken { get; private set; }

    /// <summary>The last press was neither taken nor turned away: its release decides what became of the tap.</summary>
    internal static bool PressWaits => !PressWasTaken && pressRefusal is null;

    /// <summary>What has been recorded since the journal was switched on.</summary>
    public static IReadOnlyList<Entry> Entries => entries;

    /// <summary>Keeps the entries, and writes each as a line where a writer is given.</summary>
    public static void SwitchOn(TextWriter? lines = null)
    {
        (IsOn, writer, PressWasTaken, pressRefusal) = (true, lines, false, null);
        entries.Clear();
    }

    public static void SwitchOff()
    {
        writer?.Flush();
        (IsOn, writer, isOpen) = (false, null, false);
    }

    /// <summary>For what acts on the press rather than on the click: the press being handled now did its part.</summary>
    public static void Take()
    {
        if (isOpen) isTaken = true;
    }

    /// <summary>The tap being handled now did nothing, for this reason. The first reason given stands.</summary>
    public static void Refuse(TapRefusal reason)
    {
        if (isOpen) refusal ??= reason;
    }

    /// <summary>Says what the tap being handled now did besides, as that a lesson it dismissed had shown for so long.</summary>
    public static void Note(string words)
    {
        if (isOpen) note = note is null ? words : $"{note}; {words}";
    }

    internal static void Open(TapRefusal? reason = null)
    {
        if (!IsOn) return;
        (isOpen, refusal, isTaken, note) = (true, reason, false, null);
    }

    internal static void Close(bool isPress, Node? hit, Node? target, bool heard)
    {
        if (!isOpen) return;
        isOpen = false;
        // A tap reads as one outcome: the release of a press that was turned away says why again, whatever it lands on.
        TapRefusal? why = (isPress ? null : pressRefusal) ?? refusal ?? (heard ? null : Unheard(hit));
        // A press is taken only by what acts on the press; one that waits for its release is heard.
        bool taken = why is null && (isTaken || !isPress);
        if (isPress) (PressWasTaken, pressRefusal) = (taken, why);
        var entry = new Entry(Time.UnscaledNow, isPress, Input.Pointer, hit?.Path, target?.Path, why, taken, note);
        entries.Add(entry);
        writer?.WriteLine(entry);
        writer?.Flush();
    }

    /// <summary>Nothing heard it: a reason from what lies under the finger.</summary>
    static TapRefusal Unheard(Node? hit)
    {
        for (Node? node = hit; node is not null; node = node.Parent)
        {
            if (node is IRefusesTaps { Refusal: { } reason }) return reason;
            foreach (Component component in node.Components)
                if (component is IRefusesTaps { Refusal: { } held }) return held;
        }
        if (hit is null) return TapRefusal.Nothing;
        for (Node? node = hit; node is not null; node = node.Parent)
            if (node.Inert) return TapRefusal.Held;
        // A picture is only in the way where it lies over something that would take the tap; elsewhere it is bare ground.
        return Input.Covers(hit, Input.Pointer) ? TapRefusal.Covered : TapRefusal.Nothing;
    }
}
