/*
 * Reports visits to the shops, taps on packs and boosts, the life of a membership and the watching
 * of ads. Every method goes through Send, so none gives the social events service a value to sum;
 * whisk amounts and bundle numbers are plain parameters. These events describe what the player did
 * and carry no price or currency. Revenue is reported apart from them, by Transactions, and a
 * caller that completes a sale has to make that call itself.
 */
namespace Brasko.Game.Telemetry;

// The shop, memberships and ads.
public sealed partial class EventAnalyticsManager
{
    /// <summary>
    /// The index is text chosen by the caller and sent unchanged, as in the next two events.
    /// </summary>
    public static void Store_opened(string index) => Send("store_opened", ("index", index));
    public static void store_item_click(string index) => Send("store_item_click", ("index", index));
    public static void iap_transaction(string index) => Send("iap_transaction", ("index", index));
    public static void IAP_store_opened() => Send("IAP_store_opened");
    /// <summary>
    /// The place from which the store was opened is part of the name, so one more entry point means
    /// one more method.
    /// </summary>
    public static void IAP_store_opened_during_gameplay() => Send("IAP_store_opened_during_gameplay");
    public static void IAP_store_opened_upgrade_screen() => Send("IAP_store_opened_upgrade_screen");
    public static void IAP_store_opened_customization_screen() => Send("IAP_store_opened_customization_screen");
    public static void IAP_store_clicked_on_map_UI() => Send("IAP_store_clicked_on_map_UI");
    public static void IAP_store_free_gift_claimed() => Send("IAP_store_free_gift_claimed");
    public static void IAP_store_rotational_sale_clicked() => Send("IAP_store_rotational_sale_clicked");

    /// <summary>
    /// One name per pack, reported for the click alone; a completed purchase of whisks has its own
    /// events among the economy reports.
    /// </summary>
    public static void whisk_pack_1_clicked() => Send("whisk_pack_1_clicked");
    public static void whisk_pack_2_clicked() => Send("whisk_pack_2_clicked");
    public static void whisk_pack_3_clicked() => Send("whisk_pack_3_clicked");
    public static void whisk_pack_4_clicked() => Send("whisk_pack_4_clicked");
    public static void whisk_pack_5_clicked() => Send("whisk_pack_5_clicked");
    public static void whisk_pack_6_clicked() => Send("whisk_pack_6_clicked");
    public static void Starter_pack_purchase_clicked() => Send("starter_pack_purchase_clicked");
    /// <summary>
    /// The bundle is told apart by its number in the parameter, not by the event name.
    /// </summary>
    public static void Bundle_purchase(int bundleNumber) => Send("bundle_purchase", ("bundle", bundleNumber));

    public static void Boost_store_opened() => Send("boost_store_opened");
    public static void Boost_store_clicked(BoostStoreName boost) => Send("boost_store_clicked", ("DailyTask", $"{boost}"));
    /// <summary>
    /// The boost is in the event name and the whisks are a numeric parameter, which the caller
    /// supplies; nothing is deducted here.
    /// </summary>
    public static void boost_store_moneymaker_clicked(int whisks) => Send("boost_store_moneymaker_clicked", ("whisks", whisks));
    public static void boost_store_teflon_clicked(int whisks) => Send("boost_store_teflon_clicked", ("whisks", whisks));
    public static void boost_store_flashfry_clicked(int whisks) => Send("boost_store_flashfry_clicked", ("whisks", whisks));
    public static void boost_store_lollipop_clicked(int whisks) => Send("boost_store_lollipop_clicked", ("whisks", whisks));
    public static void boost_store_happyhour_clicked(int whisks) => Send("boost_store_happyhour_clicked", ("whisks", whisks));
    public static void boost_store_groceries_clicked(int whisks) => Send("boost_store_groceries_clicked", ("whisks", whisks));

    /// <summary>
    /// The membership is sent as its enum member's name, for example "masterChef", in this and the
    /// other subscription events.
    /// </summary>
    public static void Subscription_purchase(SubscriptionType type) => Send("subscription_purchase", ("subscription", $"{type}"));
    public static void Subscription_free_trial(SubscriptionType type) =>
        Send("subscription_free_trial", ("subscription", $"{type}"));
    public static void Subscription_reward_claimed(SubscriptionType type) =>
        Send("subscription_reward_claimed", ("subscription", $"{type}"));
    /// <summary>
    /// Day and free trial keep their own types, a number and a boolean, where the membership
    /// becomes text.
    /// </summary>
    public static void Subscription_canceled(SubscriptionType type, int day, bool isFree_trial) =>
        Send("subscription_canceled", ("subscription", $"{type}"), ("day", day), ("freeTrial", isFree_trial));

    public static void video_button_clicked() => Send("video_button_clicked");
    /// <summary>
    /// Start, complete and skip are independent events without an ad's identity, so they can be
    /// compared as totals but not paired up.
    /// </summary>
    public static void Ad_start() => Send("ad_start");
    public static void Ad_complete() => Send("ad_complete");
    public static void Ad_skip() => Send("ad_skip");
    public static void Post_ad_action(string index) => Send("post_ad_action");
    public static void Watch_ads_button_clicked_on_map_UI() => Send("watch_ads_button_clicked_on_map_UI");
    public static void Watch_ads_jackpot_wheel() => Send("watch_ads_jackpot_wheel");
    public static void Watch_ads_level_complete() => Send(" watch_ads_level_complete");
}
