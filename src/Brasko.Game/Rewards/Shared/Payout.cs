/*
 * Adds coins, gems or tickets and then reports the same amount, so a caller needs no tracking of
 * its own. An amount of zero or less returns first, with nothing paid or reported.
 */
namespace Brasko.Game.Rewards;

/// <summary>Pays a currency together with the reports that belong to it.</summary>
static class Payout
{
    public static void Coins(int amount, EVENT_COIN reason)
    {
        if (amount <= 0) return;
        GameConstan.AddCoin(amount, true);
        EventAnalyticsManager.Coin_earning(amount);
        MyFirebaseTracking.CoinChange(reason, null, null, amount);
    }

    public static void Gems(int amount, EVENT_NAME reason, string? description = null)
    {
        if (amount <= 0) return;
        GameConstan.AddGem(amount, true);
        // The log takes a whole reward, so the amount is wrapped in one, with gems held in whisk.
        RewardLog.Gems(reason, new ModelReward { whisk = amount }, description);
        EventAnalyticsManager.Whisk_earning(amount);
    }

    public static void Tickets(int amount, EVENT_TICKET reason)
    {
        if (amount <= 0) return;
        SupportEndless.AddTicketEndless(amount);
        MyFirebaseTracking.TicketChange(reason, null, null, amount);
    }
}
