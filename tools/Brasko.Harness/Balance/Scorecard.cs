/*
 * Sums up a set of trials as one line of figures, each counting the levels that meet a target.
 * Rows gathers one player's trials by level and class, a test judges each such group, and Figure
 * counts and names those that fail. Nothing is thrown or stopped when a target is missed.
 */
namespace Brasko.Harness;

/// <summary>What makes the levels a good game, each as "so many of so many".</summary>
static class Scorecard
{
    public static string Of(Trial[] trials)
    {
        Trial[][] quick = Rows(Skill.Quick.Name), steady = Rows(Skill.Steady.Name);
        // These types are the ones that LevelDesign.CountsCoins accepts, and the two lists must
        // change together. Elsewhere the score counts customers, not coins.
        Trial[][] lateCoinGoals = [.. quick.Where(row => row[0] is { Level: > 15, Class: 3, Type: <= 8 or (>= 15 and <= 18) })];

        // A level is timed by the weakest player that it is made for.
        Trial[][] measuredAgainst = [.. Rows(Skill.Slow.Name).Concat(steady.Where(row => row[0].Class < 3)).Concat(quick)
            .DistinctBy(row => (row[0].Level, row[0].Class))];
        return string.Join("; ",
            Figure("quick wins 4 in 5", quick, row => Wins(row) >= 0.8),
            Figure("steady wins class 1, 4 in 5", steady.Where(row => row[0].Class == 1), row => Wins(row) >= 0.8),
            Figure("steady wins class 2, 3 in 5", steady.Where(row => row[0].Class == 2), row => Wins(row) >= 0.6),
            Figure("slow wins the first ten, 4 in 5", Rows(Skill.Slow.Name).Where(row => row[0].Class == 1),
                row => Wins(row) >= 0.8),
            Figure("doing nothing loses", Rows(Trial.Idle), row => Wins(row) == 0),
            Figure("class 3 asks 75 % of quick's coins", lateCoinGoals,
                row => row[0].Goal >= 0.75 * row.Average(trial => trial.Score)),
            Figure("no upgrades loses late class 3", Rows(Trial.Bare), row => Wins(row) < 0.5),
            Figure("lasts one to three minutes", measuredAgainst, row => Seconds(row) is >= 60 and <= 180));

        // A group holds all seeds of one level and class and is never empty, so row[0] can stand
        // for what its trials share.
        Trial[][] Rows(string player) =>
            [.. trials.Where(trial => trial.Player == player).GroupBy(trial => (trial.Level, trial.Class))
                .Select(row => row.ToArray())];
    }

    /// <summary>
    /// With five seeds, four wins give 0.8 and just meet "4 in 5".
    /// </summary>
    static double Wins(Trial[] row) => (double)row.Count(trial => trial.Won) / row.Length;
    /// <summary>
    /// When every play ended by "rule" the average is 0, so the level fails the one-to-three-minute
    /// test.
    /// </summary>
    static double Seconds(Trial[] row) =>
        row.Where(trial => trial.Ending != "rule").Select(trial => trial.Seconds).DefaultIfEmpty().Average();

    /// <summary>
    /// With 20 rows and two misses it gives "name: 18/20 (not 4-1 9-2)", each miss as level-class.
    /// More than 12 misses are only counted, and a player without trials shows 0/0.
    /// </summary>
    static string Figure(string name, IEnumerable<Trial[]> rows, Func<Trial[], bool> holds)
    {
        Trial[][] misses = [.. rows.Where(row => !holds(row))];
        string which = misses.Length is > 0 and <= 12
            ? $" (not {string.Join(' ', misses.Select(row => $"{row[0].Level}-{row[0].Class}"))})"
            : "";
        return $"{name}: {rows.Count() - misses.Length}/{rows.Count()}{which}";
    }
}
