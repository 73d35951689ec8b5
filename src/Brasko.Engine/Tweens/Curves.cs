namespace Brasko.Engine;

public static class Curves
{
    /// <summary>The point at <paramref name="t"/> (0 to 1) of a smooth curve through all the points.</summary>
    public static Vector2 CatmullRom(ReadOnlySpan<Vector2> points, float t)
    {
        int last = points.Length - 1;
        if (last == 0) return points[0];
        int leg = Math.Clamp((int)(t * last), 0, last - 1);
        float u = t * last - leg;
        Vector2 a = points[Math.Max(leg - 1, 0)], b = points[leg], c = points[leg + 1], d = points[Math.Min(leg + 2, last)];
        return b + 0.5f * u * (c - a + u * (2 * a - 5 * b + 4 * c - d + u * (3 * (b - c) + d - a)));
    }

    /// <summary>A step towards a target that never overshoots it.</summary>
    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step)
    {
        float distance = Vector2.Distance(from, to);
        return distance <= step ? to : from + (to - from) * (step / distance);
    }
}
