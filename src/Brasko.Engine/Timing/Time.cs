namespace Brasko.Engine;

/// <summary>Frame time. Scaled time stands still while <see cref="Scale"/> is 0; unscaled time never does.</summary>
public static class Time
{
    const float LongestFrame = 1f / 3;

    public static float Scale { get; set; } = 1;
    public static float Delta { get; private set; }
    public static float UnscaledDelta { get; private set; }

    /// <summary>Scaled seconds since the run began.</summary>
    public static double Now { get; private set; }
    public static double UnscaledNow { get; private set; }
    public static int Frame { get; private set; }

    internal static void Advance(float realSeconds)
    {
        UnscaledDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        Delta = UnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
        Frame++;
    }

    internal static void Reset() => (Scale, Delta, UnscaledDelta, Now, UnscaledNow, Frame) = (1, 0, 0, 0, 0, 0);
}
