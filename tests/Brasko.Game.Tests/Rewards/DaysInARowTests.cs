/*
 * Plays the rewards that depend on the date: the login bonus, the daily goals, the happiness
 * breaks, the daily packs and the weekend quest. Tests that need several launches hold one
 * Playthrough, whose stored Prefs and clock carry over from one Run to the next, and move Now
 * between the runs. The others stay in a single Game.Run and move time with JumpClock while the
 * map is up. Amounts are checked as a difference from a balance read just before the step that
 * pays, so that read has to stay where it is. ClearPopups, ClaimGoals and TakeBreaks play the
 * parts of a day that the long streak test repeats.
 */
using System.Globalization;

namespace Brasko.Game.Tests;

/// <summary>Everything that turns with the calendar, over several launches.</summary>
public class DaysInARowTests
{
    [Fact]
    public void Eight_days_over_the_turn_of_the_year_and_then_a_missed_one()
    {
        // 28 December 2026 is a Monday, so day 5 is Friday 1 January 2027 and day 8 is Monday 4
        // January. The start date decides where the new year and the Friday fall within the
        // streak.
        using var player = new Playthrough { Now = new DateTimeOffset(2026, 12, 28, 10, 0, 0, TimeSpan.Zero) };
        player.Run(game =>
        {
            game.Preset(11);
            Prefs.DeleteKey(LoginStreak.FirstDayKey);
        });

        (string Stock, int Amount)[] week =
        [
            ("PlayerCoins", 250), ("PlayerCoins", 500), ("NumberCupcake", 1), ("numberDoubleCoin", 3),
            ("BoostTimeCharacter", 3), ("BoostFastFood", 2), ("NUM_TICKET_ENDLESS", 1),
        ];
        // Day 8 takes (8 - 1) % 7 = 0, the first entry again: the bonus starts over after a week
        // while the streak itself goes on.
        for (int day = 1; day <= 8; day++)
        {
            (string stock, int amount) = week[(day - 1) % 7];
            int today = day;
            player.Run(game =>
            {
                // The fallback of 3 counts only while the stock has no stored value. For those
                // three boosts a first gain of 3 must then read 6, not 3.
                int before = Prefs.GetInt(stock, stock is "numberDoubleCoin" or "BoostTimeCharacter" or "BoostFastFood" ? 3 : 0);
                game.StartOnMap().Tap("DailyBonus/Close").Wait(2);
                Assert.Equal(before + amount, Prefs.GetInt(stock));
                game.Tap("DailyBonus/Close").Wait(1);
                // The weekend quest comes up on Fridays, which in this run is day 5 alone.
                Assert.Equal(Clock.Now.DayOfWeek == DayOfWeek.Friday, game.Shows("UIQuestWeekendHandle"));
                ClearPopups(game);

                ClaimGoals(game, isGiftDue: today == 7);
                // The count of days with finished goals goes back to 0 on day 7, when the gift is
                // paid, and reads 1 on day 8. The HappyDays score below does not wrap and reaches
                // 8.
                Assert.Equal(today % 7, GameData.totalDaysCompleteDailyGoal);
                TakeBreaks(game);
                Assert.Equal(today, AchievementControl.GetScoreAchiment(AchievementController.HappyDays));
            });
            // A second launch on the same date must offer nothing again: no bonus, no goal to
            // claim and no open break.
            player.Run(game =>
            {
                LoadData.checkShowSpecialed = true;
                Assert.False(game.StartOnMap().Shows("DailyBonus"));
                Assert.Equal((0, 0), (Prefs.GetInt(GoalKeys.ClaimableCount), UIDailyHappiness.OpenTasks));
            });
            player.Now += TimeSpan.FromDays(1);
        }

        // The loop has already moved on to 5 January, so this extra day leaves that date without a
        // launch. An unbroken streak would now be at day 2 of the week, which is why seeing Day1
        // proves the reset.
        player.Now += TimeSpan.FromDays(1);
        player.Run(game =>
        {
            AchievementControl.SetLevelDoneAchiment(AchievementController.HappyDays, 2);
            Assert.True(game.StartOnMap().Wait(5).Shows("Day1/Today"));
            Assert.Equal((0, 0),
                (GameData.totalDaysCompleteDailyGoal, AchievementControl.GetScoreAchiment(AchievementController.HappyDays)));
        });
    }

    // From ten in the morning the dates of ja-JP and zh-CN are written as the stored form of a moment is.
    [Theory]
    [InlineData("en-US")]
    [InlineData("ja-JP")]
    [InlineData("zh-CN")]
    [InlineData("ko-KR")]
    [InlineData("hu-HU")]
    public void Day_1_stays_on_offer_until_it_is_claimed_in_every_culture(string culture)
    {
        // The culture belongs to the thread, so the finally block puts it back before another test
        // can run under it.
        CultureInfo before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            using var player = new Playthrough { Now = new DateTimeOffset(2026, 12, 30, 10, 0, 0, TimeSpan.Zero) };
            player.Run(game =>
            {
                game.Preset(11);
                Prefs.DeleteKey(LoginStreak.FirstDayKey);
                Assert.True(game.StartOnMap().Wait(1).Shows("Day1/Today"));
            });
            // The three launches are at 10:00, 12:00 and 13:00 of one date. The first only looks
            // at the offer, the second claims it, and the third finds it gone.
            player.Now += TimeSpan.FromHours(2);
            player.Run(game =>
            {
                Assert.True(game.StartOnMap().Wait(1).Shows("Day1/Today"));
                int coins = GameConstan.GetCoin();
                game.Tap("DailyBonus/Close").Wait(2);
                Assert.Equal(coins + 250, GameConstan.GetCoin());
            });
            player.Now += TimeSpan.FromHours(1);
            player.Run(game => Assert.False(game.StartOnMap().Wait(1).Shows("DailyBonus")));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void A_daily_pack_brings_its_coins_and_the_next_pack_is_offered_next_time() => Game.Run(game =>
    {
        game.SeedMap(4);
        Prefs.DeleteKey(LoginStreak.FirstDayKey);
        game.StartOnMap();
        int coins = GameConstan.GetCoin();

        game.Tap("Pack1/IAP_BUNDLES_1").Pay().ClaimGiftBox().Wait(1);
        Assert.Equal(coins + 1000, GameConstan.GetCoin());
        game.Tap("DailyBonus/Claim").Wait(2).Tap("DailyBonus/Claim").WaitFor("UIPopupHeartInfinite");

        // No new launch happens here, so CheckTutorial is called by hand to make the map look at
        // its offers again on the new date.
        game.JumpClock(TimeSpan.FromDays(1));
        LoadData.instance!.CheckTutorial();
        Assert.True(game.Wait(1).Shows("Pack2"));
    });

    [Fact]
    public void Happiness_pays_only_a_full_countdown_and_its_day_ends_tonight() => Game.Run(game =>
    {
        game.Preset(11);
        Prefs.DeleteKey(MapKeys.HappinessTasks);
        game.StartOnMap();
        Prefs.DeleteKey(DailyResets.HappinessDayKey);
        game.Tap("Happiness").Wait(1).Tap("Spotlight").Wait(1);
        Assert.Equal(1, Prefs.GetInt(MapKeys.HappinessTasks));
        int coins = GameConstan.GetCoin();

        game.Tap("Task2/Start").Wait(9).Tap("UICountDown/Close").Wait(4).Tap("Task1/Start").Wait(1);
        Assert.Equal(coins + 30, GameConstan.GetCoin());
        Assert.False(((Button)game.Find("Task5/Start")).Interactable);

        // Fourteen hours are less than a full day, so the tasks renew by the calendar and not 24
        // hours after they were begun.
        Assert.False(game.JumpClock(TimeSpan.FromHours(14)).Wait(1).Shows("Task1"));
        Assert.True(game.Tap("Happiness").Wait(1).CanTap("Task1/Start"));
    });

    /// <summary>
    /// Five wins earn nothing, 7 earn 300 coins and 13 earn 1100. The two rows with 13 wins end on
    /// the same sum, so a gift taken by hand is not paid again when the quest closes.
    /// </summary>
    [Theory]
    [InlineData(5, false, 0)]
    [InlineData(7, true, 300)]
    [InlineData(13, true, 1100)]
    [InlineData(13, false, 1100)]
    public void The_quest_pays_each_earned_gift_once_claimed_or_not(int wins, bool claimsFirst, int coins) => Game.Run(game =>
    {
        game.JumpClock(TimeSpan.FromDays(2)).Preset(3).StartOnMap().Tap("Close").Wait(1);
        int before = GameConstan.GetCoin();
        QuestWeekendManager.Instance.totalWinLevel = wins;
        if (claimsFirst) game.TapLevel(3).Tap("Gift6").ClaimGiftBox();

        game.JumpClock(TimeSpan.FromHours(24)).Wait(2);
        Assert.Equal(before + coins, GameConstan.GetCoin());
        Assert.False(game.Shows("Hud/Quest") || QuestWeekendManager.Instance.OnCheckAndShowQuestPopup());

        // With the 24 hours above this makes seven days, the same weekday as at the start, and the
        // quest is back.
        game.JumpClock(TimeSpan.FromDays(6));
        Assert.True(QuestWeekendManager.Instance.OnCheckAndShowQuestPopup());
    });

    static void ClearPopups(GameDriver game)
    {
        while (game.DismissPopup()) game.Wait(1);
    }

    /// <summary>
    /// Brings each goal to its level2 score and claims all three. The coins are read after the
    /// first two claims, so the difference shows only what follows the third: 1000 from the gift
    /// when it is due, otherwise 0.
    /// </summary>
    static void ClaimGoals(GameDriver game, bool isGiftDue)
    {
        foreach (DailyItem row in DailyTaskControl.intance!.listDailyItem)
        {
            Assert.False(row.isComplete || row.isClaimActive);
            DailyTaskControl.OnAddScore(row.dailyType, row.Entry.level2, refresh: true);
        }
        game.Tap("DailyGoals").Wait(1).Tap("Goal0/Claim", "Goal1/Claim");
        int coins = GameConstan.GetCoin();
        game.Tap("Goal2/Claim").Wait(1.5f);
        if (isGiftDue) game.ClaimGiftBox().Wait(1);
        Assert.Equal(coins + (isGiftDue ? 1000 : 0), GameConstan.GetCoin());
        game.Tap("Close").Wait(1);
    }

    static void TakeBreaks(GameDriver game)
    {
        game.Tap("Happiness").Wait(1);
        for (int task = 1; task <= UIDailyHappiness.TaskCount; task++)
        {
            // The clock is jumped over the countdown instead of waiting it out, and the short wait
            // lets the game notice that it has ended.
            game.Tap($"Task{task}/Start").JumpClock(TimeSpan.FromSeconds(30)).Wait(1.2f);
        }
    }
}
