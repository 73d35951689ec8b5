using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brasko.Engine;

/// <summary>
/// Tells from what each graphic drew in the last frame and draws in this one which pixels of a kept picture must be drawn
/// again: those of every graphic that changed, came or went, where it was and where it is.
/// </summary>
public sealed class Damage
{
    /// <summary>More areas than one keep two small changes far apart from redrawing all between them.</summary>
    public const int MostAreas = 4;
    // Two areas are joined when that adds no more than this many pixels, which costs less than a second walk of the list.
    const long JoinSlack = 64 * 64;

    public readonly record struct Drawn(int Index, Node Node, ulong Signature, SKRectI Bounds);

    List<Drawn> last = [], now = [];
    readonly SKRectI[] areas = new SKRectI[MostAreas];
    int count;
    bool isWhole = true;

    /// <summary>What this frame draws, in order, as recorded since <see cref="Begin"/>.</summary>
    public ReadOnlySpan<Drawn> Current => CollectionsMarshal.AsSpan(now);

    /// <summary>The next frame is drawn whole, as when the kept picture is new.</summary>
    public void Forget() => isWhole = true;

    public void Begin()
    {
        (last, now) = (now, last);
        now.Clear();
    }

    public void Add(in Drawn drawn) => now.Add(drawn);

    /// <summary>The areas to draw again, none when nothing changed; all of them lie within the surface.</summary>
    public ReadOnlySpan<SKRectI> Compare(SKRectI surface)
    {
        count = 0;
        if (isWhole)
        {
            isWhole = false;
            areas[count++] = surface;
            return areas.AsSpan(0, count);
        }
        ReadOnlySpan<Drawn> before = CollectionsMarshal.AsSpan(last), after = Current;
        for (int i = 0; i < Math.Max(before.Length, after.Length); i++)
        {
            bool hadOne = i < before.Length, hasOne = i < after.Length;
            if (hadOne && hasOne && ReferenceEquals(before[i].Node, after[i].Node) && before[i].Signature == after[i].Signature
                && before[i].Bounds == after[i].Bounds)
                continue;
            if (hadOne) Include(SKRectI.Intersect(before[i].Bounds, surface));
            if (hasOne) Include(SKRectI.Intersect(after[i].Bounds, surface));
        }
        return areas.AsSpan(0, count);
    }

    /// <summary>Adds an area, joined with any that it overlaps or nearly fills out, and with the nearest when all are taken.</summary>
    void Include(SKRectI area)
    {
        if (area.IsEmpty) return;
        for (int i = 0; i < count; i++)
        {
            if (!Joins(areas[i], area)) continue;
            area = SKRectI.Union(areas[i], area);
            areas[i] = areas[--count];
            i = -1;
        }
        if (count < MostAreas)
        {
            areas[count++] = area;
            return;
        }
        int cheapest = 0;
        for (int i = 1; i < count; i++)
            if (Growth(areas[i], area) < Growth(areas[cheapest], area)) cheapest = i;
        areas[cheapest] = SKRectI.Union(areas[cheapest], area);
        // The larger area may now meet another.
        area = areas[cheapest];
        areas[cheapest] = areas[--count];
        Include(area);
    }

    static bool Joins(SKRectI a, SKRectI b) => a.IntersectsWith(b) || Growth(a, b) <= JoinSlack;

    static long Growth(SKRectI a, SKRectI b) => Size(SKRectI.Union(a, b)) - Size(a) - Size(b);

    static long Size(SKRectI area) => (long)area.Width * area.Height;
}
