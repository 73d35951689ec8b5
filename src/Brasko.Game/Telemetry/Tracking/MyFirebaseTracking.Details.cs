/*
 * Builds the detailed events for a level that is won, lost or quit, and for a finished endless
 * level. The public methods pick an event name and a split. The private ones assemble groups of
 * parameters from GameSetting, the saved progress and the counters in SupportTracking. Those
 * counters must still hold the finished level's figures, so the events have to go out before
 * ResetKeyTracking clears them.
 */
using static Brasko.Game.Telemetry.SupportTracking;

namespace Brasko.Game.Telemetry;

// An event holds only so many parameters, so each outcome takes three: A has the figures, B and C the items served.
public static partial class MyFirebaseTracking
{
    // The last item code of a B event. After a loss or a quit, B also carries the customer figures.
    const int LongSplit = 20, ShortSplit = 15;

    /// <summary>
    /// Three header fields, three for goal and rewards, then 5 + 5 + 3 + 4 from the groups make 23
    /// parameters. Count again before adding one.
    /// </summary>
    public static void LevelCompleteA() => Header()
        .With(GoalType(), ("CoinReward", GameSetting.Current_Coins), ("WhiskReward", GameSetting.WiskEarnDecorate))
        .With([.. Attempt(), .. Equipment(), .. Combos(), .. Customers()])
        .Send("LevelWinA");

    public static void LevelCompleteB() => Header().With(Served().Take(LongSplit)).Send("LevelWinB");

    public static void LevelCompleteC() => SendServedBeyond(LongSplit, "LevelWinC");

    public static void LevelLoseA() => SendUnfinishedA("LevelLoseA");

    public static void LevelLoseB() => SendUnfinishedB("LevelLoseB");

    public static void LevelLoseC() => SendServedBeyond(ShortSplit, "LevelLoseC");

    /// <summary>
    /// The three quit events are skipped in an endless level; the loss events have no such check of
    /// their own.
    /// </summary>
    public static void LevelQuitA()
    {
        if (!GameSetting.isEndlessLv) SendUnfinishedA("LevelQuitA");
    }

    public static void LevelQuitB()
    {
        if (!GameSetting.isEndlessLv) SendUnfinishedB("LevelQuitB");
    }

    public static void LevelQuitC()
    {
        if (!GameSetting.isEndlessLv) SendServedBeyond(ShortSplit, "LevelQuitC");
    }

    /// <summary>
    /// LevelEndless counts from 1, so level 1 reads index 0 of the reward lists. A level outside a
    /// list gives the default value instead of an exception.
    /// </summary>
    public static void LevelCompleteEndlessA() => EndlessHeader()
        .With(("LevelScore", GameSetting.Current_Coins),
            ("CoinReward", SupportEndless.List_Reward_Coin.ElementAtOrDefault(SupportEndless.LevelEndless - 1)),
            ("WhiskReward", SupportEndless.List_Reward_Gem.ElementAtOrDefault(SupportEndless.LevelEndless - 1)))
        .With([.. Equipment(), .. Mishaps(), .. Combos(), .. Customers()])
        .Send("Level_CompleteA");

    public static void LevelCompleteEndlessB() => Header().With(Served().Take(LongSplit)).Send("Level_CompleteB");

    public static void LevelCompleteEndlessC() => SendServedBeyond(LongSplit, "Level_CompleteC");

    /// <summary>How many of a restaurant's items are beyond their first level.</summary>
    public static int GetUpgradeCout(int idRes) =>
        Restaurant.Find(idRes)?.UpgradeKeys.Count(key => Prefs.GetInt(key) > 1) ?? 0;

    public static int GetDecorateCout(int idRes) =>
        Restaurant.Find(idRes) is { } restaurant ? Decorations.Of(restaurant).GetLevelDecorate() : 0;

    static void SendUnfinishedA(string name) =>
        Header().With([GoalType(), .. Attempt(), .. Equipment(), .. Mishaps(), .. Combos()]).Send(name);

    static void SendUnfinishedB(string name) => Header().With(Customers()).With(Served().Take(ShortSplit)).Send(name);

    /// <summary>
    /// Nothing is sent when the table fits into B. With 14 items there is no C event; with 35 items
    /// a loss puts 1 to 15 in B and 16 to 35 here.
    /// </summary>
    static void SendServedBeyond(int split, string name)
    {
        if (id_food_serve.Count > split) Header().With(Served().Skip(split)).Send(name);
    }

    /// <summary>
    /// The value is the number served of that item code. The lookup needs the keys food1 to foodN
    /// without a gap, as InitKeyFoodDictionary creates them.
    /// </summary>
    static IEnumerable<(string, object)> Served() =>
        Enumerable.Range(1, id_food_serve.Count).Select(code => ($"{code}stDishRank", (object)id_food_serve[FoodKey(code)]));

    /// <summary>
    /// 0 stands for a coin goal, 1 for the other kind, whose progress is counted in customers.
    /// </summary>
    static (string, object) GoalType() => ("LevelGoalType", Bit(!GameSetting.LevelCoin()));

    /// <summary>
    /// Attempt is 1 on the first play, because LevelStart has already raised the count. Retry takes
    /// the extra-customer count if there is one, otherwise the extra-time count, and adds the
    /// second chances: 0 customers, 3 times and 1 chance give 4.
    /// </summary>
    static (string, object)[] Attempt() =>
    [
        ("Attempt", levelPlayer.GetValueOrDefault(AttemptKey)),
        ("Retry", (need_more_cus_count >= 1 ? need_more_cus_count : need_more_time_count) + need_more_second_chance),
        ("Booster1Used", Bit(GameConstan.doubleCoin)),
        ("Booster2Used", Bit(GameConstan.notFire)),
        ("Booster3Used", Bit(GameConstan.fastCooking)),
    ];

    /// <summary>
    /// Boosters 4 to 6 are counts from the spent table, while boosters 1 to 3 in Attempt are only 0
    /// or 1.
    /// </summary>
    static (string, object)[] Equipment() =>
    [
        ("Booster4Used", BoostCount(BOOST_CHANCE_TYPE.SPENT, BOOST_TYPE.LOLLIPOP)),
        ("Booster5Used", BoostCount(BOOST_CHANCE_TYPE.SPENT, BOOST_TYPE.HAPPY_HOUR)),
        ("Booster6Used", BoostCount(BOOST_CHANCE_TYPE.SPENT, BOOST_TYPE.GROSERY)),
        ("UpgradeCount", GetUpgradeCout(GameSetting.idRestaurant)),
        ("DecorationCount", GetDecorateCout(GameSetting.idRestaurant)),
    ];

    static (string, object)[] Mishaps() =>
    [
        ("DecorationCoinBonus", 0), ("DecorationWhiskBonus", 0),
        ("BurnCount", item_fire), ("TrashCount", item_trash), ("CustomerLeaveCount", cus_out_hungry),
    ];

    static (string, object)[] Combos() =>
        [("3ComboCount", count_combo3), ("4ComboCount", count_combo4), ("5ComboCount", count_combo5)];

    static (string, object)[] Customers() =>
    [
        ("OrderCompletedCount", cus_serve), ("DishServedCount", order_sever),
        ("CustomerImpatientCount", cus_Sad), ("CustomerAngryCount", cus_Angry),
    ];
}
