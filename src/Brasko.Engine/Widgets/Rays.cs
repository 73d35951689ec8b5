namespace Brasko.Engine;

/// <summary>
/// Wedges of light from the middle of the node out to the rim of its circle, strongest in the middle and fading out towards
/// the rim, such as turn behind a prize. The first points up.
/// </summary>
public sealed class Rays(int count, float spreadDegrees, Color inner, Color outer) : Graphic("Rays")
{
    public int Count { get; } = count;

    /// <summary>How wide each wedge opens.</summary>
    public float SpreadDegrees { get; } = spreadDegrees;

    protected internal override void Draw(Painter painter) =>
        painter.DrawRays(Bounds, Count, SpreadDegrees, Tinted(inner), Tinted(outer));

    Color Tinted(Color color) => new(color.R * Color.R, color.G * Color.G, color.B * Color.B, color.A * Color.A);
}
