/*
 * Builds a row-vector matrix: turned 90 degrees at scale 2, the point (1, 0) lands at position +
 * (0, 2).
 */
namespace Brasko.Engine;

static class Transforms
{
    /// <summary>Scales, then turns, then moves.</summary>
    public static Matrix3x2 Compose(Vector2 position, float degrees, Vector2 scale)
    {
        (float sin, float cos) = degrees == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(degrees));
        return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
    }
}
