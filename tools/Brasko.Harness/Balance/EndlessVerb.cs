using System.CommandLine;

namespace Brasko.Harness;

static class EndlessVerb
{
    static readonly (Skill Skill, int Rank)[] Players = [(Skill.Steady, 2), (Skill.Quick, 3)];

    public static Command Command()
    {
        Option<int> seeds = new("--seeds") { DefaultValueFactory = _ => 5 };
        Option<int?> only = new("--restaurant") { Description = "Its place on the map, 1 to 9. Without it, all nine." };
        var command = new Command("endless", "The bot plays endless runs: stages, coins, seconds, fault.") { only, seeds };
        command.SetAction(line =>
        {
            int count = line.GetValue(seeds);
            int? level = line.GetValue(only) is { } id ? Restaurant.ById(id).FirstLevel : null;
            Trials.ForEachRestaurant(level ?? 1, level ?? GameConstan.totalLevel,
                    (trials, restaurant, lines) => Play(trials, restaurant, count, lines))
                .ForEach(Console.WriteLine);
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

    static string Describe(LevelResult run)
    {
        string fault = Bot.Ending is null ? "-" : $"{GameSetting.typeError}";
        return $"{SupportEndless.LevelEndless} {GameSetting.Current_Coins,5}c {(int)run.Seconds,3}s {fault,-10}";
    }
}
