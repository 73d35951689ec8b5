/*
 * Maps each restaurant to four sources of counts, two for pans and two for plates, and copies
 * their values into GameSetting. Of picks the restaurant's entry, and Apply evaluates its sources
 * at that moment, so a count saved later needs another Apply. LevelScreen calls SaveStartingPairs
 * first, then applies the counts through SetData.
 */
namespace Brasko.Game.Map;

/// <summary>
/// Where a kitchen's two kinds of pans and two kinds of plates get their numbers. Null leaves a number as it is.
/// </summary>
public sealed record StationCounts(
    StationCounts.Source? RoundPans = null, StationCounts.Source? SquarePans = null,
    StationCounts.Source? MainPlates = null, StationCounts.Source? SidePlates = null)
{
    public const string BurgerPansKey = "Pan1", BurgerPlatesKey = "Disk1", DonutPlatesKey = "DonutDishDonut";

    /// <summary>The kitchens that start with two of something.</summary>
    const int Pair = 2;

    /// <summary>
    /// Used for both the round and the square pans of its kitchen, so the two counts are the same.
    /// A saved 3 still gives 2 because of the cap.
    /// </summary>
    static readonly Source DonutPans = new("DonutPanDonut", Most: Pair);

    /// <summary>
    /// The position is the restaurant's Id minus 1, so the order must not change. The conversions
    /// in Source turn a bare string into a saved key and a bare number into a fixed count; 0
    /// therefore sets zero, unlike null.
    /// </summary>
    static readonly StationCounts[] InMapOrder =
    [
        new(new Source(BurgerPansKey, Pair), 0, new Source(BurgerPlatesKey, Pair), 0),
        new("CakeShopPanVanillaUp", 1, "CakeShopDishCakeUp", "CakeShopDishCanolliUp"),
        new("MexicanPanBurrito", "MexicanPanTaco", "MexicanDishBurrito", "MexicanDishTaco"),
        new(DonutPans, DonutPans, new Source(DonutPlatesKey, Pair), 0),
        new("SubwayPan", "DonutPan7", "SubwayDish", "DishDonut7"),
        new(1, 0, "DishSushiUp", 0),
        new(0, "OvenPizza", 1, "DishPizza"),
        new("FishPan", "ShrimpPan", "FishPlate", "ShrimpPlate"),
        new("IceCreamPanWaffle", "IceCreamPanCookie", "IceCreamDishWaffle", "IceCreamDishCookie"),
    ];

    public static StationCounts Of(Restaurant restaurant) => InMapOrder[restaurant.Id - 1];

    public static void SaveStartingPairs()
    {
        foreach (string key in (string[])[BurgerPansKey, BurgerPlatesKey, DonutPlatesKey])
        {
            // A missing key reads as 1, so both a missing and a saved 1 become 2, while a saved 3
            // stays.
            if (Prefs.GetInt(key, 1) == 1) DataSyncUtils.SetInt(key, Pair);
        }
    }

    public void Apply()
    {
        GameSetting.Round_Pan_Num = RoundPans?.Value ?? GameSetting.Round_Pan_Num;
        GameSetting.Square_Pan_Num = SquarePans?.Value ?? GameSetting.Square_Pan_Num;
        GameSetting.Dish_Bugger_Num = MainPlates?.Value ?? GameSetting.Dish_Bugger_Num;
        GameSetting.Dish_Hotdog_Num = SidePlates?.Value ?? GameSetting.Dish_Hotdog_Num;
    }

    /// <summary>A saved count, or a fixed one.</summary>
    public sealed record Source(string? Key, int Default = 1, int Most = int.MaxValue)
    {
        /// <summary>
        /// The cap applies only to saved counts; a fixed count is returned as it is.
        /// </summary>
        public int Value => Key is null ? Default : Math.Min(SavedUpgrades.Value(Key, Default), Most);

        public static implicit operator Source(string key) => new(key);
        public static implicit operator Source(int count) => new(null, count);
    }
}
