/*
 * Checks how the rows of the level database become the game's static settings and cached tables,
 * and what is left when tables, columns or rows are missing. Most tests put an edited database in
 * use through UseLevels, call one loader, and compare the statics it filled with values worked out
 * from the edit. The edit must come before the load, since the loaders copy the values out.
 */
using static Brasko.Game.Tests.TestFiles;

namespace Brasko.Game.Tests;

public sealed class LevelDatabaseTests
{
    /// <summary>
    /// Sets the level and the stage before loading, since LoadInfoGameplay is given only the level
    /// and the stage reaches it through GameSetting.
    /// </summary>
    static void Load(int level, int starClass = 1)
    {
        (GameSetting.Num_Levels, GameSetting.Num_Class) = (level, starClass);
        LoadData.LoadInfoGameplay(level);
    }

    [Fact]
    public void Every_restaurant_reads_its_own_tables_and_menu_columns() => Game.Run(game =>
    {
        // Each restaurant is read at its last level and stage 3, which must be the last row of its
        // level table for the comparison with [^1] to hold.
        foreach (var restaurant in Restaurant.All)
        {
            Load(restaurant.LastLevel, 3);
            LoadDbMap.LoadRestaurant(restaurant);
            using var db = LevelDatabase.ConnectDB();
            var level = db.Rows(restaurant.LevelTable)[^1];
            var row = db.Rows(restaurant.MenuTable)[^1];
            var menu = DataDBGame.FindInMenu(restaurant, restaurant.LastLevel, 3)!;

            Assert.Equal((level.Int("Goal"), level.Int("FoodID2")), (GameSetting.STAR1, GameSetting.FoodID2));
            // The bag holds each recipe id as often as its column says: with Recipes = 2, Recipe1
            // = 3 and Recipe2 = 1 it would be 1, 1, 1, 2.
            var recipes = Enumerable.Range(1, level.Int("Recipes"));
            Assert.Equal(recipes.SelectMany(id => Enumerable.Repeat(id, row.Int($"Recipe{id}"))), menu.Bag);
            // A group that is read one column off would take in a stage number.
            Assert.All(menu.Caps.SelectMany(group => group), cap => Assert.True(cap is 0 or 99));
            Assert.Equal((7, 7), (DataDBGame.listEndlessTable.Count, DataDBGame.listRewardEndlessTable.Count));
            // Burger's upgrade rows are found only while Burger is loaded, so loading another
            // restaurant must replace them.
            Assert.Equal(restaurant == Restaurant.Burger, DataDBGame.FindInUpgrade(Restaurant.Burger, 4, 2) is not null);
        }
        Assert.Empty(game.Warnings);
    });

    /// <summary>
    /// For type 9 the patience is divided by the bar's share, 20 / 0.80 = 25. Type 1 is not
    /// stretched, and 12.9 is cut to 12, not rounded to 13. A bar of 0 is read as 100, which also
    /// avoids a division by zero.
    /// </summary>
    [Theory]
    [InlineData(9, 20, 80, 25, 80)]
    [InlineData(1, 12.9, 80, 12, 80)]
    [InlineData(9, 20, 0, 20, 100)]
    public void Patience_is_stretched_by_the_bar_on_customer_goals(int type, double patience, int bar, int seconds, int used) =>
        Game.Run(_ =>
        {
            // Invariant, because a culture with decimal commas would write 12,9 and break the SQL.
            UseLevels(FormattableString.Invariant(
                $"UPDATE GamePlayBurger SET Type = {type}, Patience = {patience}, BarPercent = {bar}"));
            Load(4);
            Assert.Equal((seconds, used), (GameSetting.TIME_CUS, GameSetting.PercentTimeBar));
        });

    [Fact]
    public void A_pass_that_fails_half_way_is_tried_again() => Game.Run(_ =>
    {
        // One table of each pass is missing. The achievements and the upgrades have tables of
        // their own, yet must stay empty, so a failed pass keeps no part of what it read.
        UseLevels("DROP TABLE DailyHappiness; DROP TABLE EndlessRewardCake");
        LoadDbMap.LoadShared();
        LoadDbMap.LoadRestaurant(Restaurant.CakeShop);
        Assert.Empty(DataDBGame.listAchivementTable);
        Assert.Null(DataDBGame.FindInUpgrade(Restaurant.CakeShop, 1, 1));

        // A statement that changes nothing, so the whole tables are back; the second calls must
        // read them instead of taking the failed pass as done.
        UseLevels("SELECT 1");
        LoadDbMap.LoadShared();
        LoadDbMap.LoadRestaurant(Restaurant.CakeShop);
        Assert.Equal((61, 59, 6, 7), (DataDBGame.listAchivementTable.Count, DataDBGame.listADailyTaskTable.Count,
            DataDBGame.listHappinessTable.Count, DataDBGame.listRewardDaily.Count));
        Assert.NotNull(DataDBGame.FindInDecorate(Restaurant.CakeShop, 5, 0));
    });

    [Fact]
    public void Leaving_the_map_at_once_does_not_lose_the_restaurants_rows() => Game.Run(game =>
    {
        GameSetting.idRestaurant = Restaurant.Sushi.Id;
        var loader = Scenes.Canvas.Spawn(new LoadDbMap());
        loader.LoadDataDb();
        // Destroyed before a frame has run, so the load must not depend on its node to finish.
        loader.Node.Destroy();
        game.Step(2);
        Assert.Equal(Restaurant.Sushi, DataDBGame.Loaded);
    });

    /// <summary>
    /// With the column the two tasks read 0 and 1; without it they read 1 and 16, and the load
    /// still succeeds.
    /// </summary>
    [Theory]
    [InlineData("SELECT 1", 0, 1)]
    [InlineData("ALTER TABLE DailyTask DROP COLUMN Endless", 1, 16)]
    public void The_endless_flag_of_a_daily_task_has_an_optional_column(string sql, int serveCustomers, int reachStage) =>
        Game.Run(_ =>
        {
            UseLevels(sql);
            LoadDbMap.LoadShared();
            var tasks = DataDBGame.listADailyTaskTable;
            Assert.Equal((serveCustomers, reachStage), (tasks[3].isEndless, tasks[27].isEndless));
        });

    [Fact]
    public void A_missing_tuning_table_or_column_keeps_only_its_own_defaults() => Game.Run(game =>
    {
        // The edits give values that can be traced: 7 minutes become 420 seconds, Tickets = type
        // puts 8 at index 7, and Level * 11 gives 11 for level 1 and 44 for level 4. The dropped
        // columns leave ratioPantryCoin at 3 and the starter pack's boostTime at 1, while Bank2
        // from the same table is still read.
        UseLevels("""
            DROP TABLE PriceBoost;
            UPDATE SingleParams SET HeartMinutes = 7; UPDATE TimeBurnItem SET Others = 9.5; UPDATE IAPBundles SET Tickets = type;
            UPDATE IAP SET Bank2 = 1234; UPDATE DailyTaskReward SET FastCook = Level * 11;
            ALTER TABLE IAP DROP COLUMN BankRatio; ALTER TABLE IAP DROP COLUMN StarterFastCook
            """);
        var bundles = Scenes.Canvas.Spawn(new DataManager());
        EconomyTables.LoadAll();

        Assert.Equal((0, 199), (GameSetting.PriceBoostIce, SupportEndless.priceBuyX1));
        Assert.Equal((420f, 9.5f, 8), (TimerHeart.timeCoutHeart, GameConstan.TimeBurnItem, GameSetting.rewardIAPNormal[7]));
        Assert.Equal((1234, 3), (GameSetting.totalCoinPantryLevel2, GameSetting.ratioPantryCoin));
        Assert.Equal(1, bundles.rewardBuyStarterPack.boostTime);
        Assert.Equal((11, 44), (bundles.reward7DaysDailyGoal.boostTime, bundles.rewardHardTypeDailyGoal.boostTimePercent));
        Assert.Contains(game.Warnings, warning => warning.Contains("PriceBoost"));
    });

    [Fact]
    public void A_missing_wheel_row_costs_and_pays_nothing() => Game.Run(_ =>
    {
        // All rows get the same figures, so a zero can come only from the deleted row, which is
        // found by its name and as spin 2.
        UseLevels("UPDATE SpinWheel SET Reward = 3, PriceGem = 4, Weight = 5; DELETE FROM SpinWheel WHERE Item = 'Gems'");
        Assert.Equal((3, 4, 5), (LoadData.OnGetRewardItem("Get1Gem"), LoadData.OnGetPriceSpin(10), SpinWheel.percent_kFreeSpin));
        Assert.Equal((0, 0), (LoadData.OnGetRewardItem("Gems"), LoadData.OnGetPriceSpin(2)));
    });

    [Fact]
    public void Kitchens_read_each_item_at_its_own_saved_rank() => Game.Run(_ =>
    {
        // Each value spells its row: product, then rank.
        UseLevels(string.Concat(Restaurant.All.Select(r => $"UPDATE {r.UpgradeTable} SET Value = IdProduct * 10 + Rank;")));
        // Saved ranks differ between items, so a rank read under the wrong key shows: 113 is
        // product 11 at the 3 saved for SoupUp, while 101 is product 10 at rank 1.
        Prefs.SetInt("Pan1", 3);
        Prefs.SetInt("SoupUp", 3);
        Prefs.SetInt("TeaMachineUp", 2);
        CakeShopData.SetValues("PanCanolli", 2);
        MexicanData.SetValues("TacoUp", 2);
        SetData.InitValue();
        // All kitchens load before anything is checked, so one that overwrote another's values
        // would be caught.
        foreach (var restaurant in Restaurant.All) KitchenLoader.For(restaurant).Load();

        Assert.Equal((12f, 41), (GameSetting.TimeMeat, GameSetting.PriceMeat));
        Assert.Equal((113, 101), (GameSetting.PriceSoup, GameSetting.TimeSoup));
        Assert.Equal((131, 142), (GameSetting.PriceTea, GameSetting.TimeTea));
        Assert.Equal((132, 62, 13), (CakeShopData.TimeCanolli, MexicanData.PriceTaco, MexicanData.TimeBurrito));
        Assert.Equal(7, MexicanData.TimeTaco); // no taco pan, so no row
    });

    [Fact]
    public void Cached_level_rows_agree_with_the_level_in_play_and_outlast_their_restaurant() => Game.Run(_ =>
    {
        foreach (int id in (int[])[2, 1, 10]) LoadDbMap.LoadTableGamePlay(id);
        // Clears the restaurant's lists but must leave the cached level rows, which are looked up
        // below.
        DataDBGame.ClearAllList();
        (GameSetting.Num_Levels, GameSetting.Num_Class) = (40, 3);
        LoadData.LoadInfoGameplay(40);

        // The lookup names no restaurant, so out of the three cached it must answer for the one in
        // play. The third food's id is in the field fred.
        GamePlayTable row = DataDBGame.FindInGamePlayTable(40, 3)!;
        Assert.Equal((GameSetting.isFinish, GameSetting.STAR1, GameSetting.FoodID3), (row.isFinish, row.winScore, row.fred));
        Assert.Null(DataDBGame.FindInGamePlayTable(41, 1));
    });
}
