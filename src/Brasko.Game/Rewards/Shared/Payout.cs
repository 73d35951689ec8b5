namespace Brasko.Game.Rewards;

/// <summary>Pays a currency together with the reports that belong to it.</summary>
static class Payout
{
    public static void Coins(int amount, EVENT_COIN reason)
    {
        if (amount <= 0) return;
        GameConstan.AddCoin(amount, true);
        EventAnalyticsManager.Coin_earning(amount);
        ReportCoins(amount, reason);
    }

    public static void Gems(int amount, EVENT_NAME reason, string description = "")
    {
        if (amount <= 0) return;
        GameConstan.AddGem(amount, true);
        ReportGems(amount, reason, description);
        EventAnalyticsManager.Whisk_earning(amount);
    }

    public static void Tickets(int amount, EVENT_TICKET reason)
    {
        if (amount <= 0) return;
        SupportEndless.AddTicketEndless(amount);
        MyFirebaseTracking.TicketChange(reason, null, null, amount);
    }

    /// <summary>For coins that a gift box has granted.</summary>
    public static void ReportCoins(int amount, EVENT_COIN reason, string? description = null)
    {
        if (amount > 0) MyFirebaseTracking.CoinChange(reason, description, null, amount);
    }

    /// <summary>For gems that a gift box has granted.</summary>
    public static void ReportGems(int amount, EVENT_NAME reason, string description = "")
    {
        if (amount <= 0) return;
        ChangeLogHelper.AddChangeLog(reason, amount, description);
        MyFirebaseTracking.WhiskChange(reason, description, null, amount);
    }
}
