/*
 * Plays a range of levels with the bot and prints a CSV row per game, then a line counting the
 * wins. The command's action cuts the range into chunks and hands them to Play in parallel; each
 * call drives one Playthrough of its own through its levels, star classes and seeds. Nothing is
 * printed until the last chunk is done.
 */
using System.CommandLine;

namespace Brasko.Harness;

static class LevelsVerb
{
    const int LevelsPerRun = 5, Classes = 3, FramesPerSecond = 30;

    public static Command Command()
    {
        Option<int> from = new("--from") { DefaultValueFactory = _ => 1 }, to = new("--to") { DefaultValueFactory = _ => 250 };
        Option<int> seeds = new("--seeds") { DefaultValueFactory = _ => 1 };
        Option<int> rank = new("--rank") { Description = "The rank of every upgrade.", DefaultValueFactory = _ => 1 };
        Option<string> skill = new("--skill") { DefaultValueFactory = _ => Skill.Quick.Name };
        var command = new Command("levels", "The bot plays each level and class; a CSV row for each.") { from, to, skill, seeds, rank };
        command.SetAction(line =>
        {
            // Levels 1 to 12 become the chunks 1-5, 6-10 and 11-12. AsOrdered keeps the rows in
            // level order, whichever chunk finishes first.
            string[] rows = [.. Enumerable.Range(line.GetValue(from), line.GetValue(to) - line.GetValue(from) + 1).Chunk(LevelsPerRun)
                .AsParallel().AsOrdered().SelectMany(levels => Play(levels, line.GetValue(skill)!, line.GetValue(seeds), line.GetValue(rank)))];
            Console.WriteLine("level,class,type,goal,seed,ending,coins,customers,seconds");
            Console.WriteLine(string.Join('\n', rows));
            Console.WriteLine($"won {rows.Count(row => row.Contains("won"))} of {rows.Length}");
        });
        return command;
    }

    static List<string> Play(int[] levels, string skill, int seeds, int rank)
    {
        List<string> rows = [];
        using var player = new Playthrough();
        player.Run(game =>
        {
            game.FramesPerSecond = FramesPerSecond;
            foreach (int level in levels)
                for (int starClass = 1; starClass <= Classes; starClass++)
                    for (int seed = 1; seed <= seeds; seed++)
                    {
                        // Seeding anew before each game keeps its random draws from depending on
                        // how many the previous game made.
                        Rng.Seed(seed);
                        game.Preset(level).Upgrade(Restaurant.OfLevel(level), rank).OpenLevel(level, starClass);
                        LevelResult result = game.Autoplay(Skill.Named(skill));
                        // The type and goal columns come from GameSetting's static members, read
                        // once the game has been played.
                        rows.Add($"{level},{starClass},{GameSetting.isFinish},{GameSetting.STAR1},{seed},"
                            + $"{result.Ending},{result.Coins},{result.Customers},{result.Seconds:0}");
                    }
        });
        return rows;
    }
}
