using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brasko.Engine;

/// <summary>
/// Tells from what each graphic drew in the last frame and draws in this one which pixels of a kept picture must be drawn
/// again: those of every graphic that changed, came or went, where it was and where it is.
/// </summary>
public sealed class Damage
{
    /// <summary>
    /// Many small changes far apart, such as sparkles all over the screen, would otherwise be joined into most of it. Each
    /// area costs a walk of the list.
    /// </summary>
    public const int MostAreas = 16;

    /// <summary>The share of the surface from which it is all drawn again.</summary>
    const double WholeFrom = 0.5;

    /// <summary>What one graphic drew: its pieces lie in <see cref="Pieces"/> from <c>First</c> on.</summary>
    public readonly record struct Drawn(int Index, Node Node, ulong Signature, int First, int Count);

    List<Drawn> last = [], now = [];
    List<SKRectI> lastPieces = [], nowPieces = [];
    readonly Areas areas = new(MostAreas);
    bool isWhole = true;

    /// <summary>What this frame draws, in order, as added since <see cref="Begin"/>.</summary>
    public ReadOnlySpan<Drawn> Current => CollectionsMarshal.AsSpan(now);

    public ReadOnlySpan<SKRectI> Pieces(in Drawn drawn) => CollectionsMarshal.AsSpan(nowPieces).Slice(drawn.First, drawn.Count);

    /// <summary>The next frame is drawn whole, as when the kept picture is new.</summary>
    public void Forget() => isWhole = true;

    public void Begin()
    {
        (last, now, lastPieces, nowPieces) = (now, last, nowPieces, lastPieces);
        now.Clear();
        nowPieces.Clear();
    }

    /// <param name="pieces">Whole pixels that hold what the graphic draws.</param>
    public void Add(int index, Node node, ulong signature, ReadOnlySpan<SKRectI> pieces)
    {
        now.Add(new Drawn(index, node, signature, nowPieces.Count, pieces.Length));
        foreach (SKRectI piece in pieces) nowPieces.Add(piece);
    }

    /// <summary>The areas to draw again, none when nothing changed; all of them lie within the surface.</summary>
    public ReadOnlySpan<SKRectI> Compare(SKRectI surface)
    {
        areas.Clear();
        if (isWhole)
        {
            isWhole = false;
            areas.Add(surface);
            return areas.All;
        }
        ReadOnlySpan<Drawn> before = CollectionsMarshal.AsSpan(last), after = Current;
        ReadOnlySpan<SKRectI> piecesBefore = CollectionsMarshal.AsSpan(lastPieces), piecesAfter = CollectionsMarshal.AsSpan(nowPieces);
        for (int i = 0; i < Math.Max(before.Length, after.Length); i++)
        {
            ReadOnlySpan<SKRectI> was = i < before.Length ? piecesBefore.Slice(before[i].First, before[i].Count) : [];
            ReadOnlySpan<SKRectI> @is = i < after.Length ? piecesAfter.Slice(after[i].First, after[i].Count) : [];
            if (i < before.Length && i < after.Length && ReferenceEquals(before[i].Node, after[i].Node)
                && before[i].Signature == after[i].Signature && was.SequenceEqual(@is))
                continue;
            foreach (SKRectI piece in was) areas.Add(SKRectI.Intersect(piece, surface));
            foreach (SKRectI piece in @is) areas.Add(SKRectI.Intersect(piece, surface));
        }
        // Drawn as one, the list is walked once and each graphic drawn whole rather than in clipped pieces.
        if (areas.Pixels > WholeFrom * Size(surface))
        {
            areas.Clear();
            areas.Add(surface);
        }
        return areas.All;
    }

    static long Size(SKRectI area) => (long)area.Width * area.Height;
}
