namespace Brasko.Engine;

/// <summary>The mixer. The host takes the mix as the sound device asks for it, or skips the time when there is none.</summary>
public static class Audio
{
    public const int SampleRate = 44100;

    /// <summary>
    /// The device mixes on a thread of its own, so that the sound plays on through a slow frame. What is playing is
    /// changed only under this lock.
    /// </summary>
    internal static readonly Lock Gate = new();

    // Above this level the mix is rounded off instead of clipped.
    const float Knee = 0.8f;

    static readonly List<AudioSource> sources = [];

    public static float MasterVolume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public static event Action<AudioSource>? Started;

    /// <summary>Fills the buffer with the next stereo frames.</summary>
    public static void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (Gate)
        {
            foreach (AudioSource source in sources) source.MixInto(output);
            DropStopped();
        }
        foreach (ref Vector2 frame in output) frame = new Vector2(Limit(frame.X * MasterVolume), Limit(frame.Y * MasterVolume));
    }

    public static void Skip(float seconds)
    {
        lock (Gate)
        {
            foreach (AudioSource source in sources) source.Skip(seconds);
            DropStopped();
        }
    }

    /// <summary>Called under the lock.</summary>
    internal static void Add(AudioSource source)
    {
        if (!sources.Contains(source)) sources.Add(source);
        Started?.Invoke(source);
    }

    internal static void Clear()
    {
        lock (Gate) sources.Clear();
    }

    static void DropStopped() => sources.RemoveAll(static source => !source.IsAudible);

    static float Limit(float sample) => Math.Abs(sample) <= Knee
        ? sample
        : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)), sample);
}
