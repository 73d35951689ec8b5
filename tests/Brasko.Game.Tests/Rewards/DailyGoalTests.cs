/*
 * Covers the daily goals from the draw to the payout and the change of day. The draw tests hand
 * GoalDraw.From a catalogue, either read from the level database or built by hand, and look at the
 * kinds that come back. The others write scores through DailyTaskControl and then trigger a reset,
 * claim on the page or move the clock. The boost test needs no game, as its method works from its
 * arguments alone.
 */
namespace Brasko.Game.Tests;

public class DailyGoalTests
{
    [Theory]
    [InlineData(1, "2 4 5 6 9 11 13 14 15 18 20 22 23 26 38 49")]
    [InlineData(15, "1 2 3 4 5 6 7 8 9 10 11 12 13 14 15 16 17 18 19 20 21 22 23 26 38 49")]
    public void The_draw_offers_what_the_player_can_do_and_respects_exclusions(int level, string kinds) => Game.Run(game =>
    {
        if (level > 1) game.Preset(level);
        using Database db = LevelDatabase.ConnectDB();
        DailyObject[] catalogue = [.. db.Rows("DailyTask").Select(row => new DailyObject(DailyTaskTable.From(row)))];

        // The draw is random, so 400 days are pooled to let the rarer kinds turn up. The
        // comparison is exact: a kind that is never drawn fails it just as a forbidden one does.
        List<DailyObject>[] days = [.. Enumerable.Range(0, 400).Select(_ => GoalDraw.From(catalogue))];

        Assert.Equal(kinds, string.Join(' ', days.SelectMany(day => day).Select(goal => (int)goal.dailyType).Distinct().Order()));
        Assert.All(days, day =>
            Assert.Empty(day.SelectMany(goal => goal.excludeID).Intersect(day.Select(goal => (int)goal.dailyType))));
    });

    [Fact]
    public void An_emptied_pool_is_drawn_from_as_it_stood_and_an_empty_exclusion_excludes_nothing() => Game.Run(_ =>
    {
        // Goal 2 excludes 11, and 13 and 20 unlock only at level 9, so filtering would leave too
        // few to draw. The result still holds 11 and 20, because a filter that empties the pool is
        // set aside.
        DailyObject[] catalogue = [Goal(2, "11"), Goal(11, ""), Goal(13, "", unlockAt: 9), Goal(20, "", unlockAt: 9)];
        Assert.Equal([2, 11, 20], GoalDraw.From(catalogue).Select(goal => (int)goal.dailyType));

        static DailyObject Goal(int kind, string exclude, int unlockAt = 1) =>
            new(new(kind, "", 1, 0, 0, 0, 0, 1, exclude, unlockAt, 0));
    });

    [Fact]
    public void An_endless_goal_is_not_drawn_while_the_mode_is_closed() => Game.Run(_ =>
    {
        // Apart from the kind, the two rows differ only in the last argument, which is 1 for the
        // endless goal.
        DailyObject[] catalogue = [new(new(2, "", 1, 0, 0, 0, 0, 1, "", 1, 0)), new(new(29, "", 1, 0, 0, 0, 0, 1, "", 1, 1))];
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(DailyType.Type2, GoalDraw.From(catalogue)[0].dailyType));
    });

    [Fact]
    public void Boost_thresholds_are_inclusive_and_fall_back_to_lollipops()
    {
        var odds = new ModelReward
        {
            boostCakePercent = 30, boostIcePercent = 50, boostServePercent = 70, boostX2Percent = 90, boostTimePercent = 95,
        };
        // The limits are cumulative and the first one not below the roll wins: 30 gives boost 1,
        // 31 and 50 give 2, and 91 falls under 95 and gives 5. A roll of 96 is above them all and
        // returns to 1.
        Assert.Equal([1, 2, 2, 3, 4, 5, 1], ((int[])[30, 31, 50, 70, 90, 91, 96]).Select(roll => GoalBoost.IdFor(roll, odds)));
    }

    /// <summary>
    /// Three wins complete the goal. Two are lost with the level, three are kept while the claim is
    /// open, and once claimed they are cleared as well.
    /// </summary>
    [Theory]
    [InlineData(2, false, 0)]
    [InlineData(3, false, 3)]
    [InlineData(3, true, 0)]
    public void A_lost_level_resets_wins_in_a_row_unless_a_claim_waits(int wins, bool isClaimed, int left) => Game.Run(_ =>
    {
        DailyTaskControl.SetScoreDaily(DailyType.Type38, wins);
        if (isClaimed) DailyTaskControl.SetLevelDoneDaily(DailyType.Type38, DailyObject.Claimed);
        DailyTaskControl.OnCheckAndResetCompleteLevelWithoutFailing();
        Assert.Equal(left, DailyTaskControl.GetScoreDaily(DailyType.Type38));
    });

    [Fact]
    public void Each_goal_pays_what_it_shows_once() => Game.Run(game =>
    {
        game.SeedMap(4).SeedGoals(4, 13, 22);
        // Boost 4 is the double coin, the same id that a roll of 90 gives above. It is stored
        // before the map starts so that the page shows it on the third goal.
        Prefs.SetInt(GoalKeys.Boost(DailyType.Type22), 4);
        // Eighty served customers are enough to complete the three seeded goals together.
        for (int i = 0; i < 80; i++) DailyTaskControl.OnAddScoreServeCustomer();
        game.StartOnMap().Tap("Toast/View").Wait(1);
        (int coins, int gems, int boosts) = (GameConstan.GetCoin(), GameConstan.GetGem(), GameConstan.GetNumberDoubleCoin());
        Assert.True(game.Shows("Goal2/BoostDoubleCoinAmount"));

        // The first and third goals are tapped twice, so a second payout would show up in the
        // totals below.
        game.Tap("Goal0/Claim", "Goal0/Claim", "Goal1/Claim", "Goal2/Claim", "Goal2/Claim").Wait(2);

        Assert.Equal((coins + 100, gems + 2, boosts + 1),
            (GameConstan.GetCoin(), GameConstan.GetGem(), GameConstan.GetNumberDoubleCoin()));
        Assert.Equal(1, GameData.totalDaysCompleteDailyGoal);
        Assert.False(game.Shows("Goals/Claim"));
    });

    /// <summary>
    /// A jump of 365 days keeps the score of 7 and the open popup, while a jump of one day clears
    /// the one and closes the other.
    /// </summary>
    [Theory]
    [InlineData(365, 7)]
    [InlineData(1, 0)]
    public void Midnight_closes_the_popup_and_starts_afresh_but_the_year_is_ignored(int days, int left) => Game.Run(game =>
    {
        game.SeedMap(4).StartOnMap().Tap("DailyGoals").Wait(1);
        DailyTaskControl.SetScoreDaily(DailyType.Type2, 7);
        game.JumpClock(TimeSpan.FromDays(days)).Wait(0.5f);
        Assert.Equal((left, left > 0), (DailyTaskControl.GetScoreDaily(DailyType.Type2), game.Shows("Goal0")));
        // Three goals are listed in both cases, so a new day has to refill the list and not only
        // empty it.
        Assert.Equal(3, DailyTaskControl.intance!.listDailyItem.Count);
    });
}
