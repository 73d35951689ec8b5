/*
 * Reports changes to the player's coins and whisks, and the upgrades and decorations made. Methods
 * that go through Sum hand the amount to SendTracking as the value to add up, which only the
 * social events service receives; both services get the named parameters. Methods that go through
 * Send give no such value and carry the amount as a parameter instead. Nothing here changes a
 * balance, so the caller does that itself.
 */
namespace Brasko.Game.Telemetry;

// Coins and gems earned, spent and bought.
public sealed partial class EventAnalyticsManager
{
    /// <summary>
    /// Coin_earning(50) gives the social events service 50 to add up, while the play analytics
    /// event holds just the last-level entries that SendTracking adds.
    /// </summary>
    public static void Coin_earning(int coins) => Sum("coin_earnin", coins);
    public static void Coin_earning_new(int coins) => Sum("coin_earning_new", coins);
    /// <summary>
    /// The amount travels as a parameter here, so both services see it but neither is given a value
    /// to sum.
    /// </summary>
    public static void Coin_earning_jackpot_wheel(int coins) => Send("coin_earning_jackpot_wheel", ("coins", coins));
    public static void Coin_earning_achievement(int coins) => Send("coin_earning_achievement", ("coins", coins));
    public static void Coin_earning_daily_goals(int coins) => Send("coin_earning_daily_goals", ("coins", coins));
    public static void Coin_earning_freetoclaim_IAP_store(int coins) =>
        Send("coin_earning_freetoclaim_IAP_store", ("coins", coins));
    /// <summary>
    /// The star counts from zero in the caller and from one in the report: star 0 is sent as 1.
    /// </summary>
    public static void Coin_earning_play_level(int coins, int level, int star) =>
        Sum("coin_earning_play_level", coins, ("star", star + 1), ("level", level));

    public static void Coin_spending(int coins) => Sum("coin_spending", coins);
    public static void Coin_spending_new(int coins) => Sum("coin_spending_new", coins);
    public static void Coin_spending_upgrade(int coins) => Send("coin_spending_upgrade", ("coins", coins));
    public static void Coin_spending_customization(int coins) => Send("coin_spending_customization", ("coins", coins));

    public static void Coin_purchase(int coins, string coin_pack) => Sum("coin_purchase", coins, ("coin_pack", coin_pack));
    /// <summary>
    /// The amount goes out twice, as the value to sum and as the "coin" parameter, so that play
    /// analytics sees it too.
    /// </summary>
    public static void Coin_purchase_new(int coins, string coin_pack) =>
        Sum("coin_purchase_new", coins, ("coin", coins), ("coin_pack", coin_pack));

    public static void Whisk_earning(int whisks) => Sum("whisk_earning", whisks);
    /// <summary>
    /// AsText sends the amount as culture-independent digits, so the parameter is a string while
    /// the summed value stays a number.
    /// </summary>
    public static void Whisk_earning_new(int whisks) => Sum("Whisk_earning_new", whisks, ("Whisks", whisks.AsText()));
    public static void Whisk_earning_achievement(int whisks) => Send("whisk_earning_achievement", ("whisks", whisks));
    public static void Whisk_earning_daily_goals(int whisks) => Send("whisk_earning_daily_goals", ("whisks", whisks));
    public static void Whisk_earning_jackpot_wheel(int whisks) => Send("whisk_earning_jackpot_wheel", ("whisks", whisks));
    public static void Whisk_earning_play_level(int whisks, int level, int star) =>
        Sum("whisk_earning_play_level", whisks, ("star", star), ("level", level));

    public static void Whisk_spending(int whisks) => Sum("whisk_spending", whisks, ("Whisks", whisks.AsText()));
    public static void Whisk_spending_new(int whisks) => Sum("whisk_spending_new", whisks, ("Whisks", whisks.AsText()));
    public static void Whisk_spending_customization(int whisks) => Send("whisk_spending_customization", ("whisks", whisks));
    public static void Whisk_spending_restore_heart(int whisks) => Send("whisk_spending_restore_heart", ("whisks", whisks));

    public static void Whisk_purchase(int whisks) => Sum("whisk_purchase", whisks, ("whisks", whisks));
    public static void Whisk_purchase_new(int whisks, string whisk_pack) => Sum("whisk_purchase_new", whisks, ("whisks", whisks));

    /// <summary>
    /// The restaurant code is sent as a number, just as the caller passes it.
    /// </summary>
    public static void Upgrade_made(int restaurantCode) => Send("upgrade_made", ("restaurantCode", restaurantCode));
    public static void Decoration_made(int restaurantCode) => Send("decoration_made", ("restaurantCode", restaurantCode));
}
