namespace Brasko.Engine;

/// <summary>The logical screen: origin in the centre, y up, letterboxed into the window.</summary>
public static class Screen
{
    public const float Width = 1366;
    public const float Height = 768;

    /// <summary>Canvas units in one world unit, in which walking speeds and swings are given.</summary>
    public const float WorldUnit = 384;

    public static Vector2 Size => new(Width, Height);
    public static Rect Bounds => Rect.Around(Vector2.Zero, Size);
}
