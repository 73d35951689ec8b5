using SDL;
using static SDL.SDL3;

namespace Brasko.Desktop;

/// <summary>Feeds the mix to the sound device, or lets it run on in silence when there is none.</summary>
sealed unsafe class Speaker : IDisposable
{
    // Enough to bridge a slow frame, and little enough that a tap still sounds at once.
    const int QueuedFrames = Audio.SampleRate * 70 / 1000;

    readonly Vector2[] buffer = new Vector2[QueuedFrames];
    readonly SDL_AudioStream* stream;

    public Speaker()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Audio.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null) Log.Warning($"No sound device, playing in silence: {SDL_GetError()}");
        else SDL_ResumeAudioStreamDevice(stream);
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

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
