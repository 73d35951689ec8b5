/*
 * Turns node names and points into pointer, wheel and key events, then steps the game so that it
 * handles them. Named taps go through the private Tap, which aims anew on each frame, wheels a
 * hidden node towards view and ends in TapAt. Hold leaves the button down until Release.
 */
namespace Brasko.Harness;

public sealed partial class GameDriver
{
    // As long as a player would wait for a popup to finish opening.
    const float TapPatience = 3;

    /// <summary>Taps each named node's centre in turn; fails when something else would take the tap.</summary>
    public GameDriver Tap(params string[] names)
    {
        foreach (string name in names) Tap(() => ScreenReader.FindAll(name), name);
        return this;
    }

    public GameDriver Tap(Node node) => Tap(() => [node], node.Path);

    /// <summary>Taps whatever is at this point.</summary>
    public GameDriver TapAt(Vector2 point)
    {
        // Press and release are both reported before the one step, so the tap takes a single
        // frame.
        Input.ReportMove(point);
        Input.ReportDown();
        Input.ReportUp();
        return Step();
    }

    /// <summary>Presses the named node and keeps the button down until <see cref="Release"/>.</summary>
    public GameDriver Hold(string name)
    {
        Input.ReportMove(Find(name).WorldBounds.Center);
        Input.ReportDown();
        return Step();
    }

    public GameDriver Release()
    {
        Input.ReportUp();
        return Step();
    }

    public GameDriver Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Input.ReportMove(from);
        Input.ReportDown();
        // Counting from 1 makes the last move land exactly on the end point: 10 frames give 0.1,
        // 0.2 and so on up to 1. The release takes one frame more.
        for (int i = 1; i <= frames; i++)
        {
            Input.ReportMove(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        Input.ReportUp();
        return Step();
    }

    public GameDriver Press(Key key)
    {
        Input.ReportKey(key);
        return Step();
    }

    public bool Shows(string name) => ScreenReader.FindAll(name).Any();
    public bool ShowsText(string text) => ScreenReader.Labels().Any(label => label.Text.Contains(text));
    public bool CanTap(string name) => ScreenReader.FindAll(name).Any(ScreenReader.IsReachable);

    /// <summary>
    /// Picks the last match, as Tap does, but throws at once instead of waiting.
    /// </summary>
    public Node Find(string name) =>
        ScreenReader.FindAll(name).LastOrDefault() ?? throw Failure($"Nothing named \"{name}\" shows");

    /// <summary>The text of the named label, or of the first label inside the named node.</summary>
    public string TextOf(string name) => Find(name).GetInChildren<Label>()?.Text ?? "";

    public GameDriver WaitFor(string name, float limit = 30) => WaitUntil(() => Shows(name), limit, $"\"{name}\"");

    GameDriver Tap(Func<IEnumerable<Node>> candidates, string name)
    {
        Node? target = null;
        // Aim runs before the first step, so a reachable node is tapped without delay; at 60
        // frames per second the wait gives up after 180 steps.
        if (TryWaitUntil(Aim, TapPatience)) return TapAt(target!.WorldBounds.Center);
        throw Failure(candidates().LastOrDefault() is not { } covered ? $"Nothing named \"{name}\" shows"
            : ScreenReader.CoverOf(covered) is { } cover ? $"\"{name}\" lies under {cover.Path}, drawn over it"
            : $"A tap on \"{name}\" would go to {Input.NodeAt(covered.WorldBounds.Center)?.Path ?? "nothing"}");

        bool Aim()
        {
            target = candidates().LastOrDefault(ScreenReader.IsReachable);
            if (target is null && candidates().LastOrDefault() is { } hidden) WheelTowards(hidden);
            return target is not null;
        }
    }

    static void WheelTowards(Node node)
    {
        if (node.Parent?.GetInParents<ScrollView>() is not { } view
            || view.WorldBounds.Inflate(-90).Contains(node.WorldBounds.Center)) return;
        Input.ReportMove(view.WorldBounds.Center);
        // Only the direction depends on the distance: an Offset of 500 with the node at 200 gives
        // 0.25, the reverse -0.25. Aim repeats this on each frame until the node is reachable.
        Input.ReportWheel(Math.Sign(view.Offset - view.OffsetOf(node)) * 0.25f);
    }
}
