/*
 * Stacks items downward, centred on the origin; the Layout base calls Arrange and sizes the node
 * from its answer.
 */
namespace Brasko.Engine;

/// <summary>Children from top to bottom.</summary>
public class Column : Layout
{
    readonly float gap;

    public Column(float gap, params IEnumerable<Node?> children) : base("Column")
    {
        this.gap = gap;
        Add(children);
    }

    /// <summary>Where narrower children sit: 0 at the left, 1 at the right.</summary>
    public float Align { get; set { field = value; OnChildrenChanged(); } } = 0.5f;

    protected override Vector2 Arrange(List<Node> items)
    {
        if (items.Count == 0) return Vector2.Zero;
        // Each item brings a gap and the last is taken off: heights 20 and 30 with gap 10 make 60,
        // with centres at 20 and -15.
        var size = new Vector2(items.Max(item => item.Width), items.Sum(item => item.Height + gap) - gap);
        float top = size.Y / 2;
        foreach (Node item in items)
        {
            Put(item, new Vector2((Align - 0.5f) * (size.X - item.Width), top - item.Height / 2));
            top -= item.Height + gap;
        }
        return size;
    }
}
