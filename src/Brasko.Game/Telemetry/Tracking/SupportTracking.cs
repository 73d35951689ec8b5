using System.Globalization;

namespace Brasko.Game.Telemetry;

/// <summary>What has happened in the level in play. The kitchen raises the counters; the level's last events read them.</summary>
public static class SupportTracking
{
    const int NoPlace = -1;

    // A restaurant's first and last five levels are reported by their place.
    const int PlacedLevels = 5;

    // By restaurant id, from 1.
    static readonly int[] ItemCodeCounts = [8, 14, 13, 12, 10, 35, 14, 10, 7];

    public static int total_cus, cus_serve, order_sever, cus_out_hungry, cus_Sad, cus_Angry;
    public static int item_fire, item_trash;
    public static int need_more_time_count, need_more_cus_count, need_more_second_chance;
    public static int coin_by_decorate, whisk_3star;
    public static int count_combo3, count_combo4, count_combo5;

    public static Dictionary<string, int> boost_earned = [], boost_purchase = [], boost_spent = [];
    public static Dictionary<string, int> id_food_order = [], id_food_hungry = [], id_food_serve = [];

    /// <summary>The current level's place in its restaurant, or -1.</summary>
    public static int orderLevel;

    /// <summary>Levels won since the app was started or last resumed.</summary>
    public static int LevelPlaySession;

    /// <summary>Starts in this run, by level and class ("7_2").</summary>
    public static readonly Dictionary<string, int> levelPlayer = [];

    public static void ResetKeyTracking()
    {
        total_cus = cus_serve = order_sever = cus_out_hungry = cus_Sad = cus_Angry = 0;
        item_fire = item_trash = 0;
        need_more_time_count = need_more_cus_count = need_more_second_chance = 0;
        coin_by_decorate = whisk_3star = 0;
        count_combo3 = count_combo4 = count_combo5 = 0;
        boost_earned = NewBoostTable(BOOST_CHANCE_TYPE.EARNED);
        boost_purchase = NewBoostTable(BOOST_CHANCE_TYPE.PURCHASE);
        boost_spent = NewBoostTable(BOOST_CHANCE_TYPE.SPENT);
        InitKeyFoodDictionary();
    }

    /// <summary>Runs as a kitchen starts, when the current restaurant is the one that is loaded.</summary>
    public static void InitKeyFoodDictionary()
    {
        var codes = Enumerable.Range(1, ItemCodeCounts.ElementAtOrDefault(GameSetting.idRestaurant - 1));
        id_food_order = codes.ToDictionary(FoodKey, _ => 0);
        id_food_hungry = new(id_food_order);
        id_food_serve = new(id_food_order);
    }

    public static string FormatStringLevel(int level) => level.ToString("D5", CultureInfo.InvariantCulture);

    public static int CheckLevelInRestaurant()
    {
        // The first restaurant's places have always been counted from level 0.
        if (Restaurant.Find(GameSetting.idRestaurant) is { } restaurant)
            IsLevelFirstOrLast(restaurant.LastLevel + 1, restaurant.Id == 1 ? 0 : restaurant.FirstLevel);
        return orderLevel;
    }

    public static void IsLevelFirstOrLast(int idLevelNextRest, int idLevelCurrent)
    {
        var sinceFirst = GameSetting.Num_Levels - idLevelCurrent;
        orderLevel = idLevelNextRest - GameSetting.Num_Levels <= PlacedLevels ? sinceFirst
            : sinceFirst < PlacedLevels ? sinceFirst + 1
            : NoPlace;
    }

    /// <summary>Also counts before the first kitchen of a run, as for a decoration gift.</summary>
    public static void BoostChange(BOOST_CHANCE_TYPE boostChangeType, BOOST_TYPE boostType, int valueChange)
    {
        if (BoostTable(boostChangeType) is { } table)
            table[BoostKey(boostChangeType, boostType)] = BoostCount(boostChangeType, boostType) + valueChange;
    }

    public static int BoostCount(BOOST_CHANCE_TYPE kind, BOOST_TYPE type) =>
        BoostTable(kind)?.GetValueOrDefault(BoostKey(kind, type)) ?? 0;

    public static void CountCombo(COMBO_TYPE combo_type)
    {
        switch (combo_type)
        {
            case COMBO_TYPE.COMBO_3: count_combo3++; break;
            case COMBO_TYPE.COMBO_4: count_combo4++; break;
            case COMBO_TYPE.COMBO_5: count_combo5++; break;
        }
    }

    /// <summary>A code that the loaded restaurant does not have is not counted.</summary>
    public static void CountIdFoodByType(ID_FOOD_TYPE foodType, int idFood)
    {
        var table = foodType switch
        {
            ID_FOOD_TYPE.Order => id_food_order,
            ID_FOOD_TYPE.Hungry => id_food_hungry,
            ID_FOOD_TYPE.Serve => id_food_serve,
            _ => null,
        };
        if (!GameSetting.isEndlessLv && table?.ContainsKey(FoodKey(idFood)) == true) table[FoodKey(idFood)]++;
    }

    public static string FoodKey(int idFood) => $"food{idFood}";

    static string BoostKey(BOOST_CHANCE_TYPE kind, BOOST_TYPE type) => $"{type}_{kind}";

    static Dictionary<string, int> NewBoostTable(BOOST_CHANCE_TYPE kind) =>
        Enum.GetValues<BOOST_TYPE>().ToDictionary(type => BoostKey(kind, type), _ => 0);

    static Dictionary<string, int>? BoostTable(BOOST_CHANCE_TYPE kind) => kind switch
    {
        BOOST_CHANCE_TYPE.EARNED => boost_earned,
        BOOST_CHANCE_TYPE.PURCHASE => boost_purchase,
        BOOST_CHANCE_TYPE.SPENT => boost_spent,
        _ => null,
    };
}
