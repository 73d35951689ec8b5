/*
 * Checks the readouts and buttons round the map against the stored profile. Apart from the
 * countdown, a plain function call, the tests seed a profile, open the map and only then read
 * singletons such as TopBarMap.instance. They change static game state directly, then let game
 * time pass with Wait before looking.
 */
namespace Brasko.Game.Tests;

public class MapHudTests
{
    /// <summary>
    /// A day begun counts whole: one day and a second reads "2 days", exactly one day "1 day", and
    /// anything less shows as a clock.
    /// </summary>
    [Theory]
    [InlineData("2.03:00:00", "3 days")]
    [InlineData("2.00:00:00", "2 days")]
    [InlineData("1.00:00:01", "2 days")]
    [InlineData("1.00:00:00", "1 day")]
    [InlineData("05:04:03", "05:04:03")]
    public void The_coin_bank_counts_days_and_then_a_clock(string left, string text) =>
        Game.Run(_ => Assert.Equal(text, UIMapHandle.PantryCountdown(TimeSpan.Parse(left))));

    [Fact]
    public void Midnight_resets_the_daily_counters_and_sunday_night_the_coin_bank() => Game.Run(game =>
    {
        game.SeedMap(21).StartOnMap();
        (GameData.totalCoinPantry, GameData.countTotalWinLevel, ShopManager.totalWinLevel) = (900, 4, 1);
        Prefs.SetInt("ItemDailyHappinessDone5", 1);
        (int, int, int, bool) Counters() =>
            (GameData.totalCoinPantry, GameData.countTotalWinLevel, ShopManager.totalWinLevel,
                Prefs.HasKey("ItemDailyHappinessDone5"));

        game.Wait(9);
        Assert.Equal((900, 4, 1, true), Counters());

        // One day on, the daily counters are cleared but the bank keeps its 900; four more days
        // cross the week's end, which empties it and stores a new deadline, the last second of a
        // Sunday.
        game.JumpClock(TimeSpan.FromDays(1)).Wait(9);
        Assert.Equal((900, 0, 0, false), Counters());

        game.JumpClock(TimeSpan.FromDays(4)).Wait(2);
        Assert.Equal((0, "2026/03/15 23:59:59"), (GameData.totalCoinPantry, Prefs.GetString("TIME_PANTRY")));
    });

    [Fact]
    public void The_balances_count_to_the_last_of_several_changes() => Game.Run(game =>
    {
        game.SeedMap(2).StartOnMap();
        Caption coins = TopBarMap.instance!.txtCoins;
        int start = coins.Number;

        GameConstan.AddCoin(1000, refresh: true);
        game.Wait(0.3f);
        Assert.InRange(coins.Number, start + 1, start + 999);

        // Brings the stored balance to the number shown in mid-count: with 500 at the start and
        // 700 on display, 1500 drops to 700. A first count still running would end at 1500.
        GameConstan.AddCoin(coins.Number - GameConstan.GetCoin(), refresh: true);
        game.Wait(2);
        Assert.Equal(GameConstan.GetCoin(), coins.Number);
    });

    [Fact]
    public void The_hearts_and_their_plus_offer_a_heart_only_while_the_row_is_short() => Game.Run(game =>
    {
        game.SeedMap(5).StartOnMap();
        TopBarMap bar = TopBarMap.instance!;

        game.Tap("Hearts").Wait(1);
        bar.ClickBuyHeart();
        game.Wait(1);
        Assert.False(game.Shows("BuyHeart"));

        GameConstan.AddHeart(-1);
        game.Tap("Hearts").Wait(1);
        Assert.True(game.Shows("BuyHeart"));
    });

    [Fact]
    public void The_shop_note_opens_the_page_of_its_offer() => Game.Run(game =>
    {
        game.SeedMap(30).StartOnMap().WaitFor("ShopNote", limit: 10);

        // Read before the tap, so the expected tab follows the state in which the note was tapped.
        bool isGift = DailyRewardManager.Instance.HasDailyReward();
        game.Tap("ShopNote").Wait(1);

        Assert.True(game.Shows("ShopManager"));
        Assert.Equal(isGift ? IAP_TAB.TAB_BUNDLES : IAP_TAB.TAB_BOOST, ShopManager.intance!.iapTab);
        Assert.Same(ShopManager.intance, UIMapHandle.Instance!.shopManager);
    });

    [Fact]
    public void The_restaurant_panel_builds_what_is_open_and_shows_sites_for_the_rest() => Game.Run(game =>
    {
        game.SeedMap(41).StartOnMap();
        // Opened behind the map's back, as the developer menu does: the panel looks again each time it opens.
        GameConstan.SetLevelUnlock(Restaurant.Donut.LastLevel);
        game.Tap("Restaurants").Wait(1);

        MapController map = MapController.instance!;
        bool[] built = [.. map.iconRestaurant.Select(icon => icon.ActiveInTree)];
        bool[] sites = [.. map.congtruongRes.Select(site => site.ActiveInTree)];
        // Three of eight places are built, and the sites must be the exact complement, so no place
        // shows both or neither.
        Assert.Equal([true, true, true, false, false, false, false, false], built);
        Assert.Equal(built.Select(isBuilt => !isBuilt), sites);
    });
}
