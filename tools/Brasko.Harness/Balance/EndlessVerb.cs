/*
 * Lets the bot play endless runs and prints one line of results for each restaurant and player.
 * Without a kitchens file, Play tries each pairing in Players; with one, PlayFirstRuns plays a
 * single skill with the upgrades from that file and counts how often the first stage is cleared.
 * Both go through Trials.ForEachRestaurant and describe a run with Describe. That reads the game's
 * static state, so it must come before the next run starts.
 */
using System.CommandLine;

namespace Brasko.Harness;

static class EndlessVerb
{
    /// <summary>
    /// Each skill goes with the rank that every upgrade gets for its runs.
    /// </summary>
    static readonly (Skill Skill, int Rank)[] Players = [(Skill.Steady, 2), (Skill.Quick, 3)];

    public static Command Command()
    {
        Option<int> seeds = new("--seeds") { DefaultValueFactory = _ => 5 };
        Option<int?> only = new("--restaurant") { Description = "Its place on the map, 1 to 9. Without it, all nine." };
        Option<string?> kitchens = new("--kitchens")
        {
            Description = "One player plays, with the upgrades that `campaign --kitchens` wrote to this file for each "
                + "restaurant, in place of every upgrade at rank 2 and then 3; the last line counts the first stages cleared.",
        };
        Option<string> skill = new("--skill")
        {
            Description = "The one player with --kitchens.", DefaultValueFactory = _ => Skill.Steady.Name,
        };
        var command = new Command("endless", "The bot plays endless runs: stages, coins, seconds, fault.")
        {
            only, seeds, kitchens, skill,
        };
        command.SetAction(line =>
        {
            int count = line.GetValue(seeds);
            // ForEachRestaurant takes a range of levels, so a restaurant is named by its first
            // level, used as both ends. Without the option the range covers the whole campaign.
            int? level = line.GetValue(only) is { } id ? Restaurant.ById(id).FirstLevel : null;
            (int from, int to) = (level ?? 1, level ?? GameConstan.totalLevel);
            if (line.GetValue(kitchens) is { } file)
            {
                PlayFirstRuns(from, to, Skill.Named(line.GetValue(skill)!), CampaignKitchens.Load(file), count);
                return;
            }
            Trials.ForEachRestaurant(from, to, (trials, restaurant, lines) => Play(trials, restaurant, count, lines))
                .ForEach(Console.WriteLine);
        });
        return command;
    }

    static void Play(Trials trials, Restaurant restaurant, int seeds, List<string> lines)
    {
        foreach ((Skill skill, int rank) in Players)
        {
            Presets.Upgrade(restaurant, _ => rank);
            // This query is lazy: the runs are played only when the line below joins them. That
            // must stay inside this pass, before the next one writes another rank.
            IEnumerable<string> runs =
                Enumerable.Range(1, seeds).Select(seed => Describe(trials.PlayEndless(restaurant, skill, seed)));
            lines.Add($"{restaurant,-9}{skill.Name,-7}rank {rank}  {string.Join(" | ", runs)}");
        }
    }

    /// <summary>The first runs of a player who never pays, in the kitchen that they have when the mode opens.</summary>
    static void PlayFirstRuns(int from, int to, Skill skill, CampaignKitchens kitchens, int seeds)
    {
        List<string> table = Trials.ForEachRestaurant(from, to, (trials, restaurant, lines) =>
        {
            // Throws if the file has no kitchen for this restaurant, so a partial file works only
            // with a matching --restaurant.
            kitchens.Equip(restaurant);
            List<string> runs = [];
            int cleared = 0;
            foreach (int seed in Enumerable.Range(1, seeds))
            {
                runs.Add(Describe(trials.PlayEndless(restaurant, skill, seed)));
                // Read straight after the run, as the next seed replaces it.
                if (SupportEndless.LevelEndless >= 1) cleared++;
            }
            lines.Add($"{restaurant,-9}stage 1 at {SupportEndless.List_Goal_Endless[0],4}  {Cleared(cleared, seeds)} "
                + string.Join(" | ", runs));
        });
        table.ForEach(Console.WriteLine);
        // Each restaurant plays in a game of its own, so the table is all that comes back.
        int everySeed = table.Count(line => line.Contains(Cleared(seeds, seeds), StringComparison.Ordinal));
        // The total is found by searching the finished lines for the text of a full score, for
        // example "cleared  5 of 5".
        Console.WriteLine($"endless: {skill.Name} cleared stage 1 on every seed in {everySeed} of {table.Count} restaurants");
    }

    /// <summary>
    /// Writes both the table's text and the text searched for in it, so the two must keep sharing
    /// this method. The padding keeps the columns level.
    /// </summary>
    static string Cleared(int runs, int seeds) => $"cleared {runs,2} of {seeds,-3}";

    /// <summary>
    /// Only the seconds come from the result; stage, coins and fault are whatever the last run left
    /// behind.
    /// </summary>
    static string Describe(LevelResult run)
    {
        // The error type is shown only when the bot recorded an ending; otherwise a dash stands
        // there.
        string fault = Bot.Ending is null ? "-" : $"{GameSetting.typeError}";
        return $"{SupportEndless.LevelEndless} {GameSetting.Current_Coins,5}c {(int)run.Seconds,3}s {fault,-10}";
    }
}
