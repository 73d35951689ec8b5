namespace Brasko.Engine;

/// <summary>A node that draws.</summary>
public abstract class Graphic(string name) : Node(name)
{
    public Color Color { get; set; } = Color.White;

    /// <summary>All that the node may draw on; it is skipped while none of that is in view.</summary>
    protected internal virtual Rect Extent => Bounds;

    protected internal abstract void Draw(Painter painter);
}

public static class GraphicBuilding
{
    public static T Tinted<T>(this T graphic, Color color) where T : Graphic => graphic.Set(g => g.Color = color);
}
