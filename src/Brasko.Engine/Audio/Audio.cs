namespace Brasko.Engine;

/// <summary>The mixer. Each frame the host either takes the mix or skips the time.</summary>
public static class Audio
{
    public const int SampleRate = 44100;

    // Above this level the mix is rounded off instead of clipped.
    const float Knee = 0.8f;

    static readonly List<AudioSource> sources = [];

    public static float MasterVolume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public static event Action<AudioSource>? Started;

    /// <summary>Fills the buffer with the next stereo frames.</summary>
    public static void Mix(Span<Vector2> output)
    {
        output.Clear();
        foreach (AudioSource source in sources) source.MixInto(output);
        foreach (ref Vector2 frame in output) frame = new Vector2(Limit(frame.X * MasterVolume), Limit(frame.Y * MasterVolume));
        DropStopped();
    }

    public static void Skip(float seconds)
    {
        foreach (AudioSource source in sources) source.Skip(seconds);
        DropStopped();
    }

    internal static void Add(AudioSource source)
    {
        if (!sources.Contains(source)) sources.Add(source);
        Started?.Invoke(source);
    }

    internal static void Clear() => sources.Clear();

    static void DropStopped() => sources.RemoveAll(static source => !source.IsAudible);

    static float Limit(float sample) => Math.Abs(sample) <= Knee
        ? sample
        : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)), sample);
}
