namespace Brasko.Engine;

/// <summary>A node that draws.</summary>
public abstract class Graphic(string name) : Node(name)
{
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// Changes much of the picture in every frame, as turning rays do. What is drawn over it then keeps a picture of its
    /// own, laid over it where it changed, rather than being drawn there again each frame.
    /// </summary>
    public bool Restless { get; set; }

    /// <summary>
    /// Seldom changes and costs much to draw, as a map's road does, with things that move over it. Where nothing covers the
    /// screen, it and all that is drawn before it then keep a picture of their own, which is copied under what changed
    /// over it rather than drawn there again.
    /// </summary>
    public bool Steady { get; set; }

    /// <summary>All that the node may draw on; it is skipped while none of that is in view.</summary>
    protected internal virtual Rect Extent => Bounds;

    /// <summary>
    /// Where, in its own space, it will paint every pixel opaque in this frame, so that what lies under it need not be drawn.
    /// </summary>
    protected internal virtual Rect? OpaqueIn(Painter painter) => null;

    /// <summary>Whether it paints over this point of its own space, for telling what hides what.</summary>
    protected internal virtual bool CoversAt(Vector2 local) => Color.A > 0 && Bounds.Contains(local);

    protected internal abstract void Draw(Painter painter);
}

public static class GraphicBuilding
{
    public static T Tinted<T>(this T graphic, Color color) where T : Graphic => graphic.Set(g => g.Color = color);

    public static T Restless<T>(this T graphic) where T : Graphic => graphic.Set(g => g.Restless = true);

    public static T Steady<T>(this T graphic) where T : Graphic => graphic.Set(g => g.Steady = true);
}
