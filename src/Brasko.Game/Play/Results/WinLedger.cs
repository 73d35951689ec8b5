/*
 * Turns a won level into saved progress, coins, gems and counters. RecordProgress opens the next
 * level and saves the star class, Pay credits the player, and Count raises the win counters,
 * achievements and daily goals. The steps share GameSetting.Current_Coins, so order matters: Count
 * sees the decoration bonus only if Pay has run before it. A repeated step adds its amounts again,
 * so a win goes through each of them once.
 */
namespace Brasko.Game.Play;

/// <summary>The one place where a won level is banked.</summary>
static class WinLedger
{
    static readonly DailyType[] GoalsCountingWins =
        [DailyType.Type5, DailyType.Type14, DailyType.Type23, DailyType.Type6, DailyType.Type15, DailyType.Type26];

    static readonly DailyType[] GoalsCountingCoins = [DailyType.Type9, DailyType.Type18];

    /// <summary>
    /// Whole coins, rounded down: 15 percent of 130 coins is 1950 / 100 = 19. A negative percentage
    /// counts as 0. The bonus is worked out from the current coins at each read, so it changes once
    /// Pay has added it to them.
    /// </summary>
    public static int DecorationBonus => Math.Max(GameSetting.PercentTotalCoin, 0) * GameSetting.Current_Coins / 100;

    static int Level => GameSetting.Num_Levels;

    public static void RecordProgress()
    {
        EventAnalyticsManager.Coin_earning_play_level(GameSetting.Current_Coins, Level, LevelRecord.ClassWon);
        // Compared before OpenNextLevel runs, so with the level that was open before this win.
        // Replaying level 9 while 12 is open gives true, and so does the last level; winning 12
        // for the first time gives false.
        GameLost.isGameLost = Level == LevelRecord.LastLevel || Level < GameConstan.GetLevelOpen();
        if (Level < LevelRecord.LastLevel)
        {
            LoadData.fromUgrade |= GameConstan.GetLevelOpen() <= Restaurant.Burger.LastLevel;
            LoadData.levelScroll = Level + 1;
        }

        LevelRecord.OpenNextLevel();
        // Saved after the report at the top, which therefore sends the class held before this win,
        // while Pay and Count send the new one.
        LevelRecord.ClassWon = GameSetting.Num_Class;
        if (GameSetting.NumCard >= 1) Prefs.SetInt(LevelRecord.Key("CardLevel"), 1);
        GameSetting.coutGameWinStarterPack++;
        GameData.countTotalWinLevel++;
        GameData.gameState = GameState.WIN;
    }

    /// <summary>Pays the gems, the coins and the star. The level's coins include the decoration bonus from here on.</summary>
    public static void Pay()
    {
        if (GameSetting.WiskEarnDecorate > 0) PayGems(GameSetting.WiskEarnDecorate);
        // Must be read before the coins are raised: at 10 percent, 200 coins give 20, but the
        // raised 220 would give 22.
        SupportTracking.coin_by_decorate = DecorationBonus;
        GameSetting.Current_Coins += DecorationBonus;
        MyFirebaseTracking.RememberLevel(EventAnalyticsManager.LastWinKey);

        int coins = GameSetting.Current_Coins;
        GameConstan.AddCoin(coins, true);
        EventAnalyticsManager.Coin_earning_play_level(coins, Level, LevelRecord.ClassWon);
        EventAnalyticsManager.Coin_earning(coins);
        GameConstan.AddStar(1);
    }

    /// <summary>Tells everything that counts wins.</summary>
    public static void Count()
    {
        DataSyncUtils.SetInt(LevelRecord.LevelsEndedKey, Prefs.GetInt(LevelRecord.LevelsEndedKey) + 1);
        DataSyncUtils.SetInt(LevelRecord.WinsKey, Prefs.GetInt(LevelRecord.WinsKey) + 1);
        // The count is raised first and the new value passed on. With no GameManage, the ?. skips
        // the argument as well, so NumberSBR stays as it was.
        GameManage.instance?.showRateCouter(++GameSetting.NumberSBR);
        EventAnalyticsManager.Win_level(Level, LevelRecord.ClassWon);
        CountAchievements();
        CountDailyGoals();

        MyFirebaseTracking.LevelComplete();
        MyFirebaseTracking.LevelCompleteA();
        MyFirebaseTracking.LevelCompleteB();
        MyFirebaseTracking.LevelCompleteC();
        MyFirebaseTracking.CoinChange(EVENT_COIN.WIN_LEVEL, "", "", GameSetting.Current_Coins);
        if (TimeUtils.OnGetTimeDailyRewardIAP() <= Clock.Now) ShopManager.totalWinLevel++;
        if (CountsForWeekendQuest) QuestWeekendManager.Instance.totalWinLevel++;
    }

    public static bool CountsForWeekendQuest =>
        QuestWeekendManager.Instance.CanShowQuestWeekend() && QuestWeekendManager.Instance.OnCheckQuestWeekend();

    static void PayGems(int gems)
    {
        GameConstan.AddGem(gems, true);
        ChangeLogHelper.AddChangeLog(EVENT_NAME.DECORATE_USING_REWARD, gems, "", "");
        MyFirebaseTracking.WhiskChange(EVENT_NAME.DECORATE_USING_REWARD, "", "", gems);
        EventAnalyticsManager.Whisk_earning_play_level(gems, Level, LevelRecord.ClassWon);
        EventAnalyticsManager.Whisk_earning(gems);
    }

    /// <summary>
    /// Type10 and Type11 go through two calls with similar names: AddScoreAchiment raises the shown
    /// score, AddScoreAchievement the counter of the running tier. False means that no row is
    /// redrawn.
    /// </summary>
    static void CountAchievements()
    {
        AchievementControl.AddScoreAchiment(AchievementType.Type13, GameSetting.Current_Coins, false);
        AchievementControl.AddScoreAchiment(AchievementType.Type10, 1, false);
        AchievementControl.AddScoreAchievement(AchievementType.Type10, 1, false);
        if (GameSetting.LevelNoBurn()) AchievementControl.AddScoreAchiment(AchievementType.Type8, 1, false);
        if (!GameSetting.LevelCoin()) AchievementControl.AddScoreAchiment(AchievementType.Type9, 1, false);
        AchievementControl.AddScoreAchiment(AchievementType.Type11, 1, false);
        AchievementControl.AddScoreAchievement(AchievementType.Type11, 1, false);
    }

    static void CountDailyGoals()
    {
        foreach (DailyType goal in GoalsCountingWins) DailyTaskControl.AddScoreDaily(goal, 1);
        foreach (DailyType goal in GoalsCountingCoins) DailyTaskControl.AddScoreDaily(goal, GameSetting.Current_Coins);
        DailyTaskControl.DailyGoalCompleteLevelWithoutFailing();
    }
}
