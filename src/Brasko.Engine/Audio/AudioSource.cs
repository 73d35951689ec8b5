namespace Brasko.Engine;

/// <summary>One channel of sound. On a node it falls silent when that is hidden; it also works on none.</summary>
public sealed class AudioSource : Component
{
    double frame;

    public AudioClip? Clip { get; set { if (field != value) Stop(); field = value; } }
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>A factor after the volume, for the mixer group that the source belongs to.</summary>
    public float Gain { get; set; } = 1;
    public bool IsPaused { get; private set; }
    public bool IsPlaying => IsStarted && !IsPaused;
    internal bool IsStarted { get; private set; }

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        (frame, IsPaused, IsStarted) = (0, false, Clip is { Frames: > 0 });
        if (IsStarted) Audio.Add(this);
    }

    public void Play(AudioClip clip, float volume, bool loop = false)
    {
        (Clip, Volume, Loop) = (clip, volume, loop);
        Play();
    }

    public void Stop() => IsStarted = false;
    public void Pause() => IsPaused = true;
    public void Resume() => IsPaused = false;

    protected override void OnDisable() => Stop();

    internal void Skip(float seconds)
    {
        if (IsPlaying) Seek(frame + seconds * Clip!.SampleRate);
    }

    internal void MixInto(Span<Vector2> output)
    {
        float loudness = Mute ? 0 : Volume * Gain;
        for (int i = 0; i < output.Length && IsPlaying; i++)
        {
            int whole = (int)frame;
            output[i] += Vector2.Lerp(Clip![whole], Clip[(whole + 1) % Clip.Frames], (float)(frame - whole)) * loudness;
            Seek(frame + (double)Clip.SampleRate / Audio.SampleRate);
        }
    }

    void Seek(double to)
    {
        if (to >= Clip!.Frames && !Loop) Stop();
        frame = to < Clip.Frames ? to : to % Clip.Frames;
    }
}
