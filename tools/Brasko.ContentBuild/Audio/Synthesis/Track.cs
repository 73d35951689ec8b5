namespace Brasko.ContentBuild;

/// <summary>Mono samples being mixed. A track grows to hold what is added; a loop wraps it round to its start.</summary>
sealed class Track(int rate, double loopSeconds = 0)
{
    const double PeakDecibels = -3.5;
    const double InaudibleDecibels = -60;
    const double ReverbSeconds = 1.5;
    const double FadeOutSeconds = 0.01;

    float[] samples = new float[(int)Math.Round(loopSeconds * rate)];

    public int Rate => rate;

    public float[] Samples => samples;

    bool Loops => loopSeconds > 0;

    public void Add(float[] sound, double at, double gain = 1)
    {
        int start = (int)Math.Round(at * rate);
        if (!Loops && start + sound.Length > samples.Length)
            Array.Resize(ref samples, start + sound.Length);
        for (int i = 0, to = start % Math.Max(1, samples.Length); i < sound.Length; i++)
        {
            samples[to] += (float)gain * sound[i];
            to = to + 1 == samples.Length ? 0 : to + 1;
        }
    }

    public void AddReverb(double amount)
    {
        if (amount > 0)
            Add(Reverb.Of(samples, rate, ReverbSeconds), 0, amount);
    }

    /// <summary>The gain that brings the loudest stretch of <paramref name="window"/> seconds to an RMS level.</summary>
    public double GainFor(double decibels, double window)
    {
        int length = (int)(window * rate);
        double energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < length ? 0 : samples[i - length] * samples[i - length]);
            most = Math.Max(most, energy);
        }
        return most > 0 ? Amplitude(decibels) / Math.Sqrt(most / length) : 0;
    }

    /// <summary>Sets the loudness, as far as the peak limit allows, and cuts off a tail that nobody would hear.</summary>
    public void Master(double decibels, double window, SourceLine source)
    {
        double gain = GainFor(decibels, window);
        if (gain == 0)
            throw source.Error("this makes no sound");

        gain = Math.Min(gain, Amplitude(PeakDecibels) / Math.Max(samples.Max(), -samples.Min()));
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= (float)gain;
        if (Loops)
            return;

        Array.Resize(ref samples, Array.FindLastIndex(samples, sample => Math.Abs(sample) > Amplitude(InaudibleDecibels)) + 1);
        int fade = Math.Min(samples.Length, (int)(FadeOutSeconds * rate));
        for (int i = 0; i < fade; i++)
            samples[^(i + 1)] *= (float)i / fade;
    }

    static double Amplitude(double decibels) => Math.Pow(10, decibels / 20);
}
