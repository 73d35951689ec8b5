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

    /// <summary>
    /// Where the ground under all that the damage follows is copied from a kept picture, as on a map, an area costs its
    /// pixels and a walk of what lies over the ground, and small changes far apart, such as falling snow, stay apart.
    /// </summary>
    public const int MostFineAreas = 96;

    /// <summary>The share of the surface from which it is all drawn again.</summary>
    const double WholeFrom = 0.5;

    /// <summary>What one graphic drew: its pieces lie in <see cref="Pieces"/> from <c>First</c> on.</summary>
    public readonly record struct Drawn(int Index, Node Node, ulong Signature, int First, int Count);

    List<Drawn> last = [], now = [];
    List<SKRectI> lastPieces = [], nowPieces = [];
    readonly Areas areas = new(MostFineAreas) { Most = MostAreas };
    readonly Dictionary<Node, int> placeBefore = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<Node> shownAfter = new(ReferenceEqualityComparer.Instance);
    bool[] moved = [];
    SKRectI surface;
    // The pieces that the region was last made of, to make it again only when they change.
    readonly List<SKRectI> regionPieces = [];
    readonly SKRegion region = new();
    bool isRegionCurrent;
    bool isWhole = true;

    /// <summary>
    /// Whether areas past half of the surface are drawn as all of it. Where the areas are copied from kept pictures, as
    /// over a popup's backdrop, an area costs about its pixels, and the rest of the surface would be copied for nothing.
    /// </summary>
    public bool JoinsPastHalf { get; set; } = true;

    /// <summary>How many areas it draws again at most, up to <see cref="MostFineAreas"/>.</summary>
    public int Most
    {
        get => areas.Most;
        set => areas.Most = Math.Clamp(value, 1, MostFineAreas);
    }

    /// <summary>What this frame draws, in order, as added since <see cref="Begin"/>.</summary>
    public ReadOnlySpan<Drawn> Current => CollectionsMarshal.AsSpan(now);

    public ReadOnlySpan<SKRectI> Pieces(in Drawn drawn) => CollectionsMarshal.AsSpan(nowPieces).Slice(drawn.First, drawn.Count);

    /// <summary>
    /// The pixels that this frame draws, piece by piece, as a region: a picture laid over others, as the map's bars and
    /// buttons over the snow, is clear but in them, and a clear pixel costs a blend all the same.
    /// </summary>
    public SKRegion Inked
    {
        get
        {
            // Asked in every area of a frame, and the pieces change only as a frame is traced.
            if (isRegionCurrent) return region;
            isRegionCurrent = true;
            ReadOnlySpan<SKRectI> pieces = CollectionsMarshal.AsSpan(nowPieces);
            if (pieces.SequenceEqual(CollectionsMarshal.AsSpan(regionPieces))) return region;
            region.SetEmpty();
            foreach (SKRectI piece in pieces)
                if (!piece.IsEmpty) region.Op(piece, SKRegionOperation.Union);
            regionPieces.Clear();
            regionPieces.AddRange(pieces);
            return region;
        }
    }

    /// <summary>The next frame is drawn whole, as when the kept picture is new.</summary>
    public void Forget() => isWhole = true;

    public void Begin()
    {
        (last, now, lastPieces, nowPieces) = (now, last, nowPieces, lastPieces);
        now.Clear();
        nowPieces.Clear();
        isRegionCurrent = false;
    }

    /// <param name="pieces">Whole pixels that hold what the graphic draws.</param>
    public void Add(int index, Node node, ulong signature, ReadOnlySpan<SKRectI> pieces)
    {
        now.Add(new Drawn(index, node, signature, nowPieces.Count, pieces.Length));
        isRegionCurrent = false;
        foreach (SKRectI piece in pieces) nowPieces.Add(piece);
    }

    /// <summary>The areas to draw again, none when nothing changed; all of them lie within the surface.</summary>
    /// <param name="alsoChanged">Where something that this frame does not trace changed, such as a picture drawn under.</param>
    public ReadOnlySpan<SKRectI> Compare(SKRectI surface, ReadOnlySpan<SKRectI> alsoChanged = default)
    {
        this.surface = surface;
        areas.Clear();
        if (isWhole)
        {
            isWhole = false;
            areas.Add(surface);
            return areas.All;
        }
        Match();
        foreach (SKRectI area in alsoChanged) areas.Add(SKRectI.Intersect(area, surface));
        // Drawn as one, the list is walked once and each graphic drawn whole rather than in clipped pieces.
        if (JoinsPastHalf && areas.Pixels > WholeFrom * Size(surface))
        {
            areas.Clear();
            areas.Add(surface);
        }
        return areas.All;
    }

    /// <summary>
    /// Goes through both frames by node rather than by place in the order, so that a graphic that comes into view or
    /// leaves it costs its own pixels only, not those of all that follows it. A graphic that kept its place among the others
    /// and drew the same needs nothing; one that came, went or changed places is drawn again where it was and where it is.
    /// </summary>
    void Match()
    {
        ReadOnlySpan<Drawn> before = CollectionsMarshal.AsSpan(last), after = Current;
        placeBefore.Clear();
        shownAfter.Clear();
        if (moved.Length < before.Length) moved = new bool[before.Length * 2];
        Array.Clear(moved, 0, before.Length);
        for (int i = 0; i < before.Length; i++) placeBefore[before[i].Node] = i;
        foreach (ref readonly Drawn drawn in after) shownAfter.Add(drawn.Node);

        int next = 0;
        foreach (ref readonly Drawn now in after)
        {
            // What left the picture, or was drawn again already as having changed places.
            for (; next < before.Length && (moved[next] || !shownAfter.Contains(before[next].Node)); next++)
                if (!moved[next]) AddPieces(lastPieces, before[next]);
            if (!placeBefore.TryGetValue(now.Node, out int was))
            {
                AddPieces(nowPieces, now);
            }
            else if (was == next)
            {
                next++;
                if (now.Signature != before[was].Signature || !PiecesOf(lastPieces, before[was]).SequenceEqual(PiecesOf(nowPieces, now)))
                {
                    AddPieces(lastPieces, before[was]);
                    AddPieces(nowPieces, now);
                }
            }
            else
            {
                AddPieces(nowPieces, now);
                if (moved[was]) continue;
                moved[was] = true;
                AddPieces(lastPieces, before[was]);
            }
        }
        for (; next < before.Length; next++)
            if (!moved[next]) AddPieces(lastPieces, before[next]);
    }

    static ReadOnlySpan<SKRectI> PiecesOf(List<SKRectI> pieces, in Drawn drawn) =>
        CollectionsMarshal.AsSpan(pieces).Slice(drawn.First, drawn.Count);

    void AddPieces(List<SKRectI> pieces, in Drawn drawn)
    {
        foreach (SKRectI piece in PiecesOf(pieces, drawn)) areas.Add(SKRectI.Intersect(piece, surface));
    }

    static long Size(SKRectI area) => (long)area.Width * area.Height;
}
