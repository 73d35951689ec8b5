namespace Brasko.Game.Map;

public enum Gait { Glide, Float, Flap, Roll }

/// <summary>Things that cross a strip again and again, one every <paramref name="Gap"/> units.</summary>
public sealed record Traffic(string Sprite, Gait Gait, float Height, float Speed, float Gap)
{
    public static readonly Traffic Clouds = new("Cloud", Gait.Float, 290, 8, 470);
    public static readonly Traffic Birds = new("Bird", Gait.Flap, 250, 46, 610);
    public static readonly Traffic Butterflies = new("Butterfly", Gait.Flap, -110, 24, 760);
}
