/*
 * Serves stereo frames of a WAV file by index to the audio sources that mix them. The constructor
 * reads only the header, for the channels, rate and length; the first frame asked for maps the
 * file, and that view is kept for later ones. A clip without a file has no frames, so a source
 * does not start it.
 */
using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.IO.MemoryMappedFiles;

namespace Brasko.Engine;

/// <summary>A 16-bit WAV file of the content build. It is mapped into memory, not read, when it is first heard.</summary>
public sealed class AudioClip
{
    const int HeaderSize = 44, ChannelsAt = 22, RateAt = 24;

    readonly string? file;
    readonly int channels = 1;
    MemoryMappedViewAccessor? samples;

    internal AudioClip(string path, string? file)
    {
        (Path, this.file) = (path, file);
        if (file is null) return;
        using FileStream stream = File.OpenRead(file);
        Span<byte> header = stackalloc byte[HeaderSize];
        stream.ReadExactly(header);
        channels = BinaryPrimitives.ReadInt16LittleEndian(header[ChannelsAt..]);
        SampleRate = BinaryPrimitives.ReadInt32LittleEndian(header[RateAt..]);
        // Everything after the 44 header bytes counts as samples: 400 bytes of stereo make 100
        // frames.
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
            samples ??= Map();
            long left = HeaderSize + (long)frame * channels * sizeof(short);
            // With one channel both offsets are the same, so mono sounds on both sides; in stereo,
            // frame 10 is read at bytes 84 and 86.
            return new Vector2(samples.ReadInt16(left),
                samples.ReadInt16(left + (channels - 1) * sizeof(short))) / short.MaxValue;
        }
    }

    MemoryMappedViewAccessor Map()
    {
        // Disposing the mapping closes the file stream too, while the view stays readable without
        // them.
        using var mapping = MemoryMappedFile.CreateFromFile(
            File.OpenRead(file!), null, 0, MemoryMappedFileAccess.Read, HandleInheritability.None, leaveOpen: false);
        return mapping.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
    }
}
