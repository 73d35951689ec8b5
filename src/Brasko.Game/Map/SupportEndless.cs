/*
 * Keeps the count of endless tickets under one saved key, read through Prefs and written through
 * DataSyncUtils. The other members only hold starting values, return constants or do nothing.
 */
namespace Brasko.Game.Map;

// TODO(endless): a placeholder for what telemetry and mail call.
public static class SupportEndless
{
    public static int indexRestaurant, LevelEndless;
    public static int[] List_Reward_Coin = [], List_Reward_Gem = [];
    public static int GetTicketEndless() => Prefs.GetInt("NUM_TICKET_ENDLESS");
    public static void SetTicketEndless(int number) => DataSyncUtils.SetInt("NUM_TICKET_ENDLESS", number);
    public static bool GetLevelRestaurant(int index) => false;
    /// <summary>
    /// Reads the saved count, adds to it and writes the sum back, so a negative number takes
    /// tickets away: 3 and -1 leave 2.
    /// </summary>
    public static void AddTicketEndless(int numberAdd) => SetTicketEndless(GetTicketEndless() + numberAdd);
    public static int PriceUnlock = 149, PriceCoinUnlock = 499, priceBuyX1 = 199, priceBuyX3 = 549;
    public static State_Endless StateEndless;
    public static bool isTutorial;
    public static void SetKeyUnlockEndless(int index) { }
    public static int GoalEndless;
    public static int[] List_Goal_Endless = new int[7], List_Coin_Init_Vip = new int[7];
    public static int GetHightScoreEndless() => 0;
    public static void SetHightScoreEndless(int score) { }
}
