/*
 * Pictures goals, achievements, login gifts, the wheel, the weekend quest and other reward popups.
 * The helpers Busy, WithToppings, OnFourthDay and OnFriday prepare a profile and leave it to the
 * shot to start the map, while Quiet and Open return with the map already running. Progress is
 * written straight into the preferences, controls and static fields that hold it.
 */
namespace Brasko.Harness;

public sealed class RewardsPage : GalleryPage
{
    public override IEnumerable<Shot> Shots =>
    [
        new("rewards-goal-toast", game => Busy(game).StartOnMap()),
        new("rewards-achievement-toast", game => WithToppings(game.SeedMap(12)).StartOnMap()),
        new("rewards-goals", game => Busy(game).StartOnMap().Tap("Toast/View").Wait(2)),
        new("rewards-achievements", game => Busy(game).StartOnMap().Tap("Toast/View").Wait(1).Tap("Tab1").Wait(1)),
        new("rewards-login", game => OnFourthDay(game).StartOnMap()),
        new("rewards-login-claim", game => OnFourthDay(game).StartOnMap().Tap("Day4").Wait(0.9f)),
        new("rewards-happiness", game => Quiet(game).Tap("Happiness").Wait(1).Tap("Task1/Start").Wait(2)),
        new("rewards-wheel", game => Quiet(game).Tap("Wheel").Wait(1)),
        new("rewards-wheel-prize", game => Quiet(game).Tap("Wheel").Wait(1).Tap("Spin").WaitForPrize()),
        new("rewards-wheel-video", game => Quiet(game).Tap("Wheel").Wait(1).Tap("Spin").WaitForPrize().Tap("Claim").Wait(2)),
        new("rewards-quest", game => OnFriday(game).StartOnMap()),
        new("rewards-quest-board", game => WithWins(OnFriday(game).StartOnMap().Tap("Close").Wait(1), 7).TapLevel(2)),
        new("rewards-quest-win", game =>
        {
            // The wins are preset at 11 on the map, before the level is opened and played through.
            WithWins(OnFriday(game).StartOnMap(), 11).OpenLevel(2).Autoplay();
            game.Wait(8);
        }),
        new("rewards-free-gems", game => Quiet(game).Tap("FreeGems").Wait(2)),
        new("rewards-free-gems-login", game => Quiet(game).Tap("FreeGems").Wait(2).Tap("Like/Go").Wait(1)),
        new("rewards-free-gems-paid", game => Quiet(game).Tap("FreeGems").Wait(2).Tap("Photos/Go").Wait(2)),
        Opened("rating-gift", () => new RatingPopup()),
        new("rewards-rating", game => Open(game, () => new RatingPopup()).Tap("ui.continue").Wait(1)),
        Opened("rating-thanks", () => new RewardRateControl()),
        Opened("news", () => new UIWhatNews()),
        Opened("coming-soon", () => new WhatNew()),
        Opened("milestone", () => new Congratualation()),
        Opened("moved", () => new UIRewardSushi()),
        Opened("promotion", () => new RewardPromote()),
        Opened("login-gift", () => new RewardLoginFB()),
        Opened("missions", () => new MisionManage()),
    ];

    /// <summary>
    /// Makes a whole shot from a popup, with "rewards-" before its name; Open is used directly
    /// where the shot must go on, as the rating one does.
    /// </summary>
    static Shot Opened(string name, Func<Popup> popup) => new($"rewards-{name}", game => Open(game, popup));

    /// <summary>
    /// Takes a factory and not a popup, so that the popup is constructed only after the map is
    /// running and Num_Levels is 70.
    /// </summary>
    static GameDriver Open(GameDriver game, Func<Popup> popup)
    {
        Quiet(game);
        GameSetting.Num_Levels = 70;
        Scenes.Canvas.Spawn(popup());
        return game.Wait(1);
    }

    /// <summary>
    /// The base for shots that tap their own way from the map. The happiness key is set before the
    /// map starts.
    /// </summary>
    static GameDriver Quiet(GameDriver game)
    {
        Prefs.SetInt(MapKeys.HappinessTasks, 1);
        return game.SeedMap(13).StartOnMap();
    }

    /// <summary>
    /// Seeds goals 4, 18 and 20, and gives each of them a score under the matching DailyType.
    /// </summary>
    static GameDriver Busy(GameDriver game)
    {
        game.SeedMap(13).SeedGoals(4, 18, 20);
        GameData.totalDaysCompleteDailyGoal = 3;
        DailyTaskControl.SetScoreDaily(DailyType.Type4, 20);
        // Of the three goals only Type4 is marked as claimed; Type18 and Type20 have scores alone.
        DailyTaskControl.SetLevelDoneDaily(DailyType.Type4, DailyObject.Claimed);
        DailyTaskControl.SetScoreDaily(DailyType.Type18, 720);
        DailyTaskControl.SetScoreDaily(DailyType.Type20, 41);
        AchievementControl.SetScoreAchiment(AchievementType.Type1, 9, 0, false);
        AchievementControl.SetLevelDoneAchiment(AchievementType.Type1, 1);
        return game;
    }

    /// <summary>
    /// Adds 100 to the Type7 score before the map starts, which is where the achievement toast is
    /// pictured.
    /// </summary>
    static GameDriver WithToppings(GameDriver game)
    {
        AchievementControl.AddScoreAchiment(AchievementType.Type7, 100, false);
        return game;
    }

    /// <summary>
    /// The first day is put three days back with three days claimed. Counting that day as the
    /// first, today is the fourth, so Day4 is the one to tap.
    /// </summary>
    static GameDriver OnFourthDay(GameDriver game)
    {
        game.SeedMap(4);
        Prefs.SetString(LoginStreak.FirstDayKey, Clock.Now.AddDays(-3).ToStringFormatExact());
        Prefs.SetInt(LoginStreak.DaysClaimedKey, 3);
        return game;
    }

    /// <summary>
    /// Jumps by the gap between now and the coming Friday: from a Wednesday, two days at the same
    /// hour or less. The profile is preset after the jump, so it is made under the new time.
    /// </summary>
    static GameDriver OnFriday(GameDriver game) =>
        game.JumpClock(TimeUtils.GetNextWeekday(Clock.Now, DayOfWeek.Friday) - Clock.Now).Preset(2);

    /// <summary>
    /// Needs the quest manager's instance, so both callers start the map first.
    /// </summary>
    static GameDriver WithWins(GameDriver game, int wins)
    {
        QuestWeekendManager.Instance.totalWinLevel = wins;
        return game;
    }
}
