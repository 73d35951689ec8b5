/*
 * Synthesises one layer of a note into a buffer of samples. Render fixes the buffer's length, lets
 * one of three generators fill it, then has Shape multiply in the gain and envelope, so the
 * generators need no notion of attack or release. HertzAt gives them the pitch at a moment in
 * seconds, and Sine.Of is fed cycles rather than radians. Noise and bubbles draw from the random
 * source passed in, so the order of the draws decides what is rendered.
 */
namespace Brasko.ContentBuild;

/// <summary>Renders one layer of one note.</summary>
sealed class Voice(Layer layer, Note note, int rate, Random random)
{
    /// <summary>A decay is the time in which a sound falls to a thousandth, which is this many time constants.</summary>
    const double DecaySteepness = 6.9;

    const double BendSeconds = 0.025;
    const double VibratoHertz = 5.5;
    const double VibratoOnsetSeconds = 0.35;
    const double TremoloDepth = 0.35;
    const double BubbleSeconds = 0.05;

    // Leaves room under the Nyquist limit for vibrato and for the filter to stay stable.
    readonly double highestHertz = 0.45 * rate;

    public float[] Render()
    {
        // With no sustain level little is left after the decay, so the buffer ends there and not
        // with the note: a 2 s note with Decay 0.5, Sustain 0 and Release 0.1 takes 0.6 s.
        bool diesEarly = layer is { Decay: > 0, Sustain: 0 } && layer.Decay < note.Seconds;
        double held = diesEarly ? layer.Decay : note.Seconds;
        var samples = new float[(int)((held + layer.Release) * rate)];
        switch (layer.Wave)
        {
            case Wave.Tone:
                AddPartials(samples);
                break;
            case Wave.Bubbles:
                AddBubbles(samples);
                break;
            default:
                AddNoise(samples, ticksPerSample: layer.Wave == Wave.Crackle ? layer.Density / rate : 1);
                break;
        }
        Shape(samples, held);
        return samples;
    }

    double HertzAt(double time)
    {
        double hertz = layer.FixedPitch > 0 ? layer.FixedPitch : note.From;
        // The glide is even in pitch, not in hertz: from 220 to 880 it passes 440 halfway. The cap
        // of 1 holds the last pitch through the release.
        if (note.To != note.From)
            hertz *= Math.Pow(note.To / note.From, Math.Min(1, time / note.Seconds));
        if (layer.Bend != 0)
            hertz *= 1 + layer.Bend * Math.Exp(-time / BendSeconds);
        if (layer.Vibrato > 0)
            hertz *= 1 + layer.Vibrato * Math.Min(1, time / VibratoOnsetSeconds) * Sine.Of(VibratoHertz * time);
        return Math.Min(hertz * layer.Ratio, highestHertz);
    }

    void AddPartials(float[] samples)
    {
        // The phase is summed sample by sample because the pitch moves; time multiplied by the
        // current pitch would make it jump.
        var cycles = new double[samples.Length];
        for (int i = 1; i < cycles.Length; i++)
            cycles[i] = cycles[i - 1] + HertzAt((double)i / rate) / rate;

        double top = Math.Max(HertzAt(0), HertzAt(note.Seconds));
        foreach (var (ratio, gain) in layer.Partials.Where(partial => partial.Gain > 0 && partial.Ratio * top <= highestHertz))
        {
            // The higher a partial, the later it swells (as in brass) and the sooner it dies (as on a string).
            double height = Math.Max(0, ratio - 1);
            double fade = Math.Exp(-layer.Damp * height / rate);
            // At ratio 1 or Bloom 0 the divisor is 0, the exponent minus infinity and swell 0, so
            // the partial has its full level from the first sample.
            double swell = Math.Exp(-1 / (layer.Bloom * height * rate));
            double level = gain, lacking = 1;
            for (int i = 0; i < samples.Length && level > 1e-5; i++)
            {
                level *= fade;
                lacking = lacking > 1e-5 ? lacking * swell : 0;
                samples[i] += (float)(level * (1 - lacking) * Sine.Of(cycles[i] * ratio));
            }
        }
    }

    /// <summary>Random ticks through a state-variable band-pass, scaled to about the loudness of a sine.</summary>
    void AddNoise(float[] samples, double ticksPerSample)
    {
        double band = 0, low = 0, width = 1 / layer.Focus;
        for (int i = 0; i < samples.Length; i++)
        {
            double tuning = Math.Tan(Math.PI * HertzAt((double)i / rate) / rate);
            // Rarer ticks are louder, which keeps the power even: at a chance of 0.01 a tick is
            // scaled by 10. At a chance of 1 each sample gets one, which makes hiss.
            double input = random.NextDouble() < ticksPerSample ? (random.NextDouble() * 2 - 1) / Math.Sqrt(ticksPerSample) : 0;
            double output = (band + tuning * (input - low)) / (1 + tuning * (tuning + width));
            low += 2 * tuning * output;
            band = 2 * output - band;
            samples[i] = (float)(output * Math.Sqrt(width / tuning));
        }
    }

    void AddBubbles(float[] samples)
    {
        int length = (int)(BubbleSeconds * rate);
        // Gaps run from 0.3 to 1.7 times rate / Density, and the added 1 keeps the loop moving
        // when a gap truncates to 0.
        for (int start = 0; start < samples.Length; start += (int)(rate / layer.Density * (0.3 + 1.4 * random.NextDouble())) + 1)
        {
            double cycles = HertzAt((double)start / rate) * Math.Pow(2, random.NextDouble() - 0.5) * BubbleSeconds;
            double size = 0.4 + random.NextDouble();
            for (int i = 0; i < length && start + i < samples.Length; i++)
            {
                double age = (double)i / length;
                double swell = Math.Min(1, 20 * age) * Math.Pow(1 - age, 3);
                // The slope of this phase is 1 + age, so a blip climbs an octave from start to
                // end.
                samples[start + i] += (float)(size * swell * Sine.Of(cycles * (age + age * age / 2)));
            }
        }
    }

    // Both fades are quarter sines, so in a loop a release laid over an attack of the same length keeps its power.
    void Shape(float[] samples, double held)
    {
        double fall = layer.Decay > 0 ? Math.Exp(-DecaySteepness / (layer.Decay * rate)) : 1;
        double struck = 1;
        for (int i = 0; i < samples.Length; i++, struck *= fall)
        {
            double time = (double)i / rate;
            double level = layer.Gain * (layer.Sustain + (1 - layer.Sustain) * struck);
            if (time < layer.Attack)
                level *= Sine.Of(time / layer.Attack / 4);
            // This runs from a quarter cycle to a half, taking the factor from 1 to 0. With
            // Release 0 the buffer stops at held, so the division is not reached.
            if (time > held)
                level *= Sine.Of((1 + (time - held) / layer.Release) / 4);
            if (layer.Tremolo > 0)
                level *= 1 + TremoloDepth * Sine.Of(layer.Tremolo * time);
            samples[i] *= (float)level;
        }
    }
}
