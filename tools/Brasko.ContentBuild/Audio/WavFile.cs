/*
 * Turns a track of float samples into a WAV file, where the type of each value written sets the
 * width of its header field.
 */
namespace Brasko.ContentBuild;

static class WavFile
{
    /// <summary>Writes 16-bit mono PCM behind the plain 44-byte header.</summary>
    public static void Save(Track track, string file)
    {
        const short Pcm = 1, Channels = 1, SampleBytes = sizeof(short);
        const int FormatBytes = 16, HeaderBytesAfterSize = 36;
        // The header's size field leaves out its own first 8 bytes: 1000 samples make 2000 data
        // bytes, a size of 2036 and a file of 2044.
        int dataBytes = track.Samples.Length * SampleBytes;

        using var writer = new BinaryWriter(new BufferedStream(File.Create(file)));
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(track.Rate);
        writer.Write(track.Rate * SampleBytes);
        writer.Write(SampleBytes);
        writer.Write((short)(8 * SampleBytes));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (float sample in track.Samples)
            writer.Write((short)MathF.Round(sample * short.MaxValue));
    }
}
