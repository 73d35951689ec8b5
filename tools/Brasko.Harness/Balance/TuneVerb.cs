using System.CommandLine;

namespace Brasko.Harness;

static class TuneVerb
{
    /// <summary>
    /// Nothing is replayed for a gate after the last restaurant, so what is left of its upgrades at its end would wait: they
    /// cost this share of what the player has for them there.
    /// </summary>
    const float ShareOfTakeAtTheEnd = 0.8f;

    /// <summary>
    /// Elsewhere they cost nearly all of it. What the wallet holds at the end buys the last ranks in the replays for the
    /// next gate, which are played there, and the schedule of unlocks leaves one to save for until then. More would go on
    /// this restaurant out of the next one's replays, and leave its first days with little of their pay.
    /// </summary>
    const float ShareOfTake = 0.95f;

    /// <summary>
    /// On each level the ranks unlocked cost this much more than the campaign's player has brought and earned there: all
    /// that it can buy leaves one to save for, with room for a wallet somewhat fuller than the checkpoints'.
    /// </summary>
    const float AheadOfTheWallet = 1.3f;

    public static Command Command()
    {
        Option<int> from = new("--from") { DefaultValueFactory = _ => 1 }, to = new("--to") { DefaultValueFactory = _ => 250 };
        Option<string> tables = new("--tables") { DefaultValueFactory = _ => "content/data/levels" };
        Option<bool> prices = new("--prices")
        {
            Description = "In place of the levels, scale the prices of upgrades and decorations to what the campaign takes.",
        };
        var command = new Command("tune", "Lets the bot find each level's pace and goal, and writes the source tables.")
        {
            from, to, tables, prices,
        };
        command.SetAction(line =>
        {
            (int first, int last, string folder, bool scales) = (line.GetValue(from), line.GetValue(to), line.GetValue(tables)!,
                line.GetValue(prices));
            Trials.ForEachRestaurant(first, last, (trials, restaurant, report) =>
                report.Add(scales ? ScalePrices(trials, restaurant, folder) : TuneLevels(trials, restaurant, first, last, folder)))
                    .ForEach(Console.WriteLine);
        });
        return command;
    }

    static string TuneLevels(Trials trials, Restaurant restaurant, int from, int to, string folder)
    {
        var player = new ThriftyPlayer(restaurant);
        List<LevelDesign> designs = LevelDesign.ReadAll(restaurant);
        Dictionary<(int, int), LevelDesign> tuned = [];
        foreach (LevelDesign written in designs)
        {
            player.Equip(written);
            LevelDesign design = written;
            if (written.Level >= from && written.Level <= to)
            {
                var curve = new Curve(written, designs.Exists(other => other.Level == written.Level - 1 && other.IsHard));
                design = tuned[(written.Level, written.Class)] = new LevelTuner(trials).Tune(curve);
            }
            player.Win(design);
        }

        TableFile.Edit(folder, restaurant.LevelTable, row =>
        {
            if (!tuned.TryGetValue((row.Whole("LEVEL"), row.Whole("Class")), out LevelDesign? design)) return;
            row.Set("Seconds", design.Seconds);
            row.Set("Customers", design.Customers);
            row.Set("Goal", design.Goal);
            row.Set("ArrivalMin", design.ArrivalMin);
            row.Set("ArrivalMax", design.ArrivalMax);
            row.Set("Patience", design.Patience);
        });
        return $"{restaurant}: tuned {tuned.Count} rows";
    }

    /// <summary>
    /// Sets a restaurant's coin upgrades to cost more than the campaign's player has for them there, from reaching its first
    /// level to reaching the next restaurant's (what it bought of them and what it still holds), and its decorations by the
    /// same factor; then unlocks them level by level, as the
    /// wallet grows. Most of the take comes at once, from the replays that win the stars for its gate. Before the donut shop
    /// the prices are those that the lessons and first levels were made with, and only the unlock levels follow the wallet.
    /// The diner keeps both.
    /// </summary>
    static string ScalePrices(Trials trials, Restaurant restaurant, string folder)
    {
        if (restaurant == Restaurant.Burger) return $"{restaurant}: prices and unlock levels kept for its lessons";
        var wallet = new Wallet(Checkpoints.Shipped);
        string scaled = "prices kept for its lessons and first levels";
        if (restaurant.FirstLevel >= Restaurant.Donut.FirstLevel)
        {
            int take = wallet.Spendable(restaurant);
            int cost = Wallet.CostOfUpgrades(restaurant);
            float factor = (restaurant.Next is null ? ShareOfTakeAtTheEnd : ShareOfTake) * take / Wallet.CostOfCoinUpgrades(restaurant);
            foreach (string table in (string[])[restaurant.UpgradeTable, restaurant.DecorateTable])
                TableFile.Edit(folder, table, row => row.Set("Coins", MathF.Round(row.Whole("Coins") * factor / 10) * 10));
            scaled = $"upgrades cost {cost}, the campaign has {take} for them: prices times {factor:0.00}";
        }
        Dictionary<(int, int), int> unlocks = Unlocks(wallet, restaurant, folder, StationLevels.Of(trials.Game, restaurant));
        TableFile.Edit(folder, restaurant.UpgradeTable, row =>
        {
            if (unlocks.TryGetValue((row.Whole("IdProduct"), row.Whole("Rank")), out int level)) row.Set("UnlockLevel", level);
        });
        return $"{restaurant}: {scaled}; unlocked by level {unlocks.Values.Max()}";
    }

    /// <summary>
    /// Unlocks the ranks in the order the designer recommends them, each no earlier than its station and the rank below it,
    /// so that on every level what is unlocked costs more than the campaign's player could have spent there. The player
    /// comes with the replays for the gate already won, so the first day opens for that too.
    /// </summary>
    static Dictionary<(int, int), int> Unlocks(Wallet wallet, Restaurant restaurant, string folder, Dictionary<int, int> stations)
    {
        List<(int Product, int Rank, int Coins, bool ForCoins, int Order)> ranks = [];
        TableFile.Edit(folder, restaurant.UpgradeTable, row =>
        {
            if (row.Whole("Rank") > 1)
                ranks.Add((row.Whole("IdProduct"), row.Whole("Rank"), row.Whole("Coins"), row.Whole("Gems") == 0,
                    row.Whole("Recommend") > 0 ? row.Whole("Recommend") : int.MaxValue));
        });
        ranks = [.. ranks.OrderBy(rank => rank.Order).ThenBy(rank => rank.Rank).ThenBy(rank => rank.Product)];
        int first = restaurant.FirstLevel, brought = wallet.Coins(first) - wallet.Taken(first);
        Dictionary<(int, int), int> unlocks = [];
        int unlocked = 0;
        for (int level = first; level <= restaurant.LastLevel; level++)
        {
            int spendable = brought + wallet.Taken(Math.Max(level, first + 1));
            while (unlocked < AheadOfTheWallet * spendable && Next(level) is { } rank)
            {
                unlocks[(rank.Product, rank.Rank)] = level;
                if (rank.ForCoins) unlocked += rank.Coins;
            }
        }
        foreach (var rank in ranks.Where(rank => !unlocks.ContainsKey((rank.Product, rank.Rank))))
            unlocks[(rank.Product, rank.Rank)] = Math.Max(stations[rank.Product], unlocks.GetValueOrDefault((rank.Product, rank.Rank - 1), restaurant.LastLevel));
        return unlocks;

        (int Product, int Rank, int Coins, bool ForCoins, int Order)? Next(int level) =>
            ranks.Where(rank => !unlocks.ContainsKey((rank.Product, rank.Rank)) && stations[rank.Product] <= level
                && (rank.Rank == 2 || unlocks.ContainsKey((rank.Product, rank.Rank - 1)))).Cast<(int, int, int, bool, int)?>()
                .FirstOrDefault();
    }
}
