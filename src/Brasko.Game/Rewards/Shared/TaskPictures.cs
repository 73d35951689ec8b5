/*
 * Looks up a picture by the number of an enum value, so the order of the two long tables has to
 * match AchievementType and DailyType. An entry added or removed in the middle shifts the picture
 * of every later type. The static arrays are also filled from top to bottom, so those that others
 * spread or index must stay above them.
 */
namespace Brasko.Game.Rewards;

/// <summary>The picture of each achievement and each kind of daily goal.</summary>
static class TaskPictures
{
    const string Topping = "rewards/Topping", Streak = "rewards/Streak", Calendar = "rewards/Calendar", Boosts = "rewards/Boosts";
    const string Burger = "map/BurgerEmblem", Cake = "map/CakeEmblem", Sushi = "map/SushiEmblem", Taco = "map/MexicanEmblem";
    const string Donut = "map/DonutEmblem", Sandwich = "map/SandwichEmblem", Pizza = "map/PizzaEmblem";
    const string Fish = "map/SeafoodEmblem", Burrito = "rewards/Burrito", Shrimp = "rewards/Shrimp";
    const string Sundae = "map/IcecreamEmblem", Endless = "map/Endless", Decorate = "map/Decorate", Smile = "map/Happiness";

    // The nine restaurants, in shop order.
    static readonly string[] Dishes = [Burger, Cake, Sushi, Taco, Donut, Sandwich, Pizza, Fish, Sundae];
    /// <summary>
    /// Swaps the ending of each name, so "map/BurgerEmblem" becomes "map/BurgerShop".
    /// </summary>
    static readonly string[] Shops = [.. Dishes.Select(emblem => emblem.Replace("Emblem", "Shop"))];
    /// <summary>
    /// The same order as Dishes, with a burrito and a shrimp in place of the taco and seafood
    /// emblems.
    /// </summary>
    static readonly string[] EndlessDishes = [Burger, Cake, Sushi, Burrito, Donut, Sandwich, Pizza, Shrimp, Sundae];

    /// <summary>
    /// The SelectMany yields shop and dish in turn for the first eight restaurants: index 20 is the
    /// burger shop, 21 the burger. The ninth pair follows after the pantry.
    /// </summary>
    static readonly string[] Achievements =
    [
        Icons.BoostNoBurn, Icons.BoostDoubleCoin, Icons.BoostFastCook, Icons.Lollipop, Icons.BoostStopTime, Icons.BoostServeAll,
        Topping, Icons.Flame, Icons.Customer, Streak, Calendar, Icons.Star, Icons.CoinPile, Icons.Video, Icons.Upgrade,
        Icons.Dish, Decorate, "map/Crown", Smile, Icons.Shop,
        .. Enumerable.Range(0, 8).SelectMany(shop => new[] { Shops[shop], Dishes[shop] }),
        "play/Pantry", Shops[8], Sundae, "rewards/Float",
        .. Shops,
        Icons.Ticket, Endless, Boosts,
        .. EndlessDishes,
    ];

    static readonly string[] Goals =
    [
        Boosts, Topping, Icons.Upgrade, Icons.Customer, Icons.Star, Icons.Trophy, Smile, Icons.Video, Icons.CoinPile,
        Boosts, Topping, Icons.Upgrade, Icons.Customer, Icons.Star, Icons.Trophy, Icons.BoostStopTime, Icons.Lollipop,
            Icons.CoinPile,
        Boosts, Topping, Decorate, Icons.Customer, Icons.Star, Icons.BoostServeAll, Icons.BoostFastCook, Icons.Trophy,
        Streak, Endless, .. EndlessDishes,
        Streak, Endless, .. EndlessDishes,
        Streak, Endless, .. EndlessDishes,
    ];

    /// <param name="rank">0 to 2: bronze, silver or gold.</param>
    public static Image Medal(string picture, int rank, float size) =>
        Ui.Icon(MedalSprite(rank), size).Holding(Ui.Icon(picture, size * 0.62f).At(0, size * 0.05f));

    /// <summary>
    /// Ranks 0, 1 and 2 give Medal1 to Medal3, and a higher rank stays at Medal3.
    /// </summary>
    public static string MedalSprite(int rank) => $"rewards/Medal{Math.Min(rank, 2) + 1}";

    public static string Of(AchievementType type) => Achievements[(int)type];

    /// <summary>
    /// Daily types count from 1, so type 1 reads index 0; a value of 0 would throw.
    /// </summary>
    public static string Of(DailyType type) => Goals[(int)type - 1];
}
