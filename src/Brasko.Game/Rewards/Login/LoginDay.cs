/*
 * Pairs each of the seven calendar days with an icon, an amount and the method that pays that
 * amount.
 */
namespace Brasko.Game.Rewards;

/// <summary>What one day of the login calendar pays.</summary>
sealed record LoginDay(string Icon, int DefaultAmount, Action<int> Grant)
{
    public static readonly LoginDay[] Week =
    [
        new(Icons.Coin, 250, GrantCoins),
        new(Icons.CoinPile, 500, GrantCoins),
        new(Icons.Lollipop, 1, GameConstan.AddNumberCupcake),
        new(Icons.BoostDoubleCoin, 3, GameConstan.AddNumberDoubleCoin),
        new(Icons.BoostStopTime, 3, GameConstan.AddNumberBoostStopTime),
        new(Icons.BoostServeAll, 2, GameConstan.AddNumberBoostServeFast),
        new(Icons.Ticket, 1, tickets => Payout.Tickets(tickets, EVENT_TICKET.DAILY_BONUS)),
    ];

    /// <summary>
    /// The day's position in Week picks the entry, so the third day reads index 2. A loaded list of
    /// any length but seven is ignored whole, and every day falls back to its default.
    /// </summary>
    public int Amount =>
        DataDBGame.listRewardDaily.Count == Week.Length ? DataDBGame.listRewardDaily[Week.IndexOf(this)] : DefaultAmount;

    static void GrantCoins(int coins) => Payout.Coins(coins, EVENT_COIN.DAILY_BONUS);
}
