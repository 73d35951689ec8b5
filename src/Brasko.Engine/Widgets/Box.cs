namespace Brasko.Engine;

/// <summary>A rectangle of plain colour. It swallows taps even when clear, which makes it the mask behind a popup.</summary>
public class Box : Graphic
{
    public Box(Color color, float cornerRadius = 0) : base("Box") => (Color, CornerRadius) = (color, cornerRadius);

    public float CornerRadius { get; set; }

    protected internal override bool TakesTapAt(Vector2 local) => Bounds.Contains(local);

    protected internal override Rect? OpaqueIn(Painter painter) => Color.A >= 1 ? Bounds.Inflate(-CornerRadius) : null;

    protected internal override void Draw(Painter painter)
    {
        if (Color.A > 0) painter.Fill(Bounds, Color, CornerRadius);
    }
}
