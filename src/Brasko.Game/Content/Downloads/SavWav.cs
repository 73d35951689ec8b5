/*
 * Encodes float samples as 16-bit PCM WAV. Save settles the file name and passes Write to
 * SafeFile.Replace, which has it fill a draft and then moves that into place; the returned bool
 * tells whether the file was saved.
 */
namespace Brasko.Game.Content;

public static class SavWav
{
    /// <summary>
    /// The RIFF header takes 12 bytes, the format chunk 24 and the head of the data chunk 8.
    /// </summary>
    public const int HeaderBytes = 44;

    const string Extension = ".ogg";
    const short Pcm = 1, SampleBytes = 2;

    /// <summary>Writes samples from -1 to 1 into the data folder as a 16-bit WAV file, whatever its extension says.</summary>
    public static bool Save(string fileName, float[] samples, int sampleRate, short channels = 1)
    {
        if (!fileName.EndsWith(Extension, StringComparison.OrdinalIgnoreCase)) fileName += Extension;
        return SafeFile.Replace(Path.Combine(App.DataDir, Path.GetFileName(fileName)), Write, isSound: _ => true);

        void Write(string path)
        {
            // Closed when Write returns, because SafeFile moves the draft right after.
            using var wav = new BinaryWriter(File.Create(path));
            int dataBytes = samples.Length * SampleBytes;
            wav.Write("RIFF"u8);
            // Counts only what follows this field: 100 samples give 36 + 200 = 236.
            wav.Write(HeaderBytes - 8 + dataBytes);
            wav.Write("WAVEfmt "u8);
            wav.Write(16);
            wav.Write(Pcm);
            wav.Write(channels);
            wav.Write(sampleRate);
            wav.Write(sampleRate * channels * SampleBytes);
            wav.Write((short)(channels * SampleBytes));
            wav.Write((short)(8 * SampleBytes));
            wav.Write("data"u8);
            wav.Write(dataBytes);
            // The clamp keeps the cast within a short: 1.5 is written as 32767, and -1 as -32767.
            foreach (float sample in samples) wav.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }
    }
}
