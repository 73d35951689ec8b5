namespace Brasko.Harness;

/// <summary>
/// The kitchen of a player who never pays: they enter the restaurant with nothing, earn no more than each goal, and buy
/// the coin upgrades in the recommended order. A real player is always somewhat ahead of them.
/// </summary>
public sealed class ThriftyPlayer
{
    sealed record Offer(int Product, int Rank, int UnlockLevel, int Coins, int Recommend);

    // A served customer pays this on top of the dishes where the goal is a number of customers.
    const int CoinsPerCustomer = 10;

    readonly Restaurant restaurant;
    readonly List<Offer> offers;
    readonly Dictionary<int, int> ranks = [];
    int coins, reached, lastCoinGoal;

    public ThriftyPlayer(Restaurant restaurant)
    {
        this.restaurant = restaurant;
        using var db = LevelDatabase.ConnectDB();
        offers = [.. db.Rows(restaurant.UpgradeTable).Where(row => row.Int(1) > 1 && row.Int(6) == 0)
            .Select(row => new Offer(row.Int(0), row.Int(1), row.Int(3), row.Int(5), row.Int(7)))
            .OrderBy(offer => offer.Recommend > 0 ? offer.Recommend : int.MaxValue).ThenBy(offer => offer.Coins)];
        CostOfEverything = offers.Sum(offer => offer.Coins);
    }

    public int CostOfEverything { get; }
    public int Earned { get; private set; }

    /// <summary>Buys what the coins allow before a level, and writes the kitchen into the profile.</summary>
    public void Equip(LevelDesign next)
    {
        reached = Math.Max(reached, next.Level);
        while (offers.Find(offer => offer.UnlockLevel <= reached && offer.Rank == RankOf(offer.Product) + 1) is { } best
            && best.Coins <= coins)
        {
            (coins, ranks[best.Product]) = (coins - best.Coins, best.Rank);
            offers.Remove(best);
        }
        Presets.Upgrade(restaurant, RankOf);
    }

    public void Win(LevelDesign design)
    {
        if (design.CountsCoins) lastCoinGoal = design.Goal;
        int pay = design.CountsCoins ? design.Goal : lastCoinGoal + CoinsPerCustomer * design.Goal;
        (coins, Earned) = (coins + pay, Earned + pay);
    }

    int RankOf(int product) => ranks.GetValueOrDefault(product, 1);
}
