namespace Brasko.Harness;

/// <summary>The campaign's coins at each level that it reaches, beside what each restaurant sells for coins.</summary>
public sealed class Wallet(Checkpoints checkpoints)
{
    public sealed record Offer(int Product, int Rank, int UnlockLevel, int Coins, int Recommend);

    /// <summary>
    /// A restaurant seen through the wallet: what it holds on the level reached after some days there, beside what the
    /// restaurant sells; the level from which its coin upgrades are all bought; on how many of its levels one is still
    /// to be saved for.
    /// </summary>
    public sealed record Stay(Restaurant Restaurant, int Level, int Held, int Upgrades, int Decorations, int? BoughtOutAt,
        int Saving, int Levels, int FirstDaysSaving, bool LastFirstDaySaves)
    {
        public float Share => (float)Held / (Upgrades + Decorations);
    }

    /// <summary>By then the player has won the stars for the gate, opened it and played four days.</summary>
    public const int DaysIn = 4;

    /// <summary>The wallet then should cover at most this share of the restaurant's upgrades and decorations.</summary>
    public const float MostShareHeld = 0.5f;

    /// <summary>Past the diner, at least this share of the levels should leave an upgrade to save for.</summary>
    public const float LeastShareSaving = 0.9f;

    /// <summary>Of a restaurant's first days (<see cref="DaysIn"/> and the one after), at least this many, the last among them.</summary>
    public const int LeastFirstDaysSaving = DaysIn;

    public Stay In(Restaurant restaurant)
    {
        int level = restaurant.FirstLevel + DaysIn;
        int[] levels = [.. Enumerable.Range(restaurant.FirstLevel, restaurant.LevelCount).Where(l => l <= checkpoints.LastLevel)];
        int[] firstDays = [.. levels.Where(l => l <= level)];
        return new Stay(restaurant, level, Coins(level), CostOfUpgrades(restaurant), CostOfDecorations(restaurant),
            BoughtOutAt(restaurant), levels.Count(SavesFor), levels.Length, firstDays.Count(SavesFor),
            levels.Contains(level) && SavesFor(level));
    }

    static readonly string TakenKey = KeyUpgrade.ListKeyAchievementScore[(int)AchievementType.Type13];

    /// <summary>The coins held on reaching the level, with its win paid.</summary>
    public int Coins(int level) => Whole(level, GameConstan.CoinsKey);

    /// <summary>Every coin that the wins up to the level have paid.</summary>
    public int Taken(int level) => Whole(level, TakenKey);

    /// <summary>The rank of each of the restaurant's upgrades on reaching the level.</summary>
    public int RankOf(Restaurant restaurant, int product, int level) =>
        UpgradeCatalogue.Of(restaurant).Items.Where(item => item.Product == product)
            .Select(item => (checkpoints.ValueAt(level, item.Key) as int? ?? item.Start) - item.Start + 1)
            .DefaultIfEmpty(1).Max();

    /// <summary>
    /// Whether, on reaching the level and buying what the wallet covers, cheapest first, a rank that the level has unlocked
    /// is still to be saved for. A rank is open once the level has unlocked it and the rank below is owned.
    /// </summary>
    public bool SavesFor(int level)
    {
        Restaurant restaurant = Restaurant.OfLevel(level);
        Dictionary<int, int> ranks = [];
        int coins = Coins(level);
        List<Offer> open = [.. Offers(restaurant).Where(offer => offer.UnlockLevel <= level)
            .Where(offer => offer.Rank > Rank(offer.Product))
            .OrderBy(offer => offer.Coins)];
        while (open.Find(offer => offer.Rank == Rank(offer.Product) + 1 && offer.Coins <= coins) is { } bought)
        {
            (coins, ranks[bought.Product]) = (coins - bought.Coins, bought.Rank);
            open.Remove(bought);
        }
        return open.Count > 0;

        int Rank(int product) => ranks.TryGetValue(product, out int rank) ? rank : RankOf(restaurant, product, level);
    }

    /// <summary>The first level reached with every coin upgrade of the restaurant bought.</summary>
    public int? BoughtOutAt(Restaurant restaurant)
    {
        Offer[] offers = [.. Offers(restaurant)];
        return Enumerable.Range(restaurant.FirstLevel, checkpoints.LastLevel - restaurant.FirstLevel + 1).Cast<int?>()
            .FirstOrDefault(level => offers.All(offer => RankOf(restaurant, offer.Product, level!.Value) >= offer.Rank));
    }

    /// <summary>Each rank that a purchase reaches, whose price is in coins only.</summary>
    public static List<Offer> Offers(Restaurant restaurant)
    {
        using var db = LevelDatabase.ConnectDB();
        return [.. db.Rows(restaurant.UpgradeTable).Where(row => row.Int(1) > 1 && row.Int(6) == 0)
            .Select(row => new Offer(row.Int(0), row.Int(1), row.Int(3), row.Int(5), row.Int(7)))];
    }

    /// <summary>
    /// The coins that the campaign's player had for the restaurant, from reaching its first level to reaching the next
    /// restaurant's: what it brought, and what it took there less what went on other restaurants' upgrades meanwhile
    /// (the last ranks of the one before, bought in the replays for the gate). It does not hang on the restaurant's own
    /// prices, so that prices set from it settle.
    /// </summary>
    public int Spendable(Restaurant restaurant)
    {
        int first = restaurant.FirstLevel, end = Math.Min(restaurant.LastLevel + 1, checkpoints.LastLevel);
        int elsewhere = Restaurant.All.Where(other => other != restaurant).Sum(other => Offers(other)
            .Where(offer => RankOf(other, offer.Product, first) < offer.Rank && RankOf(other, offer.Product, end) >= offer.Rank)
            .Sum(offer => offer.Coins));
        return Coins(first) + Taken(end) - Taken(first) - elsewhere;
    }

    public static int CostOfCoinUpgrades(Restaurant restaurant) => Offers(restaurant).Sum(offer => offer.Coins);

    /// <summary>Every coin price of the restaurant's upgrades, gems or not.</summary>
    public static int CostOfUpgrades(Restaurant restaurant) => CoinsOf(restaurant.UpgradeTable, coinColumn: 5);

    public static int CostOfDecorations(Restaurant restaurant) => CoinsOf(restaurant.DecorateTable, coinColumn: 3);

    static int CoinsOf(string table, int coinColumn)
    {
        using var db = LevelDatabase.ConnectDB();
        return db.Rows(table).Sum(row => row.Int(coinColumn));
    }

    int Whole(int level, string key) => checkpoints.ValueAt(level, key) as int? ?? 0;
}
