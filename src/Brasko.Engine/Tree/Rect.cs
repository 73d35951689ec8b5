/*
 * Describes a rectangle by its two corners and derives everything else from them, returning a new
 * value each time.
 */
namespace Brasko.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;
    /// <summary>
    /// Rectangles that don't meet give a Max below Min on some axis, which IsEmpty reports.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));
    public Rect Inflate(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The upright rectangle around this one after a transform.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        Vector2 size = Size;
        // Adds up the reach of both transformed sides on each axis. A 4 by 2 rectangle turned 90
        // degrees gives (0, 4) + (2, 0), so 2 by 4.
        Vector2 extent = Vector2.Abs(new(matrix.M11, matrix.M12)) * size.X + Vector2.Abs(new(matrix.M21, matrix.M22)) * size.Y;
        return Around(Vector2.Transform(Center, matrix), extent);
    }
}
