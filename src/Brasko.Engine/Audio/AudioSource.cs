namespace Brasko.Engine;

/// <summary>One channel of sound. On a node it falls silent when that is hidden; it also works on none.</summary>
public sealed class AudioSource : Component
{
    // A wave cut off mid-swing clicks. Cuts, pauses, mutes and volume changes glide over about 5 ms instead.
    const int GlideFrames = Audio.SampleRate / 200;
    const float GlideStep = 1f / GlideFrames;

    // Snaps the loudness to its target at the next mix: a clip starts as its recipe shaped it.
    const float Unset = -1;

    double frame;
    float loudness = Unset;
    Tail tail;

    public AudioClip? Clip
    {
        get;
        set
        {
            lock (Audio.Gate)
            {
                if (field != value) Stop();
                field = value;
            }
        }
    }

    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>A factor after the volume, for the mixer group that the source belongs to.</summary>
    public float Gain { get; set; } = 1;
    public bool IsPaused { get; private set; }
    public bool IsPlaying => IsStarted && !IsPaused;
    internal bool IsStarted { get; private set; }

    /// <summary>Still heard: playing, or dying away after a cut or a pause.</summary>
    internal bool IsAudible => IsStarted || tail.FramesLeft > 0;

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        lock (Audio.Gate)
        {
            CutOff();

            // A loop starts wherever its seam lies, not at a zero, so it fades in.
            (frame, loudness, IsPaused, IsStarted) = (0, Loop ? 0 : Unset, false, Clip is { Frames: > 0 });
            if (IsStarted) Audio.Add(this);
        }
    }

    public void Play(AudioClip clip, float volume, bool loop = false)
    {
        lock (Audio.Gate)
        {
            (Clip, Volume, Loop) = (clip, volume, loop);
            Play();
        }
    }

    public void Stop()
    {
        lock (Audio.Gate)
        {
            CutOff();
            IsStarted = false;
        }
    }

    public void Pause() => IsPaused = true;
    public void Resume() => IsPaused = false;

    protected override void OnDisable() => Stop();

    /// <summary>Called under the lock, as is the mix.</summary>
    internal void Skip(float seconds)
    {
        // Nothing was heard meanwhile, so there is nothing to glide from.
        (tail.FramesLeft, loudness) = (0, Unset);
        if (IsPlaying) Seek(frame + seconds * Clip!.SampleRate);
    }

    internal void MixInto(Span<Vector2> output)
    {
        tail.MixInto(output);
        float target = Mute || IsPaused ? 0 : Volume * Gain;
        if (loudness == Unset) loudness = target;
        for (int i = 0; i < output.Length && IsStarted && (!IsPaused || loudness > 0); i++)
        {
            loudness = loudness < target ? Math.Min(target, loudness + GlideStep) : Math.Max(target, loudness - GlideStep);
            output[i] += At(Clip!, frame) * loudness;
            Seek(frame + (double)Clip!.SampleRate / Audio.SampleRate);
        }
    }

    /// <summary>Lets what is heard now die away on its own while the channel goes on.</summary>
    void CutOff()
    {
        if (IsStarted && loudness > 0) tail = new Tail(Clip!, frame, Loop, loudness, GlideFrames);
    }

    void Seek(double to)
    {
        // A clip that plays to its end ends in silence and needs no tail.
        if (to >= Clip!.Frames && !Loop) IsStarted = false;
        frame = to < Clip.Frames ? to : to % Clip.Frames;
    }

    static Vector2 At(AudioClip clip, double frame)
    {
        int whole = (int)frame;
        return Vector2.Lerp(clip[whole], clip[(whole + 1) % clip.Frames], (float)(frame - whole));
    }

    /// <summary>A sound that was cut off, fading to nothing.</summary>
    struct Tail(AudioClip clip, double frame, bool loop, float loudness, int framesLeft)
    {
        readonly AudioClip clip = clip;
        readonly bool loop = loop;
        readonly float loudness = loudness;
        double frame = frame;

        public int FramesLeft { get; set; } = framesLeft;

        public void MixInto(Span<Vector2> output)
        {
            for (int i = 0; i < output.Length && FramesLeft > 0; i++, FramesLeft--)
            {
                if (frame >= clip.Frames && !loop)
                {
                    FramesLeft = 0;
                    return;
                }
                output[i] += At(clip, frame %= clip.Frames) * (loudness * FramesLeft / GlideFrames);
                frame += (double)clip.SampleRate / Audio.SampleRate;
            }
        }
    }
}
