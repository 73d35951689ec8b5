/*
 * Builds the ordered lists of store keys for upgrades, times, achievements, decorations and
 * endless runs. Nine private kitchen tables feed both the joined ListAllKeyUprade and the per-shop
 * lists, while the helpers at the end generate the regular key families. Static fields initialise
 * from top to bottom, so a table has to stand above the ones that read it.
 */
namespace Brasko.Game.Core;

/// <summary>
/// The tables of saved keys that features walk in order. The cloud save stores their values by position, so no key may be
/// inserted, removed or moved.
/// </summary>
public static class KeyUpgrade
{
    const int AchievementCount = 61;

    /// <summary>
    /// Fills positions 0 to 9 of ListAllKeyUprade. An eleventh key, even at the end of this table,
    /// would push the 110 keys of the other kitchens one place on.
    /// </summary>
    static readonly string[] burger =
    [
        "Pan1", "Disk1", "BurgerUp", "MeatUp", "TomatoUp", "BaconUp", "CokeUp", "SodaUp", "CheeseUp", "LettuceUp",
    ];

    static readonly string[] cakeShop =
    [
        "CakeShopPanVanillaUp", "CakeShopPanCanolli", "CakeShopDishCakeUp", "CakeShopDishCanolliUp", "CakeShopStrawBerryUp",
        "CakeShopChocolateFlakeUp", "CakeShopBlueBurryUp", "CakeShopPinkUp", "CakeShopChocolateIcingUp", "CakeShopWhiteUp",
        "CakeShopCreamUp", "CakeShopCreamMachineUp", "CakeShopCanolliUp", "CakeShopVanillaUp",
    ];

    static readonly string[] sushi =
    [
        "RiceUp", "SeaweedUp", "AvocadoUp", "TunaUp", "SalmonUp", "GingerUp", "WasabiUp", "OnionUp", "TeaUp", "TeaMachineUp",
        "PanSushiUp", "DishSushiUp", "PanSoupUp", "SoupUp",
    ];

    static readonly string[] mexican =
    [
        "MexicanBurritoUp", "MexicanTacoUp", "MexicanSaladUp", "MexicanCheeseUp", "MexicanTomatoUp", "MexicanMeatTacoUp",
        "MexicanMeatBurritoUp", "MexicanRiceUp", "MexicanSodaUp", "MexicanGuacamolUp", "MexicanSodaMachineUp",
        "MexicanGuacamolMachineUp", "MexicanPanBurrito", "MexicanPanTaco", "MexicanDishTaco", "MexicanDishBurrito",
    ];

    static readonly string[] donut =
    [
        "DonutPanDonut", "DonutDishDonut", "DonutVanillaUp", "DonutChocolateUp", "DonutChocolateIcingUp", "DonutSugarUp",
        "DonutJellyUp", "DonutSwirlUp", "DonutHoleUp", "DonutHoleMachineUp", "DonutCoffeUp", "DonutCoffeMachineUp",
    ];

    /// <summary>
    /// Several keys speak of donuts, yet this table supplies shop 6; the donut kitchen's own keys
    /// are in the table above.
    /// </summary>
    static readonly string[] sandwich =
    [
        "DonutPan7", "DishDonut7", "SubwayPan", "SubwayDish", "Donut7Up", "Bun7Up", "Soda7Up", "MachineSoda7Up", "Salad7Up",
        "Meat7Up", "Cheese7Up", "Tomato7Up", "Soup7Up", "MachineSoup7Up",
    ];

    static readonly string[] pizza =
    [
        "OvenPizza", "DishPizza", "PeppersUp", "ChickenUp", "ChickenMachineUp", "BunPizzaUp", "PepperoniUp", "MozarellaUp",
        "SauceUp", "SodaPizzaUp", "MushroomsUp", "MSodaPizzaUp",
    ];

    static readonly string[] seafood =
    [
        "FishPan", "ShrimpPan", "FishPlate", "ShrimpPlate", "FishUp", "ShrimpUp", "MazineUp", "Soda3Up", "CokeMachineUp",
        "SoupMachineUp", "SaladsUp", "LemondUp", "Lettuce2Up", "SoupUp2",
    ];

    static readonly string[] iceCream =
    [
        "IceCreamWaffleUp", "IceCreamCreamWaffleUp", "IceCreamCherryUp", "IceCreamSauceUp", "IceCreamCookieUp",
        "IceCreamCreamCookieUp", "IceCreamChocolateUp", "IceCreamSprinkesUp", "IceCreamBeerUp", "IceCreamBeerMachineUp",
        "IceCreamPanWaffle", "IceCreamPanCookie", "IceCreamDishWaffle", "IceCreamDishCookie",
    ];

    /// <summary>
    /// The 120 keys run burger 0 to 9, cake shop 10 to 23, sushi 24 to 37, Mexican 38 to 53, donut
    /// 54 to 65, sandwich 66 to 79, pizza 80 to 91, seafood 92 to 105 and ice cream 106 to 119.
    /// </summary>
    public static readonly string[] ListAllKeyUprade =
        [.. burger, .. cakeShop, .. sushi, .. mexican, .. donut, .. sandwich, .. pizza, .. seafood, .. iceCream];

    public static readonly string[] ListKeyTime =
    [
        "TimeMeat", "TimeSoda", "CakeShopTimeCream", "CakeShopTimeVanilla", "CakeShopTimeCanolli", "TimeRice", "TimeSoup",
        "TimeTea", "MexicanTimeBurrito", "MexicanTimeTaco", "MexicanTimeMachineGuacamol", "MexicanTimeSoda", "TimeDonut",
        "TimeCream", "TimeMachineCoffe", "TimeSoda7", "TimeBun7", "TimeDonut7", "TimeSoup7", "TimePizzaMachine",
        "TimeChicken", "TimeSodaPizza", "TimeFish", "TimeShrimp", "TimeMachinCoke", "TimeSoup2",
    ];

    // What must be at the top level for a kitchen to count as fully upgraded, numbered in shop order.
    public static readonly string[] ListKeyUpradeShop1 = [.. Without(burger, "TomatoUp"), "TomatoUp"];
    /// <summary>
    /// CakeShopPanCanolli has no bearing on whether this kitchen counts as full, but it keeps
    /// position 11 in ListAllKeyUprade.
    /// </summary>
    public static readonly string[] ListKeyUpradeShop2 = Without(cakeShop, "CakeShopPanCanolli");
    public static readonly string[] ListKeyUpradeShop3 = Without(sushi, "GingerUp");
    /// <summary>
    /// From here to shop 9 the list is the kitchen table itself and not a copy, so writing to an
    /// element would change both.
    /// </summary>
    public static readonly string[] ListKeyUpradeShop4 = mexican;
    public static readonly string[] ListKeyUpradeShop5 = donut;
    public static readonly string[] ListKeyUpradeShop6 = sandwich;
    public static readonly string[] ListKeyUpradeShop7 = pizza;
    public static readonly string[] ListKeyUpradeShop8 = seafood;
    public static readonly string[] ListKeyUpradeShop9 = iceCream;

    /// <summary>
    /// Shop n is at index n - 1. The array takes the references as they are at this moment, so
    /// above those fields it would hold nulls.
    /// </summary>
    internal static readonly string[][] ByShopCode =
    [
        ListKeyUpradeShop1, ListKeyUpradeShop2, ListKeyUpradeShop3, ListKeyUpradeShop4, ListKeyUpradeShop5,
        ListKeyUpradeShop6, ListKeyUpradeShop7, ListKeyUpradeShop8, ListKeyUpradeShop9,
    ];

    /// <summary>
    /// Type n is at index n - 1, here and in the score table, so one index serves both.
    /// </summary>
    public static readonly string[] ListKeyAchievement = PerAchievement("LevelDoneType");
    public static readonly string[] ListKeyAchievementScore = PerAchievement("ScoreType");

    /// <summary>
    /// Holds 194 keys: 22 for each restaurant with five spots and 18 for the donut shop with four.
    /// Mexican precedes sushi here, the reverse of the upgrade table, so offsets cannot be shared.
    /// The burger replacement compares the finished key, so another KeyWord or spot name would
    /// silently bypass it.
    /// </summary>
    public static readonly string[] ListKeyDecorate =
    [
        // Cloud saves keep this misspelt key. The real one and the donut's right counter travel beside the table.
        .. Decorations(Restaurant.Burger, "car", "char", "table", "flower", "machine")
            .Select(key => key == "DecorateBurgerUsecar" ? "DecorateBurgeUsercar" : key),
        .. Decorations(Restaurant.CakeShop, "crown", "bag", "table", "flower", "picture"),
        .. Decorations(Restaurant.Mexican, "animal", "char", "table", "tree", "picture"),
        .. Decorations(Restaurant.Sushi, "tree", "char", "table", "plant", "picture"),
        .. Decorations(Restaurant.Donut, "candy", "table", "tree", "animal"),
        .. Decorations(Restaurant.Sandwich, "candy", "box", "table", "tree", "machine"),
        .. Decorations(Restaurant.Pizza, "left", "right", "table", "tree", "picture"),
        .. Decorations(Restaurant.Seafood, "bottle", "char", "table", "tree", "picture"),
        .. Decorations(Restaurant.IceCream, "candy", "bear", "table", "flower", "picture"),
    ];

    /// <summary>
    /// The best scores start at 2 plus the number of restaurants, so even a restaurant appended to
    /// Restaurant.All moves them and the last three keys.
    /// </summary>
    public static readonly string[] ListKeyEndless =
    [
        "NUM_TICKET_ENDLESS", "KEY_OPEN_ENDLESS",
        .. Restaurant.All.Select(restaurant => "OPEN_ENDLESS_" + restaurant.CapitalKeyWord),
        .. Restaurant.All.Select(restaurant => "BEST_SCORE_" + restaurant.CapitalKeyWord),
        "COIN_EARN_ENDLESS", "KEY_LEVEL_ENDLESS", "KEY_INDEX_RESTAURANT",
    ];

    /// <summary>
    /// Returns a new array in the same order. A misspelt key removes nothing and raises no error.
    /// </summary>
    static string[] Without(string[] keys, string left) => [.. keys.Where(key => key != left)];

    static string[] PerAchievement(string prefix) => [.. Enumerable.Range(1, AchievementCount).Select(type => prefix + type)];

    /// <summary>
    /// Gives 4n + 2 keys for n spots: three variants of each spot in turn, the level, the claim,
    /// then one Use key per spot. Four spots make 12 + 2 + 4 = 18.
    /// </summary>
    static string[] Decorations(Restaurant restaurant, params string[] spots)
    {
        string prefix = "Decorate" + restaurant.KeyWord;
        return
        [
            .. spots.SelectMany(spot => Enumerable.Range(1, 3).Select(variant => prefix + spot + variant)),
            prefix + "Level",
            "KEY_CLAIM_" + restaurant.CapitalKeyWord,
            .. spots.Select(spot => prefix + "Use" + spot),
        ];
    }
}
