namespace Brasko.Game.Play;

/// <summary>How the variant of one dish is chosen at one stage of the menu. Variants count from 1 within their group.</summary>
public sealed record Choice(params int[] Variants)
{
    bool IsPair { get; init; }

    /// <summary>When every variant is capped, the draw still leaves out those that the level never allows.</summary>
    public bool RespectsZeroCaps { get; init; }

    /// <summary>What is drawn from in an endless run, where that is not all the variants.</summary>
    public int[]? Free { get; init; }

    public static Choice Only(int variant) => Pair(variant, variant);

    /// <summary>
    /// A capped variant gives way to the other, and the first to the second when both are. The bag is never reset.
    /// </summary>
    public static Choice Pair(int first, int second) => new(first, second) { IsPair = true };

    public static Choice UpTo(int last) => new([.. Enumerable.Range(1, last)]);

    public int Draw(OrderMix mix, int group)
    {
        if (!mix.isCall) return Rng.Pick(Free ?? Variants);
        int[] open = Array.FindAll(Variants, variant => !mix.IsCapped(group, variant));
        if (open.Length > 0) return Rng.Pick(open);
        if (IsPair) return Variants[1];

        mix.ResetRandom();
        int[] allowed = RespectsZeroCaps ? Array.FindAll(Variants, variant => mix.Cap(group, variant) > 0) : Variants;
        return allowed.Length > 0 ? Rng.Pick(allowed) : Variants[0];
    }
}
