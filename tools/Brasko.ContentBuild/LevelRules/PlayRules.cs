/*
 * Tests the level rows of one kitchen, first each by itself and then as a sequence of days. Check
 * sends every row, whatever its class, through CheckGoal and holds its selectors against those of
 * class 1. That is why the day-to-day comparison in CheckStep can look at class 1 alone.
 */
namespace Brasko.ContentBuild;

/// <summary>Every level can be won, and the menu grows in the steps that the kitchen's lessons expect.</summary>
static class PlayRules
{
    /// <summary>The clock already runs while the goal is shown.</summary>
    const int GoalPopupSeconds = 6;

    public static void Check(Kitchen kitchen, Database levels, Problems problems)
    {
        foreach (var level in levels[kitchen.LevelTable].Rows.Select(row => new Level(row)))
        {
            CheckGoal(level, problems);
            problems.Require(level.Selectors.SequenceEqual(Level.Find(levels, level.Number, 1).Selectors), level.Row,
                "the three classes of a level share their selectors");
            problems.Require(level.Number != kitchen.FirstLevel || !level.HasRule, level.Row, "a first day has no rule");
        }

        Level[] days = [.. kitchen.Levels.Select(number => Level.Find(levels, number, 1))];
        problems.Require(days[0].Selectors.SequenceEqual(kitchen.FirstDay), days[0].Row,
            $"the first day's selectors are {string.Join(",", kitchen.FirstDay)}");
        // Pairs each day with the next, so 15 levels give 14 steps. The pairs stay within one
        // kitchen, whose first day is pinned by FirstDay instead.
        foreach (var (before, level) in days.Zip(days.Skip(1)))
            CheckStep(kitchen, before, level, problems);
    }

    static void CheckGoal(Level level, Problems problems)
    {
        var row = level.Row;
        problems.Require(level.Type is >= 1 and <= 20, row, "the level type is 1 to 20");
        problems.Require(level.Goal > 0, row, "the goal is above 0");
        problems.Require(level.CountsCoins ? level.BarPercent == 100 : level.BarPercent is >= 1 and <= 100, row,
            "the bar percentage is 100 on coin goals and 1 to 100 on others");
        // A clock level ends by time, so it needs at least 7 seconds; the others end with their
        // customers, so they need at least one.
        problems.Require(level.HasClock ? level.Seconds > GoalPopupSeconds : level.Customers > 0, row,
            "the level ends before it can be played");
        // Only a customer goal without a clock is bounded by Customers: 10 customers allow a goal
        // of 10 but not 11.
        problems.Require(level.HasClock || level.CountsCoins || level.Goal <= level.Customers, row,
            "the goal asks for more customers than come");
        problems.Require(level.ShortestArrival > 0 && level.ShortestArrival <= level.LongestArrival && level.Patience >= 1, row,
            "arrivals need a rising range above 0, and patience at least a second");
    }

    static void CheckStep(Kitchen kitchen, Level before, Level level, Problems problems)
    {
        // From 1,0,0 a move to 1,1,0 passes and 2,1,0 fails with a sum of 2. The test of single
        // steps is needed too, as a move to 0,1,0 has a sum of 0.
        int[] steps = [.. level.Selectors.Zip(before.Selectors, (now, was) => now - was)];
        problems.Require(steps.All(step => step >= 0) && steps.Sum() <= 1, level.Row,
            "one selector rises by one step at a time, or a lesson is skipped");
        problems.Require(level.Selectors.Zip(kitchen.Highest).All(pair => pair.First <= pair.Second), level.Row,
            $"the selectors go up to {string.Join(",", kitchen.Highest)}");

        // Looks at the day before, so the step that brings the last lesson is itself allowed. The
        // length test matters because All is true for an empty list, which would freeze the menu
        // of a kitchen without LastLessons.
        bool hasStoppedTeaching =
            kitchen.LastLessons.Length > 0 && kitchen.LastLessons.All(last => before.Selectors[last] == kitchen.Highest[last]);
        problems.Require(!hasStoppedTeaching || steps.Sum() == 0, level.Row, "the menu grows after the kitchen's last lesson");
    }
}
