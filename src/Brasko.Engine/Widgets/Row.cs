/*
 * Sets items side by side, centred on the origin; the Layout base calls Arrange and sizes the node
 * from its answer.
 */
namespace Brasko.Engine;

/// <summary>Children from left to right.</summary>
public class Row : Layout
{
    readonly float gap;

    public Row(float gap, params IEnumerable<Node?> children) : base("Row")
    {
        this.gap = gap;
        Add(children);
    }

    /// <summary>Where lower children sit: 0 at the bottom, 1 at the top.</summary>
    public float Align { get; set { field = value; OnChildrenChanged(); } } = 0.5f;

    protected override Vector2 Arrange(List<Node> items)
    {
        if (items.Count == 0) return Vector2.Zero;
        // The last gap is taken off: widths 20 and 30 with gap 10 make 60, with centres at -20 and
        // 15.
        var size = new Vector2(items.Sum(item => item.Width + gap) - gap, items.Max(item => item.Height));
        float left = -size.X / 2;
        foreach (Node item in items)
        {
            Put(item, new Vector2(left + item.Width / 2, (Align - 0.5f) * (size.Y - item.Height)));
            left += item.Width + gap;
        }
        return size;
    }
}
