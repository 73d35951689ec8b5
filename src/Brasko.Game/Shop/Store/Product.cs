namespace Brasko.Game.Shop;

/// <summary>A good of the store. Its amounts are read when asked for, since the level database tunes them.</summary>
/// <param name="Money">What a purchase adds to the player's spend total.</param>
/// <param name="Number">Which of its kind it is, from 1; 0 for a multiple of a gem pack.</param>
public sealed record Product(string Id, ProductKind Kind, Func<ModelReward> Goods, Func<float> Money, int Number = 0)
{
    /// <summary>What it brings when it arrives without having been asked for in this run.</summary>
    public Func<ModelReward> Promotion { get; init; } = Goods;
}
