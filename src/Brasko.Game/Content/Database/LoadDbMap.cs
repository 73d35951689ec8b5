namespace Brasko.Game.Content;

/// <summary>Fills the row cache each time the map opens.</summary>
public sealed class LoadDbMap : Component
{
    const float RestaurantDelay = 0.4f;
    const int TopTruckLevel = 8;

    public static LoadDbMap? intance { get => field.IfAlive(); private set; }

    /// <summary>The lists that all restaurants share have been read in this run.</summary>
    public static bool isLoadDbFirst { get; private set; }

    protected override void OnCreate() => intance = this;

    // The scene that follows counts on the rows, however soon the map is left.
    protected override void OnDestroy()
    {
        if (IsScheduled(LoadDbUpgrade)) LoadDbUpgrade();
    }

    public void LoadDataDb()
    {
        if (!LoadShared()) return;
        // The pages of goals and achievements open hidden: filled in the next frame, they leave the frame that replaces
        // the title with the map a little shorter.
        After(0, FillPages);
        After(RestaurantDelay, LoadDbUpgrade);
    }

    static void FillPages()
    {
        AchievementData.intance?.InitData();
        DailyData.intance?.InitData();
    }

    public void LoadDbUpgrade()
    {
        if (Restaurant.Find(GameSetting.idRestaurant) is { } shown) LoadRestaurant(shown);
    }

    /// <summary>Reads the lollipop truck, whose level may have changed, and once a run the shared lists.</summary>
    public static bool LoadShared() => LevelDatabase.TryRead("the map's tables", db =>
    {
        LoadTruck(db);
        if (!isLoadDbFirst) DataDBGame.LoadShared(db);
        isLoadDbFirst = true;
    });

    /// <summary>Does nothing when the restaurant's rows are the cached ones.</summary>
    public static void LoadRestaurant(Restaurant restaurant)
    {
        if (DataDBGame.Loaded == restaurant) return;
        DataDBGame.ClearAllList();
        LevelDatabase.TryRead($"the tables of {restaurant}", db =>
        {
            DecorateTable.LoadBonuses(db, restaurant.DecorateTable);
            LoadDbGifDecorate(db, restaurant);
            DataDBGame.Load(db, restaurant);
        });
    }

    /// <summary>Caches the level rows of the restaurant in view. The level in play is always read afresh.</summary>
    public static void LoadGamePlayDb() => LoadTableGamePlay(GameSetting.idRestaurant);

    public static void LoadTableGamePlay(int idRes)
    {
        if (Restaurant.Find(idRes) is { } restaurant && DataDBGame.FindInGamePlayTable(restaurant.FirstLevel, 1) is null)
            LevelDatabase.TryRead($"the levels of {restaurant}", db => DataDBGame.LoadLevels(db, restaurant));
    }

    static void LoadTruck(Database db)
    {
        int level = SupportCupcake.levelCupcake = Prefs.GetInt(SupportCupcake.LevelKey, 1);
        foreach (var row in db.Rows("Cupcake", "Level", level))
        {
            SupportCupcake.numberCupcakeReward = row.Int(1);
            SupportCupcake.gemUpgrade = row.Int(2);
            SupportCupcake.TIME_CUPCAKE1 = row.Int(3);
        }
        if (level >= TopTruckLevel) return;
        foreach (var row in db.Rows("Cupcake", "Level", level + 1))
        {
            SupportCupcake.numberCupcakeReward2 = row.Int(1);
            SupportCupcake.TIME_CUPCAKE2 = row.Int(3);
        }
    }

    static void LoadDbGifDecorate(Database db, Restaurant restaurant)
    {
        foreach (var row in db.Rows("GiftBoxDecorate", "IdRestaurant", restaurant.Id))
        {
            UIDecorateControl.NumCoin = row.Int(1);
            UIDecorateControl.NumGem = row.Int(2);
            UIDecorateControl.NumIce = row.Int(3);
            UIDecorateControl.NumLollipop = row.Int(4);
            UIDecorateControl.NumServer = row.Int(5);
            UIDecorateControl.NumPan = row.Int(6);
            UIDecorateControl.NumX2 = row.Int(7);
            UIDecorateControl.NumTime = row.Int(8);
            UIDecorateControl.NumHeart = row.Int(9);
        }
    }
}
