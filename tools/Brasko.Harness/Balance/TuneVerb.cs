using System.CommandLine;

namespace Brasko.Harness;

static class TuneVerb
{
    /// <summary>
    /// Nothing is replayed for a gate after the last restaurant, so what is left of its upgrades at its end would wait: they
    /// cost this share of what it takes.
    /// </summary>
    const float ShareOfTakeAtTheEnd = 0.9f;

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
                report.Add(scales ? ScalePrices(restaurant, folder) : TuneLevels(trials, restaurant, first, last, folder)))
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
    /// Sets a restaurant's coin upgrades to cost what the campaign's player takes there, from reaching its first level to
    /// reaching the next restaurant's, and its decorations by the same factor. Most of it comes at once, from the replays
    /// that win the stars for its gate. Before the donut shop the prices are those that the lessons and first levels were
    /// made with.
    /// </summary>
    static string ScalePrices(Restaurant restaurant, string folder)
    {
        if (restaurant.FirstLevel < Restaurant.Donut.FirstLevel)
            return $"{restaurant}: prices kept for its lessons and first levels";
        var wallet = new Wallet(Checkpoints.Shipped);
        int take = wallet.Taken(restaurant.LastLevel + 1) - wallet.Taken(restaurant.FirstLevel);
        int cost = Wallet.CostOfUpgrades(restaurant);
        float factor = (restaurant.Next is null ? ShareOfTakeAtTheEnd : 1) * take / cost;
        foreach (string table in (string[])[restaurant.UpgradeTable, restaurant.DecorateTable])
            TableFile.Edit(folder, table, row => row.Set("Coins", MathF.Round(row.Whole("Coins") * factor / 10) * 10));
        return $"{restaurant}: upgrades cost {cost}, the campaign takes {take}: prices times {factor:0.00}";
    }
}
