/*
 * Reports a level from the map through start and retry to its end, and holds the headers and
 * helpers that the other events share. A method picks a header, adds figures from GameSetting and
 * SupportTracking, and sends the report to analytics alone or to the social service as well; a
 * failure while sending is logged and dropped. LevelStart has to run before the end events, which
 * read the attempt count it raises, and the counters must not be reset until those events are out.
 */
using static Brasko.Game.Telemetry.SupportTracking;

namespace Brasko.Game.Telemetry;

/// <summary>Turns the course of a level, and every change of a balance, into analytics events.</summary>
public static partial class MyFirebaseTracking
{
    /// <summary>
    /// Level 7 in class 2 gives "7_2", so each class of a level has its own attempt count.
    /// </summary>
    static string AttemptKey => $"{GameSetting.Num_Levels}_{GameSetting.Num_Class}";

    /// <summary>
    /// Measured in the unit of the level's goal: coins for a coin level, customers otherwise.
    /// </summary>
    static int Progress => GameSetting.LevelCoin() ? GameSetting.Current_Coins : GameSetting.Current_Cus;

    public static void MapShowLevelTarget() => SavedHeader().ToAnalytics("MapShowLevelTarget");

    public static void MapClickPlayLevel() => SavedHeader()
        .With(("teflon", Bit(GameConstan.notFire)), ("money_maker", Bit(GameConstan.doubleCoin)),
            ("flash_fry", Bit(GameConstan.fastCooking)))
        .Send("MapClickPlayLevel");

    /// <summary>
    /// GamePlayNotStart uses the same event name, but goes to analytics only and stays silent in
    /// endless levels.
    /// </summary>
    public static void Level_NotStart() => Header().SendSocialFirst("Level_not_start");

    public static void Level_NotStartEndless() => EndlessHeader().SendSocialFirst("Level_not_start_Endless");

    public static void GamePlayNotStart()
    {
        if (!GameSetting.isEndlessLv) Header().ToAnalytics("Level_not_start");
    }

    public static void GamePlayStartPlay()
    {
        if (!GameSetting.isEndlessLv) Header().ToAnalytics("GamePlayStartPlay");
    }

    public static void LevelStart()
    {
        if (GameSetting.isEndlessLv) return;
        // Read before the count is raised: the first start finds 0, stores 1 and reports no
        // replay; the second finds 1, stores 2 and reports one.
        var earlier = levelPlayer.GetValueOrDefault(AttemptKey);
        levelPlayer[AttemptKey] = earlier + 1;
        Header().With(("levelReplayed", earlier > 0)).SendSocialFirst("Level_Start");
    }

    /// <summary>
    /// Counts no attempt, unlike LevelStart.
    /// </summary>
    public static void Level_StartEndless()
    {
        if (GameSetting.isEndlessLv) EndlessHeader().SendSocialFirst("Level_StartEndless");
    }

    public static void Level_Retry(string typeReplay, int costRetry, int numReplay) => Header()
        .With(("RetryName", typeReplay), ("RetryCost", costRetry), ("RetryAttempt", numReplay))
        .SendSocialFirst("Level_Retry");

    public static void LevelComplete()
    {
        // The report is kept because the same parameters may go out again under a second name
        // below.
        var report = Header()
            .With(("target_type", GameSetting.isFinish), ("point", Progress), ("target_value", GameSetting.STAR1),
                ("cus_out_hungry", cus_out_hungry), ("item_fire", item_fire), ("item_trash", item_trash),
                ("needmoretime_count", need_more_time_count), ("needmorecus_count", need_more_cus_count))
            .With(CoinSources())
            .With(("whisk_decorate", GameSetting.WiskEarnDecorate), ("whisk_3star", whisk_3star),
                ("needmore_secondchance", need_more_second_chance))
            .Send("LevelWin");
        // Only a restaurant's first and last five levels have a place; others give -1 and send
        // nothing more. If a later restaurant had levels 11 to 30, level 13 would give 3, level 28
        // would give 17 and level 20 would give -1.
        if (CheckLevelInRestaurant() is >= 0 and var place)
            report.ToAnalytics($"LevelWin_Id{GameSetting.idRestaurant}_Level{place}");

        BoostEarn(BOOST_CHANCE_LOCATION.GamePlay);
        SendLevelSummaries("Win");

        SetPropertyAndTag("MAX_LEVEL", GameConstan.GetLevelOpen().AsText());
        // Raised before it is sent, so the first win reports 1. This one is a user property only,
        // without a push tag.
        MyFirebase.getInstance().SetUserProperty("LEVEL_COUNT", (++LevelPlaySession).AsText());
        SetPropertyAndTag("LEVEL", FormatStringLevel(GameSetting.Num_Levels));
    }

    public static void LevelLose()
    {
        // The tier is the class after the best one saved. This event goes to analytics only, but
        // the summaries below go to both services.
        NextTierHeader(GameSetting.Num_Levels, GameSetting.idRestaurant)
            .With(("target_type", GameSetting.isFinish), ("point", Progress), ("lose_by", $"{GameSetting.typeError}"))
            .ToAnalytics("LevelLose");
        SendLevelSummaries("Lose");
    }

    public static void GamePlayClickQuit()
    {
        if (!GameSetting.isEndlessLv) SavedHeader().ToAnalytics("GamePlayClickQuit");
    }

    public static void LevelWinX2CoinByAds() => SavedHeader().With(CoinSources()).Send("LevelWinX2CoinByAds");

    /// <summary>The services take no screen names, so a visit only wakes them.</summary>
    public static void ScreenVisit(int SceneIndex) => MyFirebase.getInstance().TrackScreen(SceneNameFromIndex(SceneIndex));

    public static string SceneNameFromIndex(int BuildIndex) => Scenes.NameOf(BuildIndex);

    /// <summary>Sets an analytics user property and the push tag of the same name.</summary>
    public static void SetPropertyAndTag(string name, string value)
    {
        Outside.Push.AddTag(name, value);
        MyFirebase.getInstance().SetUserProperty(name, value);
    }

    /// <summary>Restaurant 1, class 1, level 7 gives "01_1_007".</summary>
    public static string GetStringSetUserProperty(int idRes, int idClass, int numberLevel) =>
        $"{idRes:D2}_{idClass}_{numberLevel:D3}";

    /// <summary>Saves the level in play under one of the last-level keys and reports it as the property of that name.</summary>
    public static void RememberLevel(string key)
    {
        // The same text goes to storage and to the property, so the two agree under one key.
        var level = GetStringSetUserProperty(GameSetting.idRestaurant, GameSetting.Num_Class, GameSetting.Num_Levels);
        Prefs.SetString(key, level);
        MyFirebase.getInstance().SetUserProperty(key, level);
    }

    /// <summary>
    /// Food is what remains of the total: 500 coins with 50 from decoration, 30 from combos and 20
    /// from tips leave 400. This needs Current_Coins to include the other three already.
    /// </summary>
    static (string, object)[] CoinSources() =>
    [
        ("coin_by_food", GameSetting.Current_Coins - coin_by_decorate - GameSetting.numCombo - GameSetting.numTip),
        ("coin_by_combo", GameSetting.numCombo),
        ("coin_by_tip", GameSetting.numTip),
        ("coin_by_decorate", coin_by_decorate),
    ];

    // The headers differ in their tier: the class in play, the best class won so far, or the one after that.
    static Report Header() => Report.OfLevel(GameSetting.Num_Levels, GameSetting.Num_Class, GameSetting.idRestaurant);

    static Report SavedHeader() =>
        Report.OfLevel(GameSetting.Num_Levels, SavedTier(GameSetting.Num_Levels), GameSetting.idRestaurant);

    /// <summary>
    /// A saved class of 1 is reported as 2. The sum has no upper limit here.
    /// </summary>
    static Report NextTierHeader(int level, int restaurant) => Report.OfLevel(level, SavedTier(level) + 1, restaurant);

    /// <summary>
    /// Carries neither level nor tier, so endless events must add any such figure themselves.
    /// </summary>
    static Report EndlessHeader() => new Report().With(("id_res", GameSetting.idRestaurant));

    static int SavedTier(int level) => Prefs.GetInt(GameConstan.LevelClassKey(level));

    /// <summary>
    /// Num_Levels is 0 when no level is chosen; the open level then stands in, so that a balance
    /// change or purchase still names a level.
    /// </summary>
    static int LevelInPlayOrNext => GameSetting.Num_Levels == 0 ? GameConstan.GetLevelOpen() : GameSetting.Num_Levels;

    static int Bit(bool on) => on ? 1 : 0;
}
