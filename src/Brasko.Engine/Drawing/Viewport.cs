namespace Brasko.Engine;

/// <summary>How the logical screen sits, letterboxed, in a surface of some size.</summary>
public readonly record struct Viewport(float Width, float Height)
{
    public float Zoom => Math.Min(Width / Screen.Width, Height / Screen.Height);

    internal Matrix3x2 ToSurface => new(Zoom, 0, 0, -Zoom, Width / 2, Height / 2);

    public Vector2 ToLogical(float x, float y) => new Vector2(x - Width / 2, Height / 2 - y) / Zoom;
}
