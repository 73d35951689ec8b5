namespace Brasko.Harness;

/// <summary>
/// The kitchen of a player who never pays: they earn no more than each goal, and buy the coin upgrades in the recommended
/// order. They enter the restaurant with only what the replays that opened it paid. A real player is always somewhat ahead
/// of them.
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
        coins = PaidForOpening(restaurant);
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
        int pay = Pay(design, ref lastCoinGoal);
        (coins, Earned) = (coins + pay, Earned + pay);
    }

    /// <summary>
    /// The stars of the gate that the restaurant before did not give on its first pass come from its second classes, from
    /// its first level on, as the campaign's player wins them.
    /// </summary>
    static int PaidForOpening(Restaurant restaurant)
    {
        if (restaurant.Previous is not { } before) return 0;
        int replays = Math.Max(restaurant.StarsToUnlock - before.LevelCount, 0), lastCoinGoal = 0;
        int[] pays = [.. LevelDesign.ReadAll(before).Where(design => design.Class == 2)
            .Select(design => Pay(design, ref lastCoinGoal))];
        return pays.Take(replays).Sum();
    }

    static int Pay(LevelDesign design, ref int lastCoinGoal)
    {
        if (design.CountsCoins) lastCoinGoal = design.Goal;
        return design.CountsCoins ? design.Goal : lastCoinGoal + CoinsPerCustomer * design.Goal;
    }

    int RankOf(int product) => ranks.GetValueOrDefault(product, 1);
}
