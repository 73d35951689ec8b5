namespace Brasko.Engine;

/// <summary>A node that places its shown children and wraps itself round them, at once on every change.</summary>
public abstract class Layout(string name) : Node(name)
{
    readonly List<Node> items = [];
    bool isArranging;

    public Vector2 Padding { get; set { field = value; OnChildrenChanged(); } }
    public Vector2 MinSize { get; set { field = value; OnChildrenChanged(); } }

    /// <summary>Places the items round the origin and answers the size that they take.</summary>
    protected abstract Vector2 Arrange(List<Node> items);

    protected static void Put(Node item, Vector2 center)
    {
        item.Anchor = Anchors.Center;
        item.Position = center + (item.Pivot - Anchors.Center) * item.Size;
    }

    protected sealed override void OnChildrenChanged()
    {
        if (isArranging) return;
        isArranging = true;
        items.Clear();
        items.AddRange(Children.Where(static child => child is { Active: true, Floats: false, StretchMargin: null }));
        Size = Vector2.Max(Arrange(items) + 2 * Padding, MinSize);
        isArranging = false;
    }
}

public static class LayoutBuilding
{
    public static T Padded<T>(this T layout, float x, float y) where T : Layout => layout.Set(l => l.Padding = new Vector2(x, y));

    public static T AtLeast<T>(this T layout, float width, float height) where T : Layout =>
        layout.Set(l => l.MinSize = new Vector2(width, height));
}
