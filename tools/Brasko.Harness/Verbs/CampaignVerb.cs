/*
 * Plays the campaign from a new profile up to a chosen level and prints its progress as CSV. The
 * whole run is a single launch: Play prints the header, starts the game and gives Campaign the
 * console as the place for its rows. The upgrade and checkpoint files are written only when their
 * options are given.
 */
using System.CommandLine;

namespace Brasko.Harness;

static class CampaignVerb
{
    public static Command Command()
    {
        Option<int> to =
            new("--to") { Description = "The last level to win.", DefaultValueFactory = _ => GameConstan.totalLevel };
        Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
        Option<string> skill = new("--skill") { DefaultValueFactory = _ => Skill.Quick.Name };
        Option<string?> kitchens = new("--kitchens")
        {
            Description = "Also writes here the upgrades bought in each restaurant when its endless mode opens.",
        };
        Option<string?> checkpoints = new("--checkpoints")
        {
            Description = "Also writes here the profile at each level reached, the table that the drive verb's presets read.",
        };
        var command = new Command("campaign", "Plays from an empty profile onwards, by taps alone; a CSV row for each level.")
        {
            to, seed, skill, kitchens, checkpoints,
        };
        command.SetAction(line => Play(line.GetValue(to), line.GetValue(seed), line.GetValue(skill)!, line.GetValue(kitchens),
            line.GetValue(checkpoints)));
        return command;
    }

    static void Play(int lastLevel, int seed, string skill, string? kitchens, string? checkpoints)
    {
        // No folder is passed, so the profile is a new one and the campaign begins with nothing
        // saved.
        using var player = new Playthrough { Seed = seed };
        Console.WriteLine(Campaign.Header);
        player.Run(game =>
        {
            // Set before game.Start(), so that the start-up already runs at the campaign's frame
            // rate.
            game.FramesPerSecond = Campaign.FramesPerSecond;
            var campaign = new Campaign(game.Start(), Skill.Named(skill), Console.WriteLine, kitchens);
            campaign.PlayTo(lastLevel);
            // Reached only once PlayTo has returned: a campaign that throws on the way leaves the
            // checkpoint file as it was.
            if (checkpoints is not null) campaign.Checkpoints.Save(checkpoints);
            // Goes to the same output as the rows, so whoever reads the CSV has to expect this
            // last line, which is not a row.
            Console.WriteLine($"campaign: won level {lastLevel} after {campaign.Wins} wins and {campaign.Losses} losses");
        });
    }
}
