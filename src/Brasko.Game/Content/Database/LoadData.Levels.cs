namespace Brasko.Game.Map;

// Lookups in the level database. They need no map, as a level can be restarted before the map was ever open.
public partial class LoadData
{
    const int WholeBar = 100;

    /// <summary>The wheel's rows, in the order in which they hold the prices of the first, second, ... bought spin.</summary>
    static readonly string[] SpinRows =
        ["Coins", "Gems", "TryAgain", "Teflon", "EcoBooster", "InstantCook", "Heart", "FreeSpin", "Get1Gem"];

    /// <summary>Reads the rules and the menu of a level. The caller has set the level and the star class in play.</summary>
    public static void LoadInfoGameplay(int idLevels)
    {
        GameData.CallDBExactly();
        using var db = LevelDatabase.ConnectDB();
        db.Rows(Restaurant.Current.LevelTable, "LEVEL", idLevels, "Class", GameSetting.Num_Class).ForEach(ApplyLevel);

        var restaurant = Restaurant.OfLevel(idLevels);
        var menu = db.Rows(restaurant.MenuTable, "Level", idLevels, "Class", GameSetting.Num_Class);
        OrderMix.Of(restaurant).Load(MenuRow.From(restaurant, menu));
    }

    /// <summary>The gems that the n-th bought spin costs; 0 when the table does not say.</summary>
    public static int OnGetPriceSpin(int spinTime) => SpinRow(onGetColumn(spinTime))?.Int("PriceGem") ?? 0;

    public static string onGetColumn(int timesSpin) => SpinRows.ElementAtOrDefault(timesSpin - 1) ?? SpinRows[0];

    /// <summary>The amount that a prize pays. The wheel also learns the prize's weight.</summary>
    /// <param name="db">An open level database, for a caller that reads several prizes.</param>
    public static int OnGetRewardItem(string itemType, Database? db = null)
    {
        var row = SpinRow(itemType, db);
        int weight = row?.Int(4) ?? 0;
        switch (itemType)
        {
            case "Coins": SpinWheel.percent_kCoins = weight; break;
            case "Gems": SpinWheel.percent_kGems = weight; break;
            case "TryAgain": SpinWheel.percent_kTryAgain = weight; break;
            case "Teflon": SpinWheel.percent_kTeflon = weight; break;
            case "EcoBooster": SpinWheel.percent_kEco = weight; break;
            case "InstantCook": SpinWheel.percent_kInstant = weight; break;
            case "Heart": SpinWheel.percent_kHeart = weight; break;
            case "FreeSpin" or "Get1Gem": SpinWheel.percent_kFreeSpin = weight; break;
        }
        return row?.Int(2) ?? 0;
    }

    /// <summary>The value of a burger item at a rank.</summary>
    public static int TimerCook(int id, int index)
    {
        using var db = LevelDatabase.ConnectDB();
        return db.Rows(Restaurant.Burger.UpgradeTable, "IdProduct", id, "Rank", index).LastOrDefault()?.Int(2) ?? 0;
    }

    public static void loadValueClickSoon()
    {
        using var db = LevelDatabase.ConnectDB();
        foreach (var row in db.Rows("SingleParams", "Level", 2)) GameConstan.num_click_comingSoon = row.Int(5);
    }

    static DbRow? SpinRow(string item, Database? db = null)
    {
        if (db is not null) return db.Rows("SpinWheel", "Item", item).LastOrDefault();
        using Database own = LevelDatabase.ConnectDB();
        return SpinRow(item, own);
    }

    static void ApplyLevel(DbRow row)
    {
        (GameSetting.isFinish, GameSetting.hardLevel) = (row.Int(2), row.Int(3));
        (GameSetting.TIME_LEVEL, GameSetting.CUS_NUM, GameSetting.STAR1) = (row.Int(4), row.Int(5), row.Int(6));
        GameSetting.ListTimeCusRandom = [row.Float(7), row.Float(8)];
        (GameSetting.FoodID1, GameSetting.FoodID2, GameSetting.FoodID3) = (row.Int(11), row.Int(12), row.Int(13));

        int bar = row.Int(14);
        if (bar is < 1 or > WholeBar)
        {
            Log.Warning($"Level {row.Int(0)}, class {row.Int(1)}, has a patience bar of {bar} %.");
            bar = WholeBar;
        }
        GameSetting.PercentTimeBar = bar;
        // Where the bar starts part-way, the whole bar is made longer, so that what is left lasts the row's time.
        GameSetting.TIME_CUS = GameSetting.LevelCoin() ? row.Int(9) : row.Int(9) * WholeBar / bar;
    }
}
