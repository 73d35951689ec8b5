/*
 * Writes the values of a force-set mail over the player's own. ForceSetGiftData sets the counters
 * first and then the progress: a level of 1 or more goes to SetLevel, which moves the open level,
 * the star classes and the lessons, and otherwise a tier goes to SetTier. The open level is the
 * next one to play, so the levels passed are those below it. Lessons are marked as done but not
 * unmarked, except for the keys of the first decoration.
 */
namespace Brasko.Game.Core;

// Overwriting the player's progress with values from the server.
public static partial class GameUtils
{
    public const string EndlessOpenKey = "KEY_OPEN_ENDLESS";
    const int TopClass = 3, DecorationLesson = 7;

    // The lessons that a player has behind them once this level is the next to play.
    static readonly (int From, string[] Keys)[] LessonsByLevel =
    [
        (2, ["TutorialDay1"]),
        (3, ["TutorialSpinWheel"]),
        (4, ["TutorialCombo", "TutorialLevel3"]),
        (5, ["TutorialRushHour", "TutorialLevel4"]),
        (6, ["TutorialBaconCheese", "TutorialUpgrade"]),
        (7, ["TutorialLevel6"]),
        (8, ["TutorialLevel7", "TutorialDecorate", "TutorialLevel7Time"]),
        (9, ["TutorialUseCake", "TutorialLevel8"]),
        (10, ["TutorialTomato"]),
        (11, ["TutorialBoostHappyHour", "TutorialConnectFB", "TutorialDailyHappines"]),
        (13, ["TutorialFreeDailyGitf", "TutorialLevel12"]),
        (15, ["TutorialLevel13", "TutorialLevel14"]),
        (16, ["TutorialBoostGroceries", "TutorialLevel15"]),
        (17, ["CakeShopChocolateIcing"]),
        (20, ["TutorialLevel19"]),
        (42, ["TutorialRes2Day1"]),
        (72, ["TutorialDay1Res3"]),
        (102, ["TutorialSubwayDay1"]),
        (132, ["TutorialDay1Res4"]),
        (133, ["TutorialDay2Res4"]),
        (162, ["TutorialPizzaDay1"]),
        (192, ["TutorialSeafoodDay1"]),
        (222, ["CreamDay1"]),
    ];

    static readonly string[] FirstDecoration =
        ["Dem1car1", "DecorateBurgerUsecar", "DecorateBurgercar1", "DecorateBurgerLevel", "TutorialDecorate"];

    /// <summary>A negative member leaves its value alone. Logs and reports carry the new values, not the differences.</summary>
    public static void ForceSetGiftData(GiftData gift)
    {
        Set(gift.boost_ice, GameConstan.SetNumberBoostStopTime);
        Set(gift.boost_pan, GameConstan.SetNumberNotFire);
        Set(gift.boost_serve, GameConstan.SetNumberBoostServeFast);
        Set(gift.boost_x2, GameConstan.SetNumberDoubleCoin);
        Set(gift.boost_time, GameConstan.SetNumberFastCook);
        Set(gift.boost_cake, GameConstan.SetNumberCupcake);
        Set(gift.coin, coins =>
        {
            GameConstan.SetCoin(coins);
            MyFirebaseTracking.CoinChange(EVENT_COIN.EMAIL_FORCE_SET, null, null, coins);
        });
        Set(gift.gem, gems =>
        {
            GameConstan.SetGem(gems);
            ChangeLogHelper.AddChangeLog(EVENT_NAME.EMAIL_FORCE_SET, gems);
            MyFirebaseTracking.WhiskChange(EVENT_NAME.EMAIL_FORCE_SET, null, null, gems);
        });
        Set(gift.infinite_heart, seconds => TimerHeart.OnSetSeconds(seconds));
        Set(gift.ticket, tickets =>
        {
            SupportEndless.SetTicketEndless(tickets);
            MyFirebaseTracking.TicketChange(EVENT_TICKET.EMAIL_FORCE_SET, null, null, tickets);
        });
        Set(gift.set_stars, GameConstan.SetStar);
        // SetLevel applies the tier itself, so SetTier is only for a mail that sets no level.
        if (gift.set_levels >= 1) SetLevel(gift);
        else Set(gift.set_tier, SetTier);

        static void Set(int value, Action<int> write)
        {
            // A coin value of 0 leaves the player with no coins, while -1 leaves the coins as they
            // are.
            if (value >= 0) write(value);
        }
    }

    public static void SetLevel(GiftData gift)
    {
        // The old level is read before SetLevelOpen replaces it, because both loops need it. The
        // new one can go no further than one past the last level of IceCream.
        var (from, to) = (GameConstan.GetLevelOpen(), Math.Min(gift.set_levels, Restaurant.IceCream.LastLevel + 1));
        GameConstan.SetLevelOpen(to);
        // Has to come before SetTutorialByLevel, which reads the unlocked level.
        GameConstan.SetLevelUnlock(GetLevelOpenByLevelUnlock(to));
        // At most one of the two loops does anything. From 5 to 8, levels 5, 6 and 7 get a class;
        // from 8 back to 5, the classes of 5, 6 and 7 are deleted. A passed level gets at least
        // class 1, so a tier of 0 or less counts as 1 and one above 3 as 3. Levels below both keep
        // their class.
        for (var level = from; level < to; level++)
            DataSyncUtils.SetInt(GameConstan.LevelClassKey(level), Math.Clamp(gift.set_tier, 1, TopClass));
        for (var level = to; level < from; level++) DataSyncUtils.DeleteKey(GameConstan.LevelClassKey(level));
        SetTutorialByLevel(to);
    }

    /// <summary>Gives every level already passed this star class.</summary>
    public static void SetTier(int tier)
    {
        // Stops before the open level, which is not passed yet. Unlike in SetLevel, a tier of 0 is
        // written as 0.
        for (var level = 1; level < GameConstan.GetLevelOpen(); level++)
            DataSyncUtils.SetInt(GameConstan.LevelClassKey(level), Math.Min(tier, TopClass));
    }

    /// <summary>
    /// Gives the last level of the restaurant that the level belongs to, so a whole restaurant is
    /// unlocked at a time.
    /// </summary>
    public static int GetLevelOpenByLevelUnlock(int level) => Restaurant.OfLevel(level).LastLevel;

    /// <param name="levelComplete">The next level to play.</param>
    public static void SetTutorialByLevel(int levelComplete)
    {
        // With 7 as the next level, the entries from 2 to 7 are marked and the one for 8 is not.
        foreach (var (from, keys) in LessonsByLevel) MarkDone(levelComplete >= from, keys);
        MarkDone(GameConstan.GetLevelUnlock() > Restaurant.Burger.LastLevel, "TutorialOpenRestaurant", "TutorialEnterStar2",
            "TutorialEnterStar1");
        MarkDone(Prefs.GetInt("Pan1") >= 3, "TutorialUpgrade1");
        // The list also marks this lesson from level 6 on; either condition is enough.
        MarkDone(Prefs.GetInt("Disk1") >= 3, "TutorialUpgrade");
        MarkDone(SupportEndless.GetLevelRestaurant(0), EndlessOpenKey);
        // From level 8 on, the list has already marked TutorialLevel7 and TutorialDecorate, so
        // only level 7 itself needs the choice below.
        if (levelComplete != DecorationLesson) return;

        // The decoration lesson is due at this level: it is either behind the player or starts from a clean slate.
        if (Prefs.GetInt("DecorateBurgercar1") != 0) MarkDone(true, "TutorialLevel7", "TutorialDecorate");
        else Array.ForEach(FirstDecoration, DataSyncUtils.DeleteKey);

        static void MarkDone(bool done, params string[] keys)
        {
            foreach (var key in done ? keys : []) DataSyncUtils.SetInt(key, 1);
        }
    }
}
