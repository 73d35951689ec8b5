using System.Runtime.InteropServices;

namespace Brasko.Engine;

/// <summary>The shown nodes from back to front. Drawing walks it forwards and a tap backwards, so the two always agree.</summary>
sealed class DrawList
{
    public record struct Entry(Node Node, Matrix3x2 Matrix, float Alpha, Rect Clip, int Order, int Sequence, bool IgnoresTaps);

    readonly List<Entry> entries = [];
    bool needsSorting;

    public ReadOnlySpan<Entry> Entries => CollectionsMarshal.AsSpan(entries);

    public void Collect(Node root)
    {
        entries.Clear();
        needsSorting = false;
        Visit(root, new Entry(root, Matrix3x2.Identity, 1, Screen.Bounds, 0, 0, false));
        if (needsSorting) SortByOrder();
    }

    readonly List<Entry> sorted = [];
    readonly List<int> orders = [];

    /// <summary>
    /// Brings the lifted subtrees over the rest, each order in the order of the walk. A screen holds a handful of orders among
    /// hundreds of nodes, so they are taken order by order, in one pass for each, rather than sorted each frame.
    /// </summary>
    void SortByOrder()
    {
        orders.Clear();
        foreach (ref readonly Entry entry in Entries)
            if (!orders.Contains(entry.Order)) orders.Add(entry.Order);
        orders.Sort();
        sorted.Clear();
        foreach (int order in orders)
        {
            foreach (ref readonly Entry entry in Entries)
                if (entry.Order == order) sorted.Add(entry);
        }
        entries.Clear();
        entries.AddRange(sorted);
    }

    /// <summary>
    /// What is faded out wholly is not drawn, and takes no tap: a player cannot tap, nor be refused by, what is not there to
    /// see.
    /// </summary>
    public Node? TopmostAt(Vector2 point)
    {
        for (int i = entries.Count - 1; i >= 0; i--)
            if (StopsTapAt(entries[i], point)) return entries[i].Node;
        return null;
    }

    /// <summary>The topmost node drawn under this one that stops a tap on this point and is accepted.</summary>
    public Node? TopmostUnder(Node node, Vector2 point, Func<Node, bool> accepts)
    {
        int i = entries.Count - 1;
        while (i >= 0 && entries[i].Node != node) i--;
        for (i--; i >= 0; i--)
            if (StopsTapAt(entries[i], point) && accepts(entries[i].Node)) return entries[i].Node;
        return null;
    }

    /// <summary>
    /// For each point, the topmost node drawn under this one that stops a tap there: one walk of the list serves many points
    /// near each other. When the node is not drawn, everything is under it.
    /// </summary>
    public void TopmostUnder(Node node, ReadOnlySpan<Vector2> points, Span<Node?> found)
    {
        if (points.IsEmpty) return;
        Rect area = new(points[0], points[0]);
        foreach (Vector2 point in points) area = area.Union(new Rect(point, point));

        int i = entries.Count - 1;
        while (i >= 0 && entries[i].Node != node) i--;
        if (i < 0) i = entries.Count;
        near.Clear();
        for (i--; i >= 0; i--)
        {
            Entry entry = entries[i];
            if (entry.IgnoresTaps || entry.Alpha <= 0 || !Matrix3x2.Invert(entry.Matrix, out Matrix3x2 inverse)) continue;
            Rect world = entry.Node.Bounds.Transform(entry.Matrix).Intersect(entry.Clip);
            if (world.Max.X >= area.Min.X && world.Min.X <= area.Max.X && world.Max.Y >= area.Min.Y && world.Min.Y <= area.Max.Y)
                near.Add((entry, inverse, world));
        }
        for (int p = 0; p < points.Length; p++)
        {
            found[p] = null;
            foreach (var (entry, inverse, world) in near)
            {
                if (!world.Contains(points[p]) || !entry.Node.TakesTapAt(Vector2.Transform(points[p], inverse))) continue;
                found[p] = entry.Node;
                break;
            }
        }
    }

    readonly List<(Entry Entry, Matrix3x2 Inverse, Rect World)> near = [];

    static bool StopsTapAt(in Entry entry, Vector2 point) =>
        !entry.IgnoresTaps && entry.Alpha > 0 && entry.Clip.Contains(point) && Matrix3x2.Invert(entry.Matrix, out Matrix3x2 inverse)
        && entry.Node.TakesTapAt(Vector2.Transform(point, inverse));

    /// <summary>
    /// The topmost graphic drawn over this point after the node and outside it, whether or not it stops taps. What lies
    /// wholly within the node's area, as a mat laid on its table, is seen as part of it.
    /// </summary>
    public Node? TopmostDrawnOver(Node node, Vector2 point)
    {
        Rect area = node.WorldBounds;
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            Entry entry = entries[i];
            if (entry.Node == node) return null;
            if (entry.Node is not Graphic graphic || entry.Alpha <= 0 || entry.Node.IsInside(node) || !entry.Clip.Contains(point)
                || area.Intersect(graphic.WorldBounds) == graphic.WorldBounds
                || !Matrix3x2.Invert(entry.Matrix, out Matrix3x2 inverse)) continue;
            if (graphic.CoversAt(Vector2.Transform(point, inverse))) return graphic;
        }
        return null;
    }

    void Visit(Node node, in Entry parent)
    {
        if (!node.Active || node.Scale.X == 0 || node.Scale.Y == 0) return;
        var entry = new Entry(node, node.LocalMatrix * parent.Matrix, parent.Alpha * node.Alpha, parent.Clip,
            node.SortingOrder ?? parent.Order, entries.Count, parent.IgnoresTaps || node.IgnoresTaps);
        needsSorting |= entries.Count > 0 && entry.Order < entries[^1].Order;
        entries.Add(entry);

        if (node.ClipsChildren) entry.Clip = entry.Clip.Intersect(node.Bounds.Transform(entry.Matrix));
        for (int i = 0; i < node.Children.Count; i++) Visit(node.Children[i], entry);
    }
}
