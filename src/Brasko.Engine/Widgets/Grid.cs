/*
 * Lays items out in cells as large as the widest and the tallest item need, centred on the origin,
 * and answers the total size to Layout.
 */
namespace Brasko.Engine;

/// <summary>Children in equal cells, row by row. A short last row is centred.</summary>
public class Grid : Layout
{
    readonly float gap;

    public Grid(int columns, float gap, params IEnumerable<Node?> children) : base("Grid")
    {
        (this.gap, Columns) = (gap, columns);
        Add(children);
    }

    /// <summary>
    /// At least 1, because Arrange divides by it.
    /// </summary>
    public int Columns { get; set { field = Math.Max(value, 1); OnChildrenChanged(); } }

    protected override Vector2 Arrange(List<Node> items)
    {
        if (items.Count == 0) return Vector2.Zero;
        Vector2 pitch = items.Select(item => item.Size).Aggregate(Vector2.Max) + new Vector2(gap);
        int rows = (items.Count + Columns - 1) / Columns;
        for (int i = 0; i < items.Count; i++)
        {
            (int row, int column) = Math.DivRem(i, Columns);
            // With 5 items in 3 columns, the last row holds 2, which sit half a pitch either side
            // of the middle.
            int inRow = Math.Min(Columns, items.Count - row * Columns);
            Put(items[i], new Vector2(column - (inRow - 1) / 2f, (rows - 1) / 2f - row) * pitch);
        }
        return new Vector2(Math.Min(Columns, items.Count), rows) * pitch - new Vector2(gap);
    }
}
