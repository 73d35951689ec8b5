/*
 * Drives the tracking classes through level starts, wins, losses, quits and balance changes, then
 * reads the journal back through Reports to check what each service received. Tests that read a
 * service's reports call StartServices, and Enter sets the level fields before any level event is
 * sent. Expected strings fix the order of parameters as well as their values, so reordering
 * parameters in the tracking code breaks them. Two tests stand apart: one checks the places of
 * levels directly, the other the size of the journal itself.
 */
namespace Brasko.Game.Tests;

public class TrackingTests
{
    /// <summary>
    /// The restaurant id is derived from the level, so the three fields agree. Entering the same
    /// level again begins a new attempt with cleared counters.
    /// </summary>
    static void Enter(int level, int starClass = 1)
    {
        (GameSetting.Num_Levels, GameSetting.Num_Class, GameSetting.idRestaurant) =
            (level, starClass, Restaurant.OfLevel(level).Id);
        SupportTracking.ResetKeyTracking();
    }

    [Fact]
    public void Named_events_carry_the_last_levels_and_reach_the_social_network_once_it_is_up() => Game.Run(game =>
    {
        // Sent before the services are up: the Play journal still gets it, with 0_0_0 for the last
        // levels because RememberLevel has not run, while the social journal does not.
        EventAnalyticsManager.Win_level(12, 0);
        game.StartServices();
        Enter(7, 2);
        // Stores the level now in GameSetting under the win key, so later events carry 01_2_007:
        // class 2 in the middle, level 7 padded to three digits.
        MyFirebaseTracking.RememberLevel(EventAnalyticsManager.LastWinKey);
        EventAnalyticsManager.Coin_earning(25);

        Assert.Equal("level=12 stars=1 last_play=0_0_0 last_win=0_0_0 last_lose=0_0_0",
            Reports.Parameters(Reports.Play, "win_level"));
        Assert.Equal(["coin_earnin"], Reports.Names(Reports.Social));
        Assert.Equal("25", Reports.Value(Reports.Social, "event", "coin_earnin"));
        Assert.Contains("last_win=01_2_007", Reports.Parameters(Reports.Social, "coin_earnin"));
    });

    [Fact]
    public void A_second_attempt_that_wins_is_reported_with_its_counters() => Game.Run(game =>
    {
        game.StartServices();
        Enter(16, 2);
        MyFirebaseTracking.LevelStart();
        // Raised in the first attempt only; the win of the second must report item_fire=0.
        SupportTracking.item_fire++;
        Enter(16, 2);
        // The second start of the same level is what gives levelReplayed=True, Attempt=2 and
        // Retry=1.
        MyFirebaseTracking.LevelStart();
        (GameSetting.Current_Coins, GameSetting.numCombo, GameSetting.numTip, SupportTracking.coin_by_decorate) =
            (200, 30, 20, 10);
        (SupportTracking.need_more_time_count, SupportTracking.need_more_cus_count, GameConstan.doubleCoin) = (2, 1, true);
        // Nothing is sent at once: BoostSpent appears after LevelWin in the list below, with
        // happy_hour=2 from this call and money_maker=1 from doubleCoin.
        SupportTracking.BoostChange(BOOST_CHANCE_TYPE.SPENT, BOOST_TYPE.HAPPY_HOUR, 2);
        MyFirebaseTracking.LevelComplete();
        MyFirebaseTracking.LevelCompleteA();

        // The slice skips the first two App events; the rest must match in number and order.
        Assert.Equal(
            ["LevelWin", "LevelWin_Id2_Level1", "BoostEarn", "BoostSpent", "BoostPurchase", "LevelEndCombo", "LevelWinA"],
            Reports.Names(Reports.App)[2..]);
        Assert.Equal("level=00016 tier=2 id_res=2 levelReplayed=True", Reports.Parameters(Reports.App, "Level_Start"));
        // Coins from food are what remains after the separately counted sources: 200 - 30 - 20 -
        // 10 = 140.
        Assert.Matches("item_fire=0 .* coin_by_food=140 ", Reports.Parameters(Reports.App, "LevelWin"));
        Assert.Contains("Attempt=2 Retry=1 Booster1Used=1 Booster2Used=0", Reports.Parameters(Reports.App, "LevelWinA"));
        Assert.Equal(
            "level=00016 tier=0 id_res=2 lollipop=0 happy_hour=2 grosery=0 flash_fry=0 teflon=0 money_maker=1 location=GamePlay",
            Reports.Parameters(Reports.Social, "BoostSpent"));
        Assert.Equal("00016", Reports.Value(LocalPush.Service, "tag", "LEVEL"));
    });

    [Fact]
    public void A_loss_names_the_broken_rule_and_a_long_menu_is_split_over_two_events() => Game.Run(game =>
    {
        game.StartServices();
        Enter(131);
        (GameSetting.isFinish, GameSetting.typeError) = (1, GameSetting.TypeError.NoBurn);
        // The menu is split at rank 15: LevelLoseB ends there and LevelLoseC runs from 16 to 35.
        // Code 16, served twice, gives 16stDishRank=2.
        foreach (var code in new[] { 0, 16, 16, 36 }) SupportTracking.CountIdFoodByType(ID_FOOD_TYPE.Serve, code);
        MyFirebaseTracking.LevelLose();
        MyFirebaseTracking.LevelLoseB();
        MyFirebaseTracking.LevelLoseC();
        Enter(1);
        // At level 1 the second menu event is not written at all, which the empty intersection
        // below checks.
        MyFirebaseTracking.LevelQuitC();

        Assert.EndsWith("lose_by=NoBurn", Reports.Parameters(Reports.App, "LevelLose"));
        Assert.EndsWith(" 15stDishRank=0", Reports.Parameters(Reports.App, "LevelLoseB"));
        Assert.Matches("id_res=6 16stDishRank=2 .* 35stDishRank=0$", Reports.Parameters(Reports.App, "LevelLoseC"));
        Assert.Empty(Reports.Names(Reports.App).Intersect(["BoostEarn", "LevelQuitC"]));
    });

    /// <summary>
    /// A level without a place gives -1. The table probes both sides of the edges: 4 gives 5 but 5
    /// gives -1, 10 gives -1 but 11 gives 11, 20 gives 5 but 21 gives -1.
    /// </summary>
    [Fact]
    public void Only_the_first_and_last_five_levels_of_a_restaurant_have_a_place() => Game.Run(_ =>
    {
        (int Level, int Place)[] places =
            [(1, 2), (4, 5), (5, -1), (10, -1), (11, 11), (20, 5), (21, -1), (35, -1), (36, 20), (250, 29)];
        foreach (var (level, place) in places)
        {
            Enter(level);
            Assert.Equal((level, place), (level, SupportTracking.CheckLevelInRestaurant()));
        }
    });

    [Fact]
    public void A_balance_change_is_summed_up_by_its_sign_and_reason() => Game.Run(game =>
    {
        game.StartServices();
        // With no level being played, the events fall back on the open level, hence level=00012
        // below.
        GameSetting.Num_Levels = 0;
        GameConstan.SetLevelOpen(12);
        GameConstan.SetGem(45);
        Prefs.SetInt("LevelUp12", 2);
        MyFirebaseTracking.WhiskChange(EVENT_NAME.BUY_WHISKS_PACKS, "pack", null, 40);
        MyFirebaseTracking.WhiskChange(EVENT_NAME.DAILY_GOAL, null, null, 5);
        // A change of 0 gets no named event, so four calls leave three names in the Play journal.
        MyFirebaseTracking.CoinChange(EVENT_COIN.BUY_STARTER_PACK, null, null, 0);
        MyFirebaseTracking.CoinChange(EVENT_COIN.BUY_UPGRADE, "Pan", null, -300);

        Assert.Equal(["whisk_purchase_new", "Whisk_earning_new", "coin_spending_new"], Reports.Names(Reports.Play));
        // WhiskChange reports the balance without altering it: value_after is the 45 set above,
        // not 45 + 5. Null texts are written as the word null.
        Assert.Matches("^level=00012 tier=3 .* change_type=DAILY_GOAL desc=null detail=null value_change=5 value_after=45$",
            Reports.Parameters(Reports.App, "WhiskChange"));
        Assert.Equal("45", Reports.Value(Reports.App, "property", "WHISK"));
    });

    [Fact]
    public void The_journal_stays_within_its_cap() => Game.Run(_ =>
    {
        // Forty entries of a tenth of the cap add up to four times the cap, so old ones have to go
        // while the newest, 39, must survive.
        for (var i = 0; i < 40; i++) Journal.Write("test", "event", $"{i}", new string('x', Journal.MaxBytes / 10));
        Assert.InRange(new DirectoryInfo(App.DataDir).GetFiles("telemetry*").Sum(file => file.Length), 1, Journal.MaxBytes * 2.2);
        Assert.Equal("39", Journal.Read()[^1].Name);
    });
}
