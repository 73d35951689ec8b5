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

    protected override void OnFirstFrame()
    {
        view.Scrolled += Look;
        // The buttons round the map come and go with the day's offers.
        Every(LookSeconds, LookSeconds, Look);
        // The map opens with its levels shown or hidden at once.
        clear.Refresh();
        Judge(atOnce: true);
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

    void Judge(bool atOnce)
    {
        for (int i = 0; i < levels.Count; i++)
        {
            Node button = levels[i].Node;
            inSight[i] = clear.ShowsWhole(button.WorldBounds);
            button.IgnoresTaps = !inSight[i];
            if (atOnce) button.Alpha = inSight[i] ? 1 : 0;
        }
    }
}
