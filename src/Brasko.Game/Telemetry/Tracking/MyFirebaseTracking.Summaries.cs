/*
 * Sends the tallies that close a level, read from the counters in SupportTracking before the next
 * reset. LevelComplete and LevelLose reach the spent boosts, purchased boosts and combos through
 * SendLevelSummaries; a win reports earned boosts just before. The customer and order summaries
 * are separate calls.
 */
using static Brasko.Game.Telemetry.SupportTracking;

namespace Brasko.Game.Telemetry;

// Boosts, combos, customers and orders at the end of a level.
public static partial class MyFirebaseTracking
{
    public static void BoostEarn(BOOST_CHANCE_LOCATION location) =>
        SavedHeader().With(Boosts(BOOST_CHANCE_TYPE.EARNED, location)).Send("BoostEarn");

    /// <summary>
    /// A purchase can come while no level is chosen, so the header falls back to the open level.
    /// </summary>
    public static void BoostPurchase(BOOST_CHANCE_LOCATION location) =>
        NextTierHeader(LevelInPlayOrNext, GameSetting.idRestaurant)
            .With(Boosts(BOOST_CHANCE_TYPE.PURCHASE, location))
            .Send("BoostPurchase");

    public static void BoostSpent(BOOST_CHANCE_LOCATION location)
    {
        // These three boosts are on/off flags, so they enter the spent table only here. Each call
        // adds them again: a second one before the reset would report 2 for a boost used once.
        BoostChange(BOOST_CHANCE_TYPE.SPENT, BOOST_TYPE.TEFLON, Bit(GameConstan.notFire));
        BoostChange(BOOST_CHANCE_TYPE.SPENT, BOOST_TYPE.MONEY_MAKER, Bit(GameConstan.doubleCoin));
        BoostChange(BOOST_CHANCE_TYPE.SPENT, BOOST_TYPE.FLASH_FRY, Bit(GameConstan.fastCooking));
        SavedHeader().With(Boosts(BOOST_CHANCE_TYPE.SPENT, location)).Send("BoostSpent");
    }

    public static void LevelEndCombo(string state) => SavedHeader()
        .With(("combo_3", count_combo3), ("combo_4", count_combo4), ("combo_5", count_combo5), ("state", state))
        .Send("LevelEndCombo");

    public static void LevelEndStateCustomer(string state) => SavedHeader()
        .With(("total_cus", total_cus), ("cus_serve", cus_serve), ("cus_hungry", cus_out_hungry), ("state", state))
        .Send("LevelEndStateCustomer");

    public static void LevelEndDishesOrder(string state)
    {
        // The array fixes the order for both halves. Of 35 items, A takes the first 15 and B the
        // other 20.
        var orders = id_food_order.Select(order => (order.Key, (object)order.Value)).ToArray();
        SavedHeader().With(orders.Take(ShortSplit)).With(("state", state)).Send("LevelEndDishesOrderA");
        LevelEndDishesOrder2(orders.Skip(ShortSplit), state);
    }

    public static void LevelEndDishesOrder2(IEnumerable<(string, object)> param, string state)
    {
        // The check looks at the whole order table, not at param, so param must be the rest of
        // that same table.
        if (id_food_order.Count > ShortSplit) SavedHeader().With(param).With(("state", state)).Send("LevelEndDishesOrderB");
    }

    static void SendLevelSummaries(string state)
    {
        BoostSpent(BOOST_CHANCE_LOCATION.GamePlay);
        BoostPurchase(BOOST_CHANCE_LOCATION.GamePlay);
        LevelEndCombo(state);
    }

    /// <summary>
    /// Each boost is listed even at 0, under its lower-case name such as "happy_hour". A new
    /// BOOST_TYPE member therefore adds a parameter to all three boost events.
    /// </summary>
    static (string, object)[] Boosts(BOOST_CHANCE_TYPE kind, BOOST_CHANCE_LOCATION location) =>
    [
        .. Enum.GetValues<BOOST_TYPE>().Select(type => ($"{type}".ToLowerInvariant(), BoostCount(kind, type))),
        ("location", $"{location}"),
    ];
}
