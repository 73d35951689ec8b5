namespace Brasko.Engine;

/// <summary>A cut-out rig and its clips.</summary>
public sealed class FigureData
{
    internal sealed record Part(string Name, int Parent, string Sprite, Vector2 Position, Vector2 Pivot, float Rotation,
        Vector2 Scale, float Alpha);

    /// <param name="Tracks">One for each part, null where the clip leaves it at rest.</param>
    internal sealed record Clip(float Duration, Track?[] Tracks);

    internal sealed record Track(Curve? X, Curve? Y, Curve? Rotation, Curve? ScaleX, Curve? ScaleY, Curve? Alpha,
        (float Time, string Sprite)[] Sprites);

    /// <summary>Keys of (time, value), eased into each other.</summary>
    internal sealed record Curve(Vector2[] Keys)
    {
        public float At(float time)
        {
            int next = 0;
            while (next < Keys.Length && Keys[next].X <= time) next++;
            if (next == 0) return Keys[0].Y;
            if (next == Keys.Length) return Keys[^1].Y;
            (Vector2 from, Vector2 to) = (Keys[next - 1], Keys[next]);

            // Two keys alone are a steady motion, such as a wheel's turn, which must not pause where it loops.
            Ease ease = Keys.Length == 2 ? Ease.Linear : Ease.InOutSine;
            return float.Lerp(from.Y, to.Y, ease.At((time - from.X) / (to.X - from.X)));
        }
    }

    internal static readonly FigureData Blank = new("", [], [], []);

    internal FigureData(string path, string[] skins, Part[] parts, Dictionary<string, Clip> clips) =>
        (Path, Skins, Parts, Clips) = (path, skins, parts, clips);

    public string Path { get; }
    public IReadOnlyList<string> Skins { get; }
    internal Part[] Parts { get; }
    internal Dictionary<string, Clip> Clips { get; }

    public bool HasClip(string name) => Clips.ContainsKey(name);
}
