namespace Brasko.Game.Shop;

/// <summary>What a chest can hold. A boost that the player has not met yet is paid in coins.</summary>
/// <param name="Level">The level from which it can be won.</param>
public sealed record Prize(string Icon, Func<int, ModelReward> Of, int Level = 0, BOOST_TYPE? Boost = null)
{
    public static readonly Prize
        Coins = new(Icons.CoinPile, n => new() { coin = n }),
        Gems = new(Icons.GemPile, n => new() { whisk = n }),
        StopTime = new(Icons.BoostStopTime, n => new() { boostIce = n }, 10, BOOST_TYPE.HAPPY_HOUR),
        Lollipops = new(Icons.Lollipop, n => new() { boostCake = n }, 8, BOOST_TYPE.LOLLIPOP),
        ServeAll = new(Icons.BoostServeAll, n => new() { boostServe = n }, 15, BOOST_TYPE.GROSERY),
        NoBurn = new(Icons.BoostNoBurn, n => new() { boostPan = n }, 12, BOOST_TYPE.TEFLON),
        DoubleCoin = new(Icons.BoostDoubleCoin, n => new() { boostX2 = n }, 6, BOOST_TYPE.MONEY_MAKER),
        FastCook = new(Icons.BoostFastCook, n => new() { boostTime = n }, 19, BOOST_TYPE.FLASH_FRY);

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

    public (Prize, int) OrCoins(int amount, int coins) => GameConstan.GetLevelOpen() >= Level ? (this, amount) : (Coins, coins);
}
