namespace Brasko.Game.Map;

/// <summary>
/// Shows a level's button only while it is seen whole, clear of the boards and of the buttons round the map; one that the
/// strip takes under them goes, and takes no tap, so that the player never presses half a button to no effect. The
/// road goes on under the boards all the same.
/// </summary>
public sealed class LevelSight(ScrollView view, ClearView clear, IReadOnlyList<DragSelectLevel> levels) : Component
{
    const float FadeSeconds = 0.15f, LookSeconds = 0.25f;

    readonly bool[] inSight = new bool[levels.Count];

    // The view's scale when the levels were last judged: the first map of a launch zooms out while the game's clock, and
    // so the look every while, stands still.
    Vector2 judgedAt;

    protected override void OnFirstFrame()
    {
        view.Scrolled += Look;
        // The buttons round the map come and go with the day's offers.
        Every(LookSeconds, LookSeconds, Look);
        // The map opens with its levels shown or hidden at once.
        clear.Refresh();
        Judge(atOnce: true);
        Run(JudgeWhileZooming());
    }

    // At the frame's end, once the zoom has stepped, so that a level shows in the very frame in which it comes whole, as
    // at the opening, at once.
    IEnumerable<Wait> JudgeWhileZooming()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (view.Scale != judgedAt) Judge(atOnce: true);
            else if (view.Scale == Vector2.One) yield break;
        }
    }

    protected override void OnUpdate()
    {
        float step = Time.UnscaledDelta / FadeSeconds;
        for (int i = 0; i < levels.Count; i++)
        {
            Node button = levels[i].Node;
            float alpha = inSight[i] ? Math.Min(1, button.Alpha + step) : 0;
            if (alpha != button.Alpha) button.Alpha = alpha;
        }
    }

    void Look()
    {
        clear.Refresh();
        Judge(atOnce: false);
    }

    // The buttons round the map stand still as the view zooms, so only the levels need judging again then.
    void Judge(bool atOnce)
    {
        judgedAt = view.Scale;
        for (int i = 0; i < levels.Count; i++)
        {
            Node button = levels[i].Node;
            inSight[i] = clear.ShowsWhole(button.WorldBounds);
            button.IgnoresTaps = !inSight[i];
            if (atOnce) button.Alpha = inSight[i] ? 1 : 0;
        }
    }
}
