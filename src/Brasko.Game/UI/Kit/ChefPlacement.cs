namespace Brasko.Game.UI;

/// <summary>
/// Where the chef of a lesson speaks from, and in which shape. Of the places on the screen it takes the one that covers least
/// of what the lesson shows: first the lit spot and the hand, then what the lesson names, then the words and then the
/// pictures of the popup that it points into, then the rest of that popup; among equals, the one nearest the place that the
/// lesson would choose by itself, with the chef beside the sentence rather than in a smaller shape.
/// </summary>
public sealed class ChefPlacement
{
    /// <summary>Each rank outweighs all those after it.</summary>
    public enum Rank { Lit, Named, Words, Content, Around }

    const float Step = 16, EdgeMargin = 10;

    /// <summary>Areas that move less than this count as still: the chef is placed again only when something moved.</summary>
    const float Grain = 16;

    /// <summary>Covering the rest of a popup counts as much as this many units of distance for each unit of area.</summary>
    const float AroundWeight = 0.01f;

    /// <summary>The chef stays put until another place is better by this much, so it does not jitter as things move.</summary>
    const float Stickiness = 48;

    /// <summary>A smaller chef is worth this much distance: it is taken where the usual one would cover more.</summary>
    const float OtherShapeCost = 240;

    static readonly int Ranks = Enum.GetValues<Rank>().Length;

    readonly List<Rect>[] keepClear = [.. Enumerable.Range(0, Ranks).Select(_ => new List<Rect>())];
    readonly float[] covered = new float[Ranks], bestCovered = new float[Ranks];
    Vector2? last;
    ChefBubble.Shape lastShape;
    int signature, lastSignature;

    /// <summary>A new sentence may start from the lesson's own place again.</summary>
    public void Restart()
    {
        last = null;
        Forget();
    }

    public void Keep(Rect area, Rank rank)
    {
        if (area.IsEmpty) return;
        keepClear[(int)rank].Add(area);
        signature = HashCode.Combine(signature, rank, Grained(area.Min), Grained(area.Max));
    }

    /// <summary>Where and in which shape the chef's footprint (its parts, round its position) covers least.</summary>
    /// <remarks>It forgets the areas kept.</remarks>
    public (ChefBubble.Shape Shape, Vector2 At) Choose(ChefBubble bubble, Vector2 preferred)
    {
        foreach (ChefBubble.Shape shape in ChefBubble.Shapes)
            foreach (Rect part in bubble.FootprintOf(shape))
                signature = HashCode.Combine(signature, Grained(part.Min), Grained(part.Max));
        signature = HashCode.Combine(signature, Grained(preferred));
        if (last is { } unchanged && signature == lastSignature && CoversNothingNamed(bubble.FootprintOf(lastShape), unchanged))
        {
            Forget();
            return (lastShape, unchanged);
        }
        lastSignature = signature;

        (ChefBubble.Shape Shape, Vector2 At) best = (ChefBubble.Shape.Beside, preferred);
        Array.Fill(bestCovered, float.MaxValue);
        foreach (ChefBubble.Shape shape in ChefBubble.Shapes)
        {
            ReadOnlySpan<Rect> footprint = bubble.FootprintOf(shape);
            (Vector2 low, Vector2 high) = Room(footprint);
            Vector2 near = Vector2.Clamp(preferred, low, high);
            float cost = shape == ChefBubble.Shape.Beside ? 0 : OtherShapeCost;
            if (IsBetter(footprint, near, near, cost, bestCovered)) Take(ref best, (shape, near));
            for (float x = low.X; x <= high.X; x += Step)
                for (float y = low.Y; y <= high.Y; y += Step)
                {
                    Vector2 at = new(x, y);
                    if (IsBetter(footprint, at, near, cost, bestCovered)) Take(ref best, (shape, at));
                }
        }
        if (last is { } kept)
        {
            // The place held so far is kept unless the best one covers less of a higher rank, or is clearly nearer.
            ReadOnlySpan<Rect> footprint = bubble.FootprintOf(lastShape);
            (Vector2 low, Vector2 high) = Room(footprint);
            float cost = lastShape == ChefBubble.Shape.Beside ? 0 : OtherShapeCost;
            bestCovered[^1] += Stickiness;
            Vector2 near = Vector2.Clamp(preferred, low, high);
            if (Vector2.Clamp(kept, low, high) == kept && IsBetter(footprint, kept, near, cost, bestCovered))
                best = (lastShape, kept);
        }
        Forget();
        (lastShape, last) = best;
        return best;
    }

    void Take(ref (ChefBubble.Shape, Vector2) best, (ChefBubble.Shape, Vector2) place)
    {
        best = place;
        covered.CopyTo(bestCovered, 0);
    }

    /// <summary>The positions at which the whole footprint lies on the screen.</summary>
    static (Vector2 Low, Vector2 High) Room(ReadOnlySpan<Rect> footprint)
    {
        Rect whole = footprint.IsEmpty ? default : footprint[0];
        foreach (Rect part in footprint) whole = whole.Union(part);
        Vector2 room = Screen.Size / 2 - new Vector2(EdgeMargin);
        Vector2 low = -room - whole.Min;
        return (low, Vector2.Max(low, room - whole.Max));
    }

    /// <summary>
    /// Whether the place covers less than <paramref name="bar"/>. It stops at the first rank where it covers more; when it
    /// is better, <see cref="covered"/> holds what it covers of every rank.
    /// </summary>
    bool IsBetter(ReadOnlySpan<Rect> footprint, Vector2 at, Vector2 preferred, float cost, float[] bar)
    {
        bool isBetter = false;
        for (int rank = 0; rank < Ranks; rank++)
        {
            float sum = Covered(footprint, at, (Rank)rank);
            if (rank == Ranks - 1) sum = sum * AroundWeight + Vector2.Distance(at, preferred) + cost;
            covered[rank] = sum;
            if (isBetter) continue;
            if (sum > bar[rank]) return false;
            isBetter = sum < bar[rank];
        }
        return isBetter;
    }

    bool CoversNothingNamed(ReadOnlySpan<Rect> footprint, Vector2 at) =>
        Covered(footprint, at, Rank.Lit) == 0 && Covered(footprint, at, Rank.Named) == 0;

    float Covered(ReadOnlySpan<Rect> footprint, Vector2 at, Rank rank)
    {
        float sum = 0;
        foreach (Rect part in footprint)
        {
            Rect placed = new(part.Min + at, part.Max + at);
            foreach (Rect area in keepClear[(int)rank])
            {
                Rect overlap = placed.Intersect(area);
                if (!overlap.IsEmpty) sum += overlap.Size.X * overlap.Size.Y;
            }
        }
        return sum;
    }

    static (int, int) Grained(Vector2 point) => ((int)MathF.Floor(point.X / Grain), (int)MathF.Floor(point.Y / Grain));

    void Forget()
    {
        foreach (List<Rect> areas in keepClear) areas.Clear();
        signature = 0;
    }
}
