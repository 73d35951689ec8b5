using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Brasko.Engine;

/// <summary>A 16-bit WAV file of the content build. Its samples are read when it is first heard.</summary>
public sealed class AudioClip
{
    const int HeaderSize = 44, ChannelsAt = 22, RateAt = 24;

    readonly string? file;
    readonly int channels = 1;
    short[]? samples;

    internal AudioClip(string path, string? file)
    {
        (Path, this.file) = (path, file);
        if (file is null) return;
        using FileStream stream = File.OpenRead(file);
        Span<byte> header = stackalloc byte[HeaderSize];
        stream.ReadExactly(header);
        channels = BinaryPrimitives.ReadInt16LittleEndian(header[ChannelsAt..]);
        SampleRate = BinaryPrimitives.ReadInt32LittleEndian(header[RateAt..]);
        Frames = (int)(stream.Length - HeaderSize) / (sizeof(short) * channels);
    }

    /// <summary>Such as "sounds/coin_pile".</summary>
    public string Path { get; }
    public float Duration => (float)Frames / SampleRate;
    internal int SampleRate { get; } = Audio.SampleRate;
    internal int Frames { get; }

    [return: NotNullIfNotNull(nameof(path))]
    public static implicit operator AudioClip?(string? path) => path is null ? null : Assets.Clip(path);

    /// <summary>Left and right at a frame.</summary>
    internal Vector2 this[int frame]
    {
        get
        {
            samples ??= MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(file!).AsSpan(HeaderSize)).ToArray();
            return new Vector2(samples[frame * channels], samples[frame * channels + channels - 1]) / short.MaxValue;
        }
    }
}
