using SkiaSharp;

namespace Brasko.Engine;

/// <summary>
/// A few upright rectangles of whole pixels that hold all that was added: those that overlap, or nearly fill out the
/// rectangle around both, are joined, and when all are taken the new one joins the one that grows least.
/// </summary>
sealed class Areas(int most)
{
    // Joining adds no more than this many pixels, which cost less to draw than another walk of the list.
    const long JoinSlack = 64 * 64;

    readonly SKRectI[] areas = new SKRectI[most];

    public int Count { get; private set; }

    /// <summary>How many it holds at most, up to the number it was made for; more are joined.</summary>
    public int Most { get; set; } = most;

    public ReadOnlySpan<SKRectI> All => areas.AsSpan(0, Count);

    /// <summary>How many pixels the areas hold; they do not overlap.</summary>
    public long Pixels
    {
        get
        {
            long pixels = 0;
            foreach (SKRectI area in All) pixels += Size(area);
            return pixels;
        }
    }

    public void Clear() => Count = 0;

    public void Add(SKRectI area)
    {
        // Only a rectangle of no size at all counts as empty to Skia; one cut to a line, as where a piece only touches the
        // surface's edge, holds no pixel either.
        if (area.Width <= 0 || area.Height <= 0) return;
        for (int i = 0; i < Count; i++)
        {
            if (!Joins(areas[i], area)) continue;
            area = SKRectI.Union(areas[i], area);
            areas[i] = areas[--Count];
            i = -1;
        }
        if (Count >= Most)
        {
            int cheapest = 0;
            for (int i = 1; i < Count; i++)
                if (Growth(areas[i], area) < Growth(areas[cheapest], area)) cheapest = i;
            area = SKRectI.Union(areas[cheapest], area);
            areas[cheapest] = areas[--Count];
            // The larger area may now meet another.
            Add(area);
            return;
        }
        areas[Count++] = area;
    }

    static bool Joins(SKRectI a, SKRectI b) => a.IntersectsWith(b) || Growth(a, b) <= JoinSlack;

    static long Growth(SKRectI a, SKRectI b) => Size(SKRectI.Union(a, b)) - Size(a) - Size(b);

    static long Size(SKRectI area) => (long)area.Width * area.Height;
}
