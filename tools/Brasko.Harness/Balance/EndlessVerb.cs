using System.CommandLine;

namespace Brasko.Harness;

static class EndlessVerb
{
    static readonly (Skill Skill, int Rank)[] Players = [(Skill.Steady, 2), (Skill.Quick, 3)];

    public static Command Command()
    {
        Option<int> seeds = new("--seeds") { DefaultValueFactory = _ => 5 };
        Option<int?> only = new("--restaurant") { Description = "Its place on the map, 1 to 9. Without it, all nine." };
        Option<string?> kitchens = new("--kitchens")
        {
            Description = "steady alone plays, with the upgrades that `campaign --kitchens` wrote to this file for each "
                + "restaurant, in place of every upgrade at rank 2 and then 3; the last line counts the first stages cleared.",
        };
        var command = new Command("endless", "The bot plays endless runs: stages, coins, seconds, fault.")
        {
            only, seeds, kitchens,
        };
        command.SetAction(line =>
        {
            int count = line.GetValue(seeds);
            int? level = line.GetValue(only) is { } id ? Restaurant.ById(id).FirstLevel : null;
            CampaignKitchens? bought = line.GetValue(kitchens) is { } file ? CampaignKitchens.Load(file) : null;
            int everySeed = 0;
            List<string> lines = Trials.ForEachRestaurant(level ?? 1, level ?? GameConstan.totalLevel,
                (trials, restaurant, lines) =>
                {
                    if (bought is null) Play(trials, restaurant, count, lines);
                    else if (PlayFirstRuns(trials, restaurant, bought, count, lines)) Interlocked.Increment(ref everySeed);
                });
            lines.ForEach(Console.WriteLine);
            if (bought is not null)
                Console.WriteLine($"endless: steady cleared stage 1 on every seed in {everySeed} of {lines.Count} restaurants");
        });
        return command;
    }

    static void Play(Trials trials, Restaurant restaurant, int seeds, List<string> lines)
    {
        foreach ((Skill skill, int rank) in Players)
        {
            Presets.Upgrade(restaurant, _ => rank);
            IEnumerable<string> runs =
                Enumerable.Range(1, seeds).Select(seed => Describe(trials.PlayEndless(restaurant, skill, seed)));
            lines.Add($"{restaurant,-9}{skill.Name,-7}rank {rank}  {string.Join(" | ", runs)}");
        }
    }

    /// <summary>The first runs of a player who never pays, in the kitchen that they have when the mode opens.</summary>
    /// <returns>Whether every one cleared the first stage.</returns>
    static bool PlayFirstRuns(Trials trials, Restaurant restaurant, CampaignKitchens kitchens, int seeds, List<string> lines)
    {
        kitchens.Equip(restaurant);
        List<string> runs = [];
        int cleared = 0;
        foreach (int seed in Enumerable.Range(1, seeds))
        {
            runs.Add(Describe(trials.PlayEndless(restaurant, Skill.Steady, seed)));
            if (SupportEndless.LevelEndless >= 1) cleared++;
        }
        lines.Add($"{restaurant,-9}stage 1 at {SupportEndless.List_Goal_Endless[0],4}  cleared {cleared,2} of {seeds,-3} "
            + string.Join(" | ", runs));
        return cleared == seeds;
    }

    static string Describe(LevelResult run)
    {
        string fault = Bot.Ending is null ? "-" : $"{GameSetting.typeError}";
        return $"{SupportEndless.LevelEndless} {GameSetting.Current_Coins,5}c {(int)run.Seconds,3}s {fault,-10}";
    }
}
