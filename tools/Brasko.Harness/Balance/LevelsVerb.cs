/*
 * Plays the campaign's levels with the bot, prints a CSV row for each play and then sums them up.
 * Trials.ForEachRestaurant calls Play for each restaurant, and Play adds its rows as text. The
 * command parses those rows back into trials for the plot and the scorecard, so Trial's ToString
 * and Parse must agree. With a named skill only that player plays, and a plain count of wins
 * replaces the scorecard.
 */
using System.CommandLine;

namespace Brasko.Harness;

static class LevelsVerb
{
    /// <summary>
    /// A null Skill means all the players who count for a level, and a null Rank means the upgrades
    /// that ThriftyPlayer has by then.
    /// </summary>
    sealed record Plan(int From, int To, string? Skill, int FirstSeed, int Seeds, int? Rank);

    public static Command Command()
    {
        Option<int> from = new("--from") { DefaultValueFactory = _ => 1 }, to = new("--to") { DefaultValueFactory = _ => 250 };
        Option<int> seeds = new("--seeds") { DefaultValueFactory = _ => 5 }, firstSeed = new("--first-seed")
        {
            DefaultValueFactory = _ => 1,
        };
        Option<int?> rank = new("--rank")
        {
            Description = "Every upgrade at this rank, in place of what a player who never pays has by then.",
        };
        Option<string?> skill = new("--skill")
        {
            Description = "slow, steady or quick. Without it, all who count for each level play.",
        };
        Option<string?> plot = new("--plot") { Description = "Also draw the difficulty curve into this SVG file." };
        var command = new Command("levels", "The bot plays each level and class; a CSV row for each play.")
        {
            from, to, skill, seeds, firstSeed, rank, plot,
        };
        command.SetAction(line =>
        {
            var plan = new Plan(line.GetValue(from), line.GetValue(to), line.GetValue(skill), line.GetValue(firstSeed),
                line.GetValue(seeds), line.GetValue(rank));
            List<string> rows = Trials.ForEachRestaurant(plan.From, plan.To,
                (trials, restaurant, lines) => Play(trials, restaurant, plan, lines));
            Console.WriteLine(string.Join('\n', rows.Prepend(Trial.Header)));

            Trial[] played = [.. rows.Select(Trial.Parse)];
            if (line.GetValue(plot) is { } file) DifficultyPlot.Save(played, file);
            // The scorecard compares several players, so it has little to say when just one has
            // played.
            Console.WriteLine(plan.Skill is null
                ? Scorecard.Of(played)
                : $"won {played.Count(trial => trial.Won)} of {played.Length}");
        });
        return command;
    }

    static void Play(Trials trials, Restaurant restaurant, Plan plan, List<string> lines)
    {
        var player = new ThriftyPlayer(restaurant);
        foreach (LevelDesign design in LevelDesign.ReadAll(restaurant))
        {
            player.Equip(design);
            // Equip and Win run for levels before the range too, because what the player owns
            // later depends on the levels already won. Moving the range check above them would
            // start the player poor.
            player.Win(design);
            if (design.Level < plan.From || design.Level > plan.To) continue;
            // Must come after Equip, whose upgrades it replaces.
            if (plan.Rank is { } rank) Presets.Upgrade(restaurant, _ => rank);

            // Steady joins each level because the plot and the scorecard measure by that player;
            // Union adds no second one where the curve already has it. The false is harmless,
            // since Players doesn't look at the level before.
            Skill[] skills = plan.Skill is null
                ? [.. new Curve(design, false).Players.Union([Skill.Steady])]
                : [Skill.Named(plan.Skill)];
            foreach (Skill skill in skills) Record(skill, skill.Name, plan.Seeds);
            if (plan.Skill is not null) continue;

            // One seed is enough for a player who only has to be shown to lose.
            Record(Skill.Idle, Trial.Idle, seeds: 1);
            // Comes after the level's other plays, which need the better kitchen.
            Presets.Upgrade(restaurant, _ => 1);
            // Only the last third of a restaurant: with 25 levels, from the 17th on, as 16 / 24 =
            // 2 / 3.
            if (design is { Class: 3, Progress: >= 2f / 3 }) Record(Skill.Steady, Trial.Bare, plan.Seeds);

            void Record(Skill skill, string name, int seeds)
            {
                // A first seed of 3 and 5 seeds play 3 to 7.
                foreach (int seed in Enumerable.Range(plan.FirstSeed, seeds))
                {
                    LevelResult result = trials.Play(design, skill, seed, asWritten: true);
                    // The name is not always the skill's own: the steady skill without upgrades
                    // goes under Trial.Bare, so that it doesn't mix with the steady player's rows.
                    lines.Add(new Trial(design.Level, design.Class, design.Type, design.Goal, name, seed,
                        result.Ending, design.Score(result), (int)result.Seconds).ToString());
                }
            }
        }
    }
}
