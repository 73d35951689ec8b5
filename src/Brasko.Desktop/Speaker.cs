using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brasko.Desktop;

/// <summary>
/// Mixes for the sound device whenever it asks, on the device's own thread, so that a slow frame or a long load does not
/// cut the sound. With no device it lets the time run on in silence; a device that goes away in play leaves silence, and
/// the next one that comes is taken.
/// </summary>
sealed unsafe class Speaker : IDisposable
{
    // What the device asks for at a time is a few milliseconds; larger requests are mixed in pieces.
    const int PieceFrames = 2048;

    // While the game is paused the sound fades out and back in over about 5 ms, instead of stopping dead.
    const float FadeStep = 200f / Audio.SampleRate;

    static readonly Vector2[] piece = new Vector2[PieceFrames];
    static float level = 1;
    static bool hasFailed;

    readonly bool hasAudio;
    SDL_AudioStream* stream;

    public Speaker()
    {
        hasAudio = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        if (!Open()) Log.Warning($"No sound device, playing in silence: {SDL_GetError()}");
    }

    /// <summary>Called every frame; while there is a device, it takes the mix by itself.</summary>
    public void Feed(float seconds)
    {
        if (stream is null) Audio.Skip(seconds);
    }

    /// <summary>
    /// A device was unplugged. SDL moves a stream on the default device to the next default by itself, and reports only
    /// one that it cannot move.
    /// </summary>
    public void Removed(in SDL_AudioDeviceEvent device)
    {
        if (stream is null || device.recording || device.which != SDL_GetAudioStreamDevice(stream)) return;
        Log.Warning("The sound device is gone, playing in silence");
        Close();
    }

    /// <summary>A device was plugged in: in silence, the game takes the default one.</summary>
    public void Added(in SDL_AudioDeviceEvent device)
    {
        if (hasAudio && stream is null && !device.recording && Open()) Log.Info("A sound device came, the game sounds again");
    }

    public void Dispose() => Close();

    bool Open()
    {
        if (!hasAudio) return false;
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Audio.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, 0);
        if (stream is not null) SDL_ResumeAudioStreamDevice(stream);
        return stream is not null;
    }

    void Close()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(nint userdata, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        try
        {
            for (int frames = wantedBytes / sizeof(Vector2); frames > 0; frames -= PieceFrames)
            {
                Span<Vector2> mix = piece.AsSpan(0, Math.Min(frames, PieceFrames));
                MixOrRest(mix);
                fixed (Vector2* start = mix) SDL_PutAudioStreamData(stream, (nint)start, mix.Length * sizeof(Vector2));
            }
        }
        catch (Exception exception)
        {
            // An exception must not leave this thread; the device plays silence until the next request.
            if (!hasFailed) Log.Error("The sound mix failed", exception);
            hasFailed = true;
        }
    }

    // A paused game holds its sounds where they are.
    static void MixOrRest(Span<Vector2> mix)
    {
        bool paused = App.IsPaused;
        if (paused && level == 0)
        {
            mix.Clear();
            return;
        }
        Audio.Mix(mix);
        foreach (ref Vector2 frame in mix)
        {
            level = paused ? Math.Max(0, level - FadeStep) : Math.Min(1, level + FadeStep);
            frame *= level;
        }
    }
}
