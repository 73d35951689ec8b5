/*
 * Describes each boost once, as data and delegates, so that stock, prices, tracking and unlocking
 * are handled alike whichever boost it is. The static instances bind the delegates to counters and
 * settings kept elsewhere; the record itself stores no stock. A SlotBoost is turned on and off
 * through Switch, a ButtonBoost is used up through Spend, and TryBuy sells either kind. All must
 * stay below the instances it lists: static fields are initialised in textual order, and placed
 * above them it would hold nulls.
 */
namespace Brasko.Game.Shop;

/// <summary>The six boosts, as the slots, the buttons, the shop and the rewards know them.</summary>
/// <param name="Level">The level that introduces it.</param>
/// <param name="UnlockKey">Saved by that introduction.</param>
public abstract record Boost(KindBoost Kind, string Icon, string TitleKey, string TextKey, int Level, string UnlockKey)
{
    /// <summary>
    /// Must agree with the X3 prices behind PackPrice: a pack's price is a setting of its own, not
    /// worked out from this number.
    /// </summary>
    public const int PackSize = 3;

    /// <summary>
    /// Switch writes two flags together, GameConstan.doubleCoin and GameSetting.useBoost2, while
    /// IsOn reads only the first; setting either flag directly would let them drift apart. The
    /// price is read through a lambda, so a changed setting counts from the next call.
    /// </summary>
    public static readonly SlotBoost DoubleCoin =
        new(KindBoost.Boost2, Icons.BoostDoubleCoin, "ui_29", "ui_30", GameConstan.levelOpenBoost2, "TutorialLevel6")
        {
            Stock = GameConstan.GetNumberDoubleCoin, Add = GameConstan.AddNumberDoubleCoin,
            PackPrice = () => GameSetting.priceBoostDoubleCoinX3, Tracked = BOOST_TYPE.MONEY_MAKER,
            ReportUse = EventAnalyticsManager.boost_lvscreen_moneymaker_clicked,
            ReportSale = EventAnalyticsManager.boost_store_moneymaker_clicked,
            Slot = 2, Advice = BOOST_RECOMENT.X2,
            IsOn = () => GameConstan.doubleCoin, Switch = on => GameConstan.doubleCoin = GameSetting.useBoost2 = on,
        };

    /// <summary>
    /// Has slot 1 although it comes fourth in All: Slot goes with the number in Kind, All with the
    /// order of meeting.
    /// </summary>
    public static readonly SlotBoost NoBurn =
        new(KindBoost.Boost1, Icons.BoostNoBurn, "ui_31", "ui_32", GameConstan.levelOpenBoost1, "TutorialLevel12")
        {
            Stock = GameConstan.GetNumberNotFire, Add = GameConstan.AddNumberNotFire,
            PackPrice = () => GameSetting.priceBoostNoBurnX3, Tracked = BOOST_TYPE.TEFLON,
            ReportUse = EventAnalyticsManager.boost_lvscreen_teflon_clicked,
            ReportSale = EventAnalyticsManager.boost_store_teflon_clicked,
            Slot = 1, Advice = BOOST_RECOMENT.PAN,
            IsOn = () => GameConstan.notFire, Switch = on => GameConstan.notFire = GameSetting.useBoost1 = on,
        };

    public static readonly SlotBoost FastCook =
        new(KindBoost.Boost3, Icons.BoostFastCook, "ui_35", "ui_36", GameConstan.levelOpenBoost3, "TutorialLevel19")
        {
            Stock = GameConstan.GetNumberFastCook, Add = GameConstan.AddNumberFastCook,
            PackPrice = () => GameSetting.priceBoostFastCookX3, Tracked = BOOST_TYPE.FLASH_FRY,
            ReportUse = EventAnalyticsManager.boost_lvscreen_flashfry_clicked,
            ReportSale = EventAnalyticsManager.boost_store_flashfry_clicked,
            Slot = 3, Advice = BOOST_RECOMENT.TIME,
            IsOn = () => GameConstan.fastCooking, Switch = on => GameConstan.fastCooking = GameSetting.useBoost3 = on,
        };

    /// <summary>
    /// Sets a LessonKey of its own, because its UnlockKey belongs to the truck on the map. It can
    /// therefore be unlocked while the lesson in its use is still to come.
    /// </summary>
    public static readonly ButtonBoost Lollipop =
        new(KindBoost.BoostCake, Icons.Lollipop, "ui_37", "ui_38", GameConstan.levelOpenBoostCake, MapKeys.Truck)
        {
            Stock = SupportCupcake.GetNumberCupcake, Add = SupportCupcake.AddNumberCupcake,
            PackPrice = () => GameSetting.PriceBoostCakeX3, Tracked = BOOST_TYPE.LOLLIPOP,
            ReportUse = EventAnalyticsManager.boost_playscreen_lollipop_clicked,
            ReportSale = EventAnalyticsManager.boost_store_lollipop_clicked,
            UnitPrice = () => GameSetting.PriceBoostCake, LessonKey = "TutorialUseCake", InEndless = During_boost.lollipop,
            Achievement = AchievementType.Type4, CountForGoal = DailyTaskControl.DailyGoalUseLollipop,
        };

    public static readonly ButtonBoost HappyHour =
        new(KindBoost.BoostIce, Icons.BoostStopTime, "ui_33", "ui_34", GameConstan.levelOpenBoostIce, "TutorialBoostHappyHour")
        {
            Stock = GameConstan.GetNumberBoostStopTime, Add = GameConstan.AddNumberBoostStopTime,
            PackPrice = () => GameSetting.PriceBoostIceX3, Tracked = BOOST_TYPE.HAPPY_HOUR,
            ReportUse = EventAnalyticsManager.boost_playscreen_happyhour_clicked,
            ReportSale = EventAnalyticsManager.boost_store_happyhour_clicked,
            UnitPrice = () => GameSetting.PriceBoostIce, InEndless = During_boost.happyHour,
            Achievement = AchievementType.Type5, CountForGoal = DailyTaskControl.DailyGoalUseHappyHour,
        };

    public static readonly ButtonBoost Groceries = new(KindBoost.BoostServeFast, Icons.BoostServeAll, "ui_39", "ui_40",
        GameConstan.levelOpenBoostServeFast, "TutorialBoostGroceries")
        {
            Stock = GameConstan.GetNumberBoostServeFast, Add = GameConstan.AddNumberBoostServeFast,
            PackPrice = () => GameSetting.PriceBoostServerX3, Tracked = BOOST_TYPE.GROSERY,
            ReportUse = EventAnalyticsManager.boost_playscreen_groceries_clicked,
            ReportSale = EventAnalyticsManager.boost_store_groceries_clicked,
            UnitPrice = () => GameSetting.PriceBoostServer, InEndless = During_boost.grocery,
            Achievement = AchievementType.Type6, CountForGoal = DailyTaskControl.DailyGoalUseGroceries,
        };

    /// <summary>In the order in which the player meets them.</summary>
    public static readonly IReadOnlyList<Boost> All = [DoubleCoin, Lollipop, HappyHour, NoBurn, Groceries, FastCook];

    /// <summary>
    /// Fetches the count at each call, so nothing here needs refreshing after Add.
    /// </summary>
    public required Func<int> Stock { get; init; }
    /// <summary>
    /// Takes a change, not a new total: TryBuy passes the number bought, ButtonBoost.Spend passes
    /// -1.
    /// </summary>
    public required Action<int> Add { get; init; }
    public required Func<int> PackPrice { get; init; }
    public required BOOST_TYPE Tracked { get; init; }
    public required Action ReportUse { get; init; }
    public required Action<int> ReportSale { get; init; }

    /// <summary>Saved by the lesson in its use, which for all but the lollipop is its introduction.</summary>
    public string LessonKey { get; init; } = UnlockKey;

    /// <summary>
    /// Goes by the saved key, not by Level: reaching that level does not unlock the boost until its
    /// introduction has saved the key.
    /// </summary>
    public bool IsUnlocked => Prefs.HasKey(UnlockKey);
    /// <summary>
    /// The same argument, timeStopBoost, is handed to the text of every boost.
    /// </summary>
    public Phrase Description => Phrase.Of(TextKey, GameSetting.timeStopBoost);

    /// <summary>
    /// Null for a kind that no entry of All has, so callers must allow for it.
    /// </summary>
    public static Boost? Of(KindBoost kind) => All.FirstOrDefault(boost => boost.Kind == kind);

    /// <summary>With too few gems it offers the shop instead.</summary>
    public bool TryBuy(int number, int price, BUY_LOCATION location)
    {
        // Charging comes first, so a refused purchase leaves stock and log untouched. The price is
        // for the whole lot: a number of 3 at a price of 50 costs 50, not 150, and is logged as
        // -50.
        if (!GemTill.TryCharge(price)) return false;
        Add(number);
        ChangeLogHelper.AddBoosterChangeLog(EVENT_NAME.BUY_BOOST, -price, GameUtils.GetBoosterNameByType(Kind), location);
        return true;
    }
}
