namespace Brasko.Game.Map;

/// <summary>
/// What outlives one screen of endless mode. A restaurant's mode opens with progress, is unlocked once for a price, and
/// then costs a ticket a run. Restaurants go by their index: map order, from 0.
/// </summary>
public static partial class SupportEndless
{
    public const int NumTicketAddUnlockBurger = 3, NumTicketAddUnlock = 1;

    const int BurgerStarsToOpen = 17, StarsPerLevel = 3;

    static readonly string[] JapaneseNameKeys = ["981", "982", "984", "985", "986", "983", "987", "988", "989"];

    /// <summary>Gems for an unlock. Below 1, the coin price applies. The level database replaces all four prices.</summary>
    public static int PriceUnlock = 149, PriceCoinUnlock = 499;
    public static int priceBuyX1 = 199, priceBuyX3 = 549;

    /// <summary>The restaurant of the popup or the run in hand.</summary>
    public static int indexRestaurant;

    /// <summary>The restaurant whose popup opens again when the map comes back.</summary>
    public static int Id_Restaurant_Click;
    public static State_Endless StateEndless;

    /// <summary>The introduction has ended on the popup, and the map's other popups wait for it.</summary>
    public static bool isTutorial;

    /// <summary>Scratch of a serve: a VIP at the counter has run out of patience, so the others' bars stay as they are.</summary>
    public static bool hasVipEndless;

    static Restaurant? InHand => RestaurantAt(indexRestaurant);

    /// <summary>Null for an index that names none, as a saved one may.</summary>
    public static Restaurant? RestaurantAt(int index) => Restaurant.All.ElementAtOrDefault(index);

    public static string CheckNameRestaurant() => InHand?.KeyWord ?? "";

    public static string GetNameRestaurant() => InHand is not { } restaurant ? "" : LocalizationText.GetText(
        LocalizationText.GetLanguage() == "JA" ? JapaneseNameKeys[indexRestaurant] : restaurant.NameKey);

    /// <summary>Whether the restaurant's endless mode is open.</summary>
    public static bool GetLevelRestaurant(int idRestaurant)
    {
        if (RestaurantAt(idRestaurant) is not { } restaurant) return false;
        bool isPlayedThrough = GameConstan.GetLevelOpen() > restaurant.LastLevel;
        if (restaurant != Restaurant.Burger) return isPlayedThrough;
        return (isPlayedThrough && GetStarBurger() >= BurgerStarsToOpen)
            || GameConstan.GetLevelUnlock() > restaurant.LastLevel
            || Prefs.GetInt(MapKeys.Endless) == 1;
    }

    public static int GetStarBurger() => StarsOf(Restaurant.Burger);

    /// <summary>Whether the restaurant has every star.</summary>
    public static bool GetStarRestaurant(int idRestaurant) =>
        RestaurantAt(idRestaurant) is { } restaurant && StarsOf(restaurant) >= restaurant.LevelCount * StarsPerLevel;

    public static bool CheckUnlockEndless(int idRestaurant) =>
        RestaurantAt(idRestaurant) is { } restaurant && Prefs.GetInt(EndlessKeys.Unlocked(restaurant)) == 1;

    public static void SetKeyUnlockEndless(int idRestaurant)
    {
        if (RestaurantAt(idRestaurant) is { } restaurant) DataSyncUtils.SetInt(EndlessKeys.Unlocked(restaurant), 1);
    }

    public static int GetHightScoreEndless() => InHand is { } restaurant ? Prefs.GetInt(EndlessKeys.BestScore(restaurant)) : 0;

    public static void SetHightScoreEndless(int score)
    {
        if (InHand is { } restaurant) DataSyncUtils.SetInt(EndlessKeys.BestScore(restaurant), score);
    }

    public static int GetTicketEndless() => Prefs.GetInt(EndlessKeys.Tickets);

    public static void SetTicketEndless(int numberSet) => DataSyncUtils.SetInt(EndlessKeys.Tickets, numberSet);

    public static void AddTicketEndless(int numberAdd)
    {
        SetTicketEndless(GetTicketEndless() + numberAdd);
        if (numberAdd > 0) EventAnalyticsManager.Buffet_ticket_collected();
    }

    static int StarsOf(Restaurant restaurant) =>
        Enumerable.Range(restaurant.FirstLevel, restaurant.LevelCount).Sum(Progress.ClassWon);
}
