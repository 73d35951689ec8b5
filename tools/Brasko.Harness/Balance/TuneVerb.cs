using System.CommandLine;

namespace Brasko.Harness;

static class TuneVerb
{
    /// <summary>The thrifty player owns every coin upgrade after class 1 and this share of class 2.</summary>
    const float ShareOfClassTwo = 0.7f;

    public static Command Command()
    {
        Option<int> from = new("--from") { DefaultValueFactory = _ => 1 }, to = new("--to") { DefaultValueFactory = _ => 250 };
        Option<string> tables = new("--tables") { DefaultValueFactory = _ => "content/data/levels" };
        Option<bool> prices = new("--prices")
        {
            Description = "In place of the levels, scale upgrade prices to what the levels pay.",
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

    static string ScalePrices(Restaurant restaurant, string folder)
    {
        var player = new ThriftyPlayer(restaurant);
        LevelDesign.ReadAll(restaurant).Take((int)(restaurant.LevelCount * (1 + ShareOfClassTwo))).ToList().ForEach(player.Win);
        float factor = (float)player.Earned / player.CostOfEverything;
        TableFile.Edit(folder, restaurant.UpgradeTable,
            row => row.Set("Coins", MathF.Round(row.Whole("Coins") * factor / 10) * 10));
        return $"{restaurant}: upgrades cost {player.CostOfEverything}, levels pay {player.Earned}: prices times {factor:0.00}";
    }
}
