/*
 * Reports the gems, coins and tickets of a reward to the change log and analytics, one method for
 * each good. PurchaseGrant calls them from its steps, after the goods are credited.
 */
namespace Brasko.Game.Shop;

/// <summary>Records why a reward came. A good that it does not hold leaves no record.</summary>
public static class RewardLog
{
    public static void Gems(EVENT_NAME reason, ModelReward reward, string? description = null)
    {
        if (reward.whisk <= 0) return;
        // The change log gets an empty text for a missing description, while the tracking call
        // below gets the null itself.
        ChangeLogHelper.AddChangeLog(reason, reward.whisk, description ?? "");
        MyFirebaseTracking.WhiskChange(reason, description, null, reward.whisk);
    }

    public static void Coins(EVENT_COIN reason, ModelReward reward, string? description = null)
    {
        if (reward.coin > 0) MyFirebaseTracking.CoinChange(reason, description, null, reward.coin);
    }

    public static void Tickets(EVENT_TICKET reason, ModelReward reward)
    {
        if (reward.tickets > 0) MyFirebaseTracking.TicketChange(reason, null, null, reward.tickets);
    }
}
