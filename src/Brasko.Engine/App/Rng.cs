namespace Brasko.Engine;

/// <summary>The game's one random source, seeded by the host.</summary>
public static class Rng
{
    static Random source = new(0);

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>An integer below <paramref name="maxExclusive"/>; <paramref name="min"/> when the range is empty.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : source.Next(min, maxExclusive);

    public static float Range(float min, float maxInclusive) => float.Lerp(min, maxInclusive, Value);

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => source.Next((1 << 24) + 1) / (float)(1 << 24);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
