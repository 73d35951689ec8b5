using System.CommandLine;

namespace Brasko.Harness;

static class EndlessVerb
{
    static readonly (Skill Skill, int Rank)[] Players = [(Skill.Steady, 2), (Skill.Quick, 3)];

    public static Command Command()
    {
        Option<int> seeds = new("--seeds") { DefaultValueFactory = _ => 5 };
        Option<int?> only = new("--restaurant") { Description = "Its place on the map, 1 to 9. Without it, all nine." };
        var command = new Command("endless", "The bot plays endless runs: the stages it completes, its coins and its time.") { only, seeds };
        command.SetAction(line =>
        {
            int count = line.GetValue(seeds);
            Restaurant first = Restaurant.ById(line.GetValue(only) ?? 1), last = Restaurant.ById(line.GetValue(only) ?? Restaurant.All.Count);
            Trials.ForEachRestaurant(first.FirstLevel, last.LastLevel, (trials, restaurant, lines) => Play(trials, restaurant, count, lines))
                .ForEach(Console.WriteLine);
        });
        return command;
    }

    static void Play(Trials trials, Restaurant restaurant, int seeds, List<string> lines)
    {
        foreach ((Skill skill, int rank) in Players)
        {
            Presets.Upgrade(restaurant, _ => rank);
            IEnumerable<string> runs = Enumerable.Range(1, seeds).Select(seed => Describe(trials.PlayEndless(restaurant, skill, seed)));
            lines.Add($"{restaurant,-9}{skill.Name,-7}rank {rank}  {string.Join(" | ", runs)}");
        }
    }

    static string Describe(LevelResult run) =>
        $"{SupportEndless.LevelEndless} {GameSetting.Current_Coins,5}c {(int)run.Seconds,3}s {(Bot.Ending is null ? "-" : $"{GameSetting.typeError}"),-10}";
}
