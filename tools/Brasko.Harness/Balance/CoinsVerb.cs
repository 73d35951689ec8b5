using System.CommandLine;

namespace Brasko.Harness;

/// <summary>How the campaign's wallet compares with what each restaurant sells, from the checkpoints.</summary>
static class CoinsVerb
{
    /// <summary>By then the player has won the stars for the gate, opened it and played four days.</summary>
    public const int DaysIn = 4;

    /// <summary>The wallet then should cover at most this share of the restaurant's upgrades and decorations.</summary>
    const float MostShareHeld = 0.5f;

    public static Command Command()
    {
        Option<string?> checkpoints = new("--checkpoints")
        {
            Description = "The table that the campaign verb wrote, in place of the one that the harness ships.",
        };
        Option<string?> plot = new("--plot") { Description = "Also draw the wallet beside the upgrades' prices into this SVG file." };
        var command = new Command("coins", "The campaign's wallet against what each restaurant sells; a line for each restaurant.")
        {
            checkpoints, plot,
        };
        command.SetAction(line =>
        {
            Checkpoints table = line.GetValue(checkpoints) is { } file ? Checkpoints.Read(File.OpenRead(file)) : Checkpoints.Shipped;
            using var player = new Playthrough();
            player.Run(_ => Report(new Wallet(table), table.LastLevel, line.GetValue(plot)));
        });
        return command;
    }

    static void Report(Wallet wallet, int lastLevel, string? plot)
    {
        Console.WriteLine("restaurant,level,wallet,upgrades,decorations,share,bought out at,levels saving for one");
        List<string> misses = [];
        int saving = 0, counted = 0;
        foreach (Restaurant restaurant in Restaurant.All)
        {
            int level = restaurant.FirstLevel + DaysIn, held = wallet.Coins(level);
            int upgrades = Wallet.CostOfUpgrades(restaurant), decorations = Wallet.CostOfDecorations(restaurant);
            int[] levels = [.. Enumerable.Range(restaurant.FirstLevel, restaurant.LevelCount).Where(l => l <= lastLevel)];
            int savingHere = levels.Count(wallet.SavesFor);
            float share = (float)held / (upgrades + decorations);
            Console.WriteLine($"{restaurant},{level},{held},{upgrades},{decorations},{share:0.00},"
                + $"{wallet.BoughtOutAt(restaurant)?.ToString() ?? "never"},{savingHere}/{levels.Length}");
            if (restaurant == Restaurant.Burger) continue;
            (saving, counted) = (saving + savingHere, counted + levels.Length);
            if (share > MostShareHeld) misses.Add($"{restaurant} holds {share:0.00}");
        }
        if (plot is not null) CoinsPlot.Save(wallet, lastLevel, plot);
        Console.WriteLine($"coins: after the diner, {saving} of {counted} levels have an upgrade to save for; "
            + (misses.Count == 0 ? $"every wallet covers at most {MostShareHeld:0.0} on day {DaysIn + 1}"
                : "too much held: " + string.Join(", ", misses)));
    }
}
