/*
 * Reports each change of whisks, coins or tickets as an event with the reason, the amount and the
 * balance afterwards, then updates the user property and push tag for that balance. BalanceChange
 * builds the common part, and Balance completes and sends it. Whisks and coins also go to
 * EventAnalyticsManager as spending, purchase or earning; tickets do not.
 */
namespace Brasko.Game.Telemetry;

// Changes of a balance. The caller has saved the new balance already; the amount is negative for a payment.
public static partial class MyFirebaseTracking
{
    const string NotGiven = "null";

    public static void WhiskChange(EVENT_NAME eventName, string? desc, string? detail, int amount)
    {
        BalanceChange(GameSetting.idRestaurant, eventName, desc, detail, amount)
            .Balance("WhiskChange", "WHISK", GameConstan.GetGem());
        // The "or" belongs to the pattern, so the amount must be positive for both pack reasons. A
        // spending keeps its minus sign, and an amount of 0 reaches none of the three calls.
        if (amount < 0) EventAnalyticsManager.Whisk_spending_new(amount);
        else if (amount > 0 && eventName is EVENT_NAME.BUY_WHISKS_PACKS or EVENT_NAME.BUY_BUNDLE_PACKS)
            EventAnalyticsManager.Whisk_purchase_new(amount, desc ?? NotGiven);
        else if (amount > 0) EventAnalyticsManager.Whisk_earning_new(amount);
    }

    public static void CoinChange(EVENT_COIN eventName, string? desc, string? detail, int amount)
    {
        BalanceChange(GameSetting.idRestaurant, eventName, desc, detail, amount)
            .Balance("CoinChange", "COIN", GameConstan.GetCoin());
        if (amount < 0) EventAnalyticsManager.Coin_spending_new(amount);
        else if (amount > 0 && eventName is EVENT_COIN.BUY_PANTRY_PACK or EVENT_COIN.BUY_STARTER_PACK)
            EventAnalyticsManager.Coin_purchase_new(amount, desc ?? NotGiven);
        else if (amount > 0) EventAnalyticsManager.Coin_earning_new(amount);
    }

    public static void TicketChange(EVENT_TICKET eventName, string? desc, string? detail, int amount)
    {
        // Only these two reasons belong to a restaurant. The index counts from 0 and reported ids
        // from 1, so index 2 is sent as 3; 0 means no restaurant.
        var restaurant = eventName is EVENT_TICKET.PLAY_ENDLESS or EVENT_TICKET.BUY_1TICKET
            ? SupportEndless.indexRestaurant + 1
            : 0;
        BalanceChange(restaurant, eventName, desc, detail, amount)
            .Balance("TicketChange", "TICKET", SupportEndless.GetTicketEndless());
    }

    /// <summary>
    /// The reason is sent as the enum member's name, so renaming a member changes the reported
    /// data.
    /// </summary>
    static Report BalanceChange(int restaurant, Enum reason, string? desc, string? detail, int amount) =>
        NextTierHeader(LevelInPlayOrNext, restaurant)
            .With(("change_type", $"{reason}"), ("desc", desc ?? NotGiven), ("detail", detail ?? NotGiven),
                ("value_change", amount));

    static void Balance(this Report change, string name, string property, int balance)
    {
        // A failed send is only logged, so the property below is still set.
        change.With(("value_after", balance)).Send(name);
        SetPropertyAndTag(property, balance.AsText());
    }
}
