/*
 * Follows achievement counters through the running game, from the calls that raise them to the
 * claim that pays out and the reset that clears them. Scores live in saved state, so where a toast
 * is expected they are seeded before the map starts and the toast is waiting when it opens. Taps
 * then reach a row by its enum name, as in "Type1/Claim", and the checks read the gems, the score
 * or the row's place afterwards.
 */
using static Brasko.Game.Rewards.AchievementControl;
using static Brasko.Game.Rewards.AchievementType;

namespace Brasko.Game.Tests;

public class AchievementTests
{
    [Fact]
    public void A_played_level_moves_its_achievements_and_goals_and_no_others() => Game.AtLevel(9, game =>
    {
        game.Autoplay();
        game.WaitFor("GameWin").Wait(6);

        // Type8 and Type9 are taken out before comparing: Type9 depends on the kind of level and
        // is checked on the next line, while Type8 may have moved or not without failing the test.
        AchievementType[] moved = [.. Enum.GetValues<AchievementType>().Where(type => GetScoreAchiment(type) > 0)];
        Assert.Equal([Type7, Type10, Type11, Type13, Type22], moved.Except([Type8, Type9]));
        Assert.Equal(GameSetting.LevelCoin() ? 0 : 1, GetScoreAchiment(Type9));
        Assert.Equal(
            [2, 4, 5, 6, 9, 11, 13, 14, 15, 18, 20, 22, 23, 26, 27, 38, 49],
            Enum.GetValues<DailyType>().Where(kind => DailyTaskControl.GetScoreDaily(kind) > 0).Select(kind => (int)kind));
        // The same play feeds both systems, so achievement Type13 and daily Type9 must agree
        // whatever number the autoplay reached.
        Assert.Equal(GetScoreAchiment(Type13), DailyTaskControl.GetScoreDaily(DailyType.Type9));
    });

    /// <summary>
    /// The hook is found by name and invoked with no target and no arguments, so it has to stay
    /// public, static and parameterless. The expected text is the sorted list of saved keys
    /// containing "Score"; an empty one means that the hook counted nothing in that mode.
    /// </summary>
    [Theory]
    [InlineData(nameof(AchievementServeBurgers), false, "ScoreType22")]
    [InlineData(nameof(AchievementServeBurgers), true, "DailyScoreType29 DailyScoreType40 DailyScoreType51 ScoreType53")]
    [InlineData(nameof(AchievementServeQuesadillas), false, "")]
    [InlineData(nameof(AchievementServeTaco), true, "")]
    [InlineData(nameof(AchievementServeLobster), true, "ScoreType60")]
    [InlineData(nameof(AchievementAndDailyGoalTopping), true, "")]
    public void What_a_dish_counts_for_depends_on_the_mode(string hook, bool isEndless, string keys) => Game.Run(_ =>
    {
        GameSetting.isEndlessLv = isEndless;
        typeof(AchievementControl).GetMethod(hook)!.Invoke(null, null);
        Assert.Equal(keys, string.Join(' ', Prefs.Keys.Where(key => key.Contains("Score")).Order()));
    });

    [Fact]
    public void Tiers_are_claimed_one_by_one_and_a_double_tap_pays_once() => Game.Run(game =>
    {
        game.SeedMap(4);
        // A score of 40 reaches three tiers at once, which pay 2, 5 and 10 gems, so the balance
        // should stand 2, 7 and then 17 above its start.
        AddScoreAchiment(Type1, 40, false);
        game.StartOnMap().Tap("Toast/View").Wait(1);
        int gems = GameConstan.GetGem();

        foreach (int paid in (int[])[2, 2 + 5, 2 + 5 + 10])
        {
            // Both taps land before the wait. If the second one also claimed, the first round
            // would show 7 gems more instead of 2.
            game.Tap("Type1/Claim", "Type1/Claim").Wait(1.2f);
            Assert.Equal(gems + paid, GameConstan.GetGem());
        }
        Assert.False(game.Shows("Type1/Claim") || game.Shows("DailyGoals/Badge"));

        game.Tap("Close").Wait(1).Tap("DailyGoals").Wait(1).Tap("Tab1");
        // With its last tier claimed, the row has sunk to the bottom once the page is opened
        // again, and sibling indexes count from zero.
        Assert.Equal(TypeCount - 1, game.Find("Type1").SiblingIndex);
    });

    /// <summary>The banner's button does not claim: it is named for what it does, and opens the page on the row to claim.</summary>
    [Fact]
    public void The_banner_views_its_own_row_at_the_top_of_the_page() => Game.Run(game =>
    {
        game.SeedMap(4);
        AddScoreAchiment(Type1, 40, false);
        // Type30 is seeded second, yet it is the one that the toast must announce. Two candidates
        // are needed to show that the button leads to the announced row and not just to the first
        // one.
        AddScoreAchiment(Type30, 100, false);
        game.StartOnMap();
        Assert.Equal("View", game.TextOf("Toast/View"));
        AchievementType announced = listAchi.Single(entry => entry.name.ToString() == game.TextOf("Toast/Text")).archivnetType;
        Assert.Equal(Type30, announced);

        game.Tap("Toast/View").Wait(1);
        Assert.Equal(0, game.Find(announced.ToString()).SiblingIndex);
        Assert.True(game.Shows($"{announced}/Claim"));
    });

    [Fact]
    public void Each_toast_shows_once_however_often_its_row_is_redrawn() => Game.Run(game =>
    {
        game.SeedMap(4);
        AddScoreAchiment(Type1, 3, false);
        AddScoreAchiment(Type14, 3, false);
        game.Start().WaitForScene(GameScenes.Map).Step(5);
        // This adds to a score that is already queued for a toast, and asks for a redraw before
        // the map is ready. The list must stay at two, or the same toast would come up again.
        AddScoreAchiment(Type14, 1, refresh: true);
        Assert.Equal(2, LoadData.instance!.listAchievementAlert.Count);

        game.WaitForMap();
        Assert.Equal("Film Fan", game.TextOf("Toast/Text"));
        Assert.Equal("Never Burnt", game.Wait(3.5f).TextOf("Toast/Text"));
        Assert.False(game.Wait(3.7f).Shows("Toast"));
    });

    [Fact]
    public void A_broken_streak_keeps_its_reached_tier_until_the_claim() => Game.Run(game =>
    {
        game.SeedMap(4);
        Win(6);
        // The six wins have reached a tier that is not claimed yet, so the break leaves the score
        // alone and the next two wins bring it to 8. The claim then drops it to 2, the wins since
        // the break.
        AchievementController.OnCheckAndResetAchievement(Type10);
        Win(2);
        Assert.Equal(8, GetScoreAchiment(Type10));

        game.StartOnMap().Tap("Toast/View").Wait(1).Tap("Type10/Claim");
        Assert.Equal(2, GetScoreAchiment(Type10));

        // Two wins reach no tier, so nothing waits for a claim and this break clears the score at
        // once.
        AchievementController.OnCheckAndResetAchievement(Type10);
        Assert.Equal(0, GetScoreAchiment(Type10));

        static void Win(int levels)
        {
            for (int i = 0; i < levels; i++)
            {
                AddScoreAchiment(Type10, 1, false);
                AddScoreAchievement(Type10, 1, false);
            }
        }
    });

    /// <summary>
    /// Five wins reach a tier and outlive the change of day, while four do not and are cleared.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 5)]
    public void The_wins_of_a_day_end_with_it_unless_a_tier_waits(int wins, int left) => Game.Run(game =>
    {
        AddScoreAchiment(Type11, wins, false);
        game.SeedMap(4).StartOnMap().JumpClock(TimeSpan.FromDays(1)).Wait(4);
        Assert.Equal(left, GetScoreAchiment(Type11));
    });

    [Fact]
    public void Stars_count_in_shop_order_and_a_class_claim_recounts_for_the_next_class() => Game.Run(game =>
    {
        game.Preset(73).StartOnMap().Tap("DailyGoals").Wait(1);
        // Casting the type to an index relies on listAchi being in enum order.
        Assert.Equal((0, 30, 2), (listAchi[(int)Type25].scoreCurrent, listAchi[(int)Type27].scoreCurrent, TotalStar(4)));

        Prefs.SetInt(GameConstan.LevelClassKey(1), 2);
        // The class was written straight into the saved keys while the page was open, so the row
        // has to be refreshed before its claim can be tapped.
        intance!.OnSetChildOrder(Type41);
        game.Tap("Type41/Claim").Wait(1.2f);
        Assert.Equal("1 / 12", game.TextOf("Type41/Bar"));
    });
}
