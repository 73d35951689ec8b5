namespace Brasko.Game.Shop;

/// <summary>What a chest can hold. A boost that the player has not met yet is paid in coins.</summary>
public sealed record Prize(string Icon, Func<int, ModelReward> Of, Boost? Boost = null)
{
    public static readonly Prize
        Coins = new(Icons.CoinPile, n => new() { coin = n }),
        Gems = new(Icons.GemPile, n => new() { whisk = n }),
        StopTime = For(Boost.HappyHour, n => new() { boostIce = n }),
        Lollipops = For(Boost.Lollipop, n => new() { boostCake = n }),
        ServeAll = For(Boost.Groceries, n => new() { boostServe = n }),
        NoBurn = For(Boost.NoBurn, n => new() { boostPan = n }),
        DoubleCoin = For(Boost.DoubleCoin, n => new() { boostX2 = n }),
        FastCook = For(Boost.FastCook, n => new() { boostTime = n });

    static readonly Prize[] giftColumns = [Coins, Gems, StopTime, Lollipops, ServeAll, NoBurn, DoubleCoin, FastCook];

    public static int Roll() => Rng.Range(0, 100);

    public static Prize PreLevelBoost(int roll) => roll switch { < 34 => DoubleCoin, < 67 => FastCook, _ => NoBurn };

    /// <summary>The daily gift of the first threshold that the roll does not exceed; none when it exceeds them all.</summary>
    public static (Prize, int)? OfGift(int roll, IEnumerable<int> thresholds, IReadOnlyList<int> amounts)
    {
        foreach ((Prize prize, int threshold, int amount) in giftColumns.Zip(thresholds, amounts))
            if (roll <= threshold) return prize.OrCoins(amount, amounts[0]);
        return null;
    }

    public (Prize, int) OrCoins(int amount, int coins) =>
        GameConstan.GetLevelOpen() < Boost?.Level ? (Coins, coins) : (this, amount);

    static Prize For(Boost boost, Func<int, ModelReward> of) => new(boost.Icon, of, boost);
}
