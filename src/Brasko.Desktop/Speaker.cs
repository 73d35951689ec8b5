using SDL;
using static SDL.SDL3;

namespace Brasko.Desktop;

/// <summary>
/// Feeds the mix to the sound device, or lets it run on in silence when there is none. A device that goes away in play
/// leaves silence, and the next one that comes is taken.
/// </summary>
sealed unsafe class Speaker : IDisposable
{
    // Enough to bridge a slow frame, and little enough that a tap still sounds at once.
    const int QueuedFrames = Audio.SampleRate * 70 / 1000;

    readonly Vector2[] buffer = new Vector2[QueuedFrames];
    readonly bool hasAudio;
    SDL_AudioStream* stream;

    public Speaker()
    {
        hasAudio = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        if (!Open()) Log.Warning($"No sound device, playing in silence: {SDL_GetError()}");
    }

    public void Feed(float seconds)
    {
        int queuedBytes = stream is null ? -1 : SDL_GetAudioStreamQueued(stream);
        if (queuedBytes < 0)
        {
            Audio.Skip(seconds);
            return;
        }
        int wanted = QueuedFrames - queuedBytes / sizeof(Vector2);
        if (wanted <= 0) return;
        Audio.Mix(buffer.AsSpan(0, wanted));
        fixed (Vector2* frames = buffer) SDL_PutAudioStreamData(stream, (nint)frames, wanted * sizeof(Vector2));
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
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is not null) SDL_ResumeAudioStreamDevice(stream);
        return stream is not null;
    }

    void Close()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }
}
