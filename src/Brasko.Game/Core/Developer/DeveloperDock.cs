namespace Brasko.Game.Core;

/// <summary>
/// Where the developer's panels wait: one small tab on the top or the bottom edge of the screen, which moves to where it
/// covers nothing that a player could tap or read, as the screens change under it, and opens to the panels on a tap. Over
/// a screen with no such place it stays out of sight. Opened, it stays where it is until the developer closes it.
/// </summary>
public sealed class DeveloperDock : SingletonPersistent<DeveloperDock>
{
    const float Edge = 4, TabWidth = 72, TabHeight = 44, Clearance = 6, Stride = 8, Gap = 4;
    const double LookSeconds = 0.5;
    const int Rows = 4;

    static readonly int Columns = (int)(Screen.Width / Stride) + 1;

    readonly Column tray = new(gap: Gap);
    readonly Vector2[] points = new Vector2[2 * Columns * Rows];
    readonly bool[] heard = new bool[2 * Columns * Rows];
    ToneButton tab = null!;
    double lookedAt = double.NegativeInfinity;
    int sceneLookedAt = -1;
    bool isOpen, atBottom;

    /// <summary>Lays a panel in the tray that the tab opens. The tab shows while any of its panels does.</summary>
    public static void Hold(Node panel) => Instance.tray.Add(panel);

    protected override void Build()
    {
        tab = Buttons.Red(Phrase.Plain("DEV"), () => isOpen = !isOpen, TabWidth, TabHeight).Named("DevDock");
        Node.Stretched().Sorted(Layers.Toast).Add(tab.Hidden(), tray.Hidden());
        for (int strip = 0; strip < 2; strip++)
        for (int column = 0; column < Columns; column++)
        for (int row = 0; row < Rows; row++)
        {
            // Across the tab's height and a little beyond it, from the screen's edge inwards.
            float inwards = Edge - Clearance + row * (TabHeight + 2 * Clearance) / (Rows - 1);
            float y = strip == 0 ? Screen.Height / 2 - inwards : inwards - Screen.Height / 2;
            points[(strip * Columns + column) * Rows + row] = new Vector2(column * Stride - Screen.Width / 2, y);
        }
    }

    protected override void OnUpdate()
    {
        bool hasPanels = tray.Children.Any(panel => panel.Active);
        if (!hasPanels) isOpen = false;
        tray.SetActive(isOpen);
        if (isOpen) return;
        if (!hasPanels)
        {
            tab.SetActive(false);
            return;
        }
        if (Time.UnscaledNow - lookedAt < LookSeconds && Scenes.CurrentIndex == sceneLookedAt) return;
        (lookedAt, sceneLookedAt) = (Time.UnscaledNow, Scenes.CurrentIndex);
        Settle();
    }

    /// <summary>Stays where it is while nothing has come under it; else takes the middle of the widest free stretch.</summary>
    void Settle()
    {
        Input.HeardUnder(tab, points.AsSpan(0, Columns * Rows), heard.AsSpan(0, Columns * Rows));
        Input.HeardUnder(tab, points.AsSpan(Columns * Rows), heard.AsSpan(Columns * Rows));
        MarkWords(Scenes.Root);
        int needed = (int)MathF.Ceiling((TabWidth + 2 * Clearance) / Stride) + 1;
        if (tab.Active && IsFree(atBottom ? 1 : 0, (int)MathF.Round((tab.X - Clearance) / Stride), needed)) return;

        (int strip, int start, int length) best = (0, 0, 0);
        for (int strip = 0; strip < 2; strip++)
        for (int column = 0, run = 0; column <= Columns; column++)
        {
            if (column < Columns && IsFree(strip, column, 1))
            {
                run++;
                continue;
            }
            if (run > best.length) best = (strip, column - run, run);
            run = 0;
        }
        tab.SetActive(best.length >= needed);
        if (!tab.Active) return;
        atBottom = best.strip == 1;
        Place((best.start + (best.length - needed) / 2) * Stride + Clearance);
    }

    void Place(float left)
    {
        Vector2 corner = atBottom ? Anchors.BottomLeft : Anchors.TopLeft;
        float inwards = atBottom ? Edge : -Edge;
        tab.Pivoted(corner).At(corner, left, inwards);
        float trayLeft = Math.Clamp(left, Edge, Screen.Width - Edge - tray.Size.X);
        tray.Pivoted(corner).At(corner, trayLeft, inwards + (atBottom ? 1 : -1) * (TabHeight + Gap));
    }

    /// <summary>Words are not tapped, but a player reads his coins and the time left.</summary>
    void MarkWords(Node node)
    {
        if (!node.Active || node == Node) return;
        if (node is Label { Text.Length: > 0 } && node.WorldBounds is var words
            && words.Max.X >= -Screen.Width / 2 && words.Min.X <= Screen.Width / 2)
        {
            int first = Math.Max(0, (int)MathF.Ceiling((words.Min.X + Screen.Width / 2) / Stride));
            int last = Math.Min(Columns - 1, (int)MathF.Floor((words.Max.X + Screen.Width / 2) / Stride));
            for (int strip = 0; strip < 2; strip++)
            for (int column = first; column <= last; column++)
            for (int row = 0; row < Rows; row++)
            {
                int i = (strip * Columns + column) * Rows + row;
                heard[i] |= words.Contains(points[i]);
            }
        }
        for (int i = 0; i < node.Children.Count; i++) MarkWords(node.Children[i]);
    }

    bool IsFree(int strip, int from, int count)
    {
        if (from < 0 || from + count > Columns) return false;
        for (int column = from; column < from + count; column++)
        for (int row = 0; row < Rows; row++)
            if (heard[(strip * Columns + column) * Rows + row]) return false;
        return true;
    }
}
