/*
 * Computes the echoes of a sound by averaging comb filters that each hear the dry input, then
 * passing the result through the all-passes one after another, in place. Each filter's delay line
 * is a ring buffer whose length sets the delay, so a slot must be read before it is overwritten.
 */
namespace Brasko.ContentBuild;

/// <summary>A small room: damped combs in parallel, then all-passes to smear their echoes.</summary>
static class Reverb
{
    const float Feedback = 0.76f;
    const float Damping = 0.35f;
    const float Diffusion = 0.5f;

    static readonly double[] CombSeconds = [0.0253, 0.0290, 0.0322, 0.0353, 0.0397, 0.0437];
    static readonly double[] AllPassSeconds = [0.0126, 0.0077, 0.0051];

    /// <summary>The reflections alone, running on for <paramref name="tailSeconds"/> after the sound.</summary>
    public static float[] Of(float[] dry, int rate, double tailSeconds)
    {
        var wet = new float[dry.Length + (int)(tailSeconds * rate)];
        foreach (double seconds in CombSeconds)
        {
            var line = new float[(int)(seconds * rate)];
            float dulled = 0;
            for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
            {
                wet[i] += line[at] / CombSeconds.Length;
                // Keeps 0.35 of the previous value, a low-pass that dulls the echo a little more
                // on every round.
                dulled = line[at] + (dulled - line[at]) * Damping;
                // Past the end of the input only the feedback goes in, and at 0.76 a round it dies
                // away.
                line[at] = (i < dry.Length ? dry[i] : 0) + dulled * Feedback;
            }
        }
        foreach (double seconds in AllPassSeconds)
        {
            var line = new float[(int)(seconds * rate)];
            for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
            {
                float delayed = line[at];
                line[at] = wet[i] + delayed * Diffusion;
                wet[i] = delayed - line[at] * Diffusion;
            }
        }
        return wet;
    }
}
