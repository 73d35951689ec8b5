/*
 * Reads 16-bit samples from a WAV file and derives loudness, pitch and steepness from them;
 * Between cuts out a stretch to measure alone.
 */
using System.Runtime.InteropServices;

namespace Brasko.ContentBuild.Tests;

/// <summary>A built clip, and the measures that stand in for listening to it.</summary>
sealed record Wav(int Rate, double[] Samples)
{
    const int HeaderBytes = 44;
    const int RateOffset = 24;

    public double Seconds => (double)Samples.Length / Rate;

    /// <summary>
    /// In dB relative to full scale. Pure silence gives minus infinity, which fails a lower bound.
    /// </summary>
    public double PeakDecibels => 20 * Math.Log10(Samples.Max(Math.Abs));

    public double Decibels => 10 * Math.Log10(Samples.Average(sample => sample * sample));

    public double SteepestStep => Samples.Zip(Samples.Skip(1), (a, b) => Math.Abs(b - a)).Max();

    /// <summary>
    /// Counts upward crossings of zero per second, which gives the pitch only for a simple tone,
    /// not a mixture.
    /// </summary>
    public double Hertz => Samples.Zip(Samples.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0) / Seconds;

    public static Wav Read(string file)
    {
        byte[] bytes = File.ReadAllBytes(file);
        // The size field just before the samples must cover the rest of the file, so a longer
        // header or a trailing chunk fails here.
        Assert.Equal(bytes.Length - HeaderBytes, BitConverter.ToInt32(bytes, HeaderBytes - sizeof(int)));
        short[] pcm = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(HeaderBytes)).ToArray();
        return new Wav(BitConverter.ToInt32(bytes, RateOffset), Array.ConvertAll(pcm, sample => sample / 32768.0));
    }

    /// <summary>
    /// Times are in seconds, with the end exclusive; a stretch beyond the clip throws.
    /// </summary>
    public Wav Between(double from, double to) => this with { Samples = Samples[(int)(from * Rate)..(int)(to * Rate)] };
}
