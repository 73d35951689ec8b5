namespace Brasko.Game.Map;

/// <summary>The saved keys of endless mode. All of them are synced.</summary>
public static class EndlessKeys
{
    public const string Tickets = "NUM_TICKET_ENDLESS";

    /// <summary>What the map needs to pay a run that never reached its result.</summary>
    public const string UnpaidStages = "KEY_LEVEL_ENDLESS", UnpaidCoins = "COIN_EARN_ENDLESS",
        UnpaidRestaurant = "KEY_INDEX_RESTAURANT";

    public static string Unlocked(Restaurant restaurant) => "OPEN_ENDLESS_" + restaurant.CapitalKeyWord;
    public static string BestScore(Restaurant restaurant) => "BEST_SCORE_" + restaurant.CapitalKeyWord;
}
