/*
 * Checks the campaign's coins against the upgrades and decorations on sale, and prints the result
 * as CSV rows followed by summary lines. The command picks a checkpoint table, then runs Report
 * inside a Playthrough, with a Wallet built from that table. Report collects misses as it goes
 * through the restaurants and adds the one on the overall share last, since that needs the full
 * sums.
 */
using System.CommandLine;

namespace Brasko.Harness;

/// <summary>How the campaign's wallet compares with what each restaurant sells, from the checkpoints.</summary>
static class CoinsVerb
{
    public static Command Command()
    {
        Option<string?> checkpoints = new("--checkpoints")
        {
            Description = "The table that the campaign verb wrote, in place of the one that the harness ships.",
        };
        Option<string?> plot = new("--plot") { Description = "Also draw the wallet beside the upgrades' prices into this PNG file." };
        var command = new Command("coins", "The campaign's wallet against what each restaurant sells; a line for each restaurant.")
        {
            checkpoints, plot,
        };
        command.SetAction(line =>
        {
            // A file given on the command line replaces the shipped table altogether; the two are
            // not merged.
            Checkpoints table = line.GetValue(checkpoints) is { } file ? Checkpoints.Read(File.OpenRead(file)) : Checkpoints.Shipped;
            using var player = new Playthrough();
            player.Run(_ => Report(new Wallet(table), table.LastLevel, line.GetValue(plot)));
        });
        return command;
    }

    static void Report(Wallet wallet, int lastLevel, string? plot)
    {
        Console.WriteLine("restaurant,level,wallet,upgrades,decorations,share,bought out at,levels saving for one,of the first five");
        List<string> misses = [];
        int saving = 0, counted = 0;
        foreach (Wallet.Stay stay in Restaurant.All.Select(wallet.In))
        {
            Console.WriteLine($"{stay.Restaurant},{stay.Level},{stay.Held},{stay.Upgrades},{stay.Decorations},{stay.Share:0.00},"
                + $"{stay.BoughtOutAt?.ToString() ?? "never"},{stay.Saving}/{stay.Levels},"
                + $"{stay.FirstDaysSaving}/{Wallet.DaysIn + 1}{(stay.LastFirstDaySaves ? "" : " not the fifth")}");
            // The row above is still printed for this restaurant, but it counts neither towards
            // the totals nor as a miss, which is why the last line says "after the diner".
            if (stay.Restaurant == Restaurant.Burger) continue;
            (saving, counted) = (saving + stay.Saving, counted + stay.Levels);
            if (stay.Share > Wallet.MostShareHeld) misses.Add($"{stay.Restaurant} holds {stay.Share:0.00}");
            // Two conditions share this miss: too few of the first days have something to save
            // for, or the last of them has nothing. The second can fail while the printed count
            // looks high enough.
            if (stay.FirstDaysSaving < Wallet.LeastFirstDaysSaving || !stay.LastFirstDaySaves)
                misses.Add($"{stay.Restaurant} saves on {stay.FirstDaysSaving} of its first days");
        }
        // Both ends are included, hence the + 1. The table must reach at least the level before
        // this restaurant's first, or the count turns negative and Range throws.
        int[] spent = [.. Enumerable.Range(Restaurant.CakeShop.FirstLevel, lastLevel - Restaurant.CakeShop.FirstLevel + 1)
            .Where(level => !wallet.SavesFor(level))];
        Console.WriteLine($"levels with nothing left to save for: {(spent.Length == 0 ? "none" : string.Join(' ', spent))}");
        if (plot is not null) CoinsPlot.Save(wallet, lastLevel, plot);
        // The limit is a share of the counted levels, so it moves with the length of the
        // restaurants: a share of 0.5 over 200 levels would ask for 100.
        if (saving < Wallet.LeastShareSaving * counted) misses.Add($"fewer than {Wallet.LeastShareSaving:0.0} of the levels save");
        Console.WriteLine($"coins: after the diner, {saving} of {counted} levels have an upgrade to save for; "
            + (misses.Count == 0 ? $"every wallet covers at most {Wallet.MostShareHeld:0.0} on day {Wallet.DaysIn + 1}, and "
                + $"at least {Wallet.LeastFirstDaysSaving} of each restaurant's first {Wallet.DaysIn + 1} days save, the last among them"
                : "misses: " + string.Join(", ", misses)));
    }
}
