/*
 * Follows hearts from their loss to their return: by the timer, by a free hour or bought time, for
 * gems, and for a watched video. TimerHeart and GameConstan hold the counts in static and saved
 * state, and a scene with the top bar has to be open before the clock is looked at, which is what
 * the helper Open is for. Tests that need the game to be closed in between use a Playthrough with
 * two runs, the others move the clock inside one run. A new player starts with five hearts.
 */
namespace Brasko.Game.Tests;

public class HeartTests
{
    /// <summary>
    /// Saved while bought time is held. The tests look for the key to tell bought time from the
    /// free hour.
    /// </summary>
    const string InfiniteKey = "TIME_INFINITE_HEART";

    [Theory]
    [InlineData(0.5f, 3, 0.5f)]
    [InlineData(1.5f, 4, 0.5f)]
    [InlineData(2.1f, 5, 0)]
    [InlineData(-1, 3, 2)] // a clock set back lengthens the wait
    public void Hearts_refill_while_the_game_is_closed(float periodsAway, int hearts, float periodsLeft)
    {
        // Carries what was saved in the first run over to the second, so the time between them is
        // an absence from a closed game.
        using var player = new Playthrough();
        float period = 0;
        player.Run(game =>
        {
            Open(game);
            TimerHeart.Sub_1Heart();
            TimerHeart.Sub_1Heart();
            // Taken from the game, so the rows can speak in periods and hold for any length of
            // one.
            period = TimerHeart.timeCoutHeart;
        });
        // Three hearts are left at this point. After 1.5 periods one is back and half a period
        // remains; after 2.1 the count is full at 5 and nothing is left to wait for.
        player.Now += TimeSpan.FromSeconds(period * periodsAway);
        player.Run(game =>
        {
            // The second scene must not credit the same absence again.
            Open(Open(game));
            Assert.Equal(hearts, GameConstan.GetHeart());
            Assert.Equal(period * periodsLeft, TimerHeart.timeLeft, tolerance: 5);
        });
    }

    [Fact]
    public void A_scene_change_neither_returns_a_lost_heart_nor_doubles_a_refilled_one() => Game.Run(game =>
    {
        // A time long past, from which a scene could work out a long absence and wrongly fill the
        // hearts up.
        Prefs.SetString("disAbleTimeHeart", "2020/01/01 00:00:00");
        Open(game);
        TimerHeart.Sub_1Heart();
        TimerHeart.Sub_1Heart();
        Open(game);
        Assert.Equal(3, GameConstan.GetHeart());

        // Brings the next refill within six seconds. The scene opened after it must not credit
        // that heart a second time, so 4 has to stay 4.
        TimerHeart.timeLeft = 6;
        game.WaitUntil(() => GameConstan.GetHeart() == 4).Wait(1);
        Open(game);
        Assert.Equal(4, GameConstan.GetHeart());
    });

    [Theory]
    [InlineData("16:59:50", 0, "NONE")]
    [InlineData("17:30:00", 0, "FREE_HOUR")]
    [InlineData("17:30:00", 10, "FREE_HOUR")]
    [InlineData("17:30:00", 90, "FREE_BY_IAP")]
    [InlineData("18:00:00", 0, "NONE")]
    [InlineData("12:00:00", -1, "NONE")]
    public void The_free_hour_and_bought_time_spare_hearts(string time, int boughtMinutes, string state) => Game.Run(game =>
    {
        // Moves the clock by the difference to its present time of day, so the game reads the time
        // of the row; the step may be negative.
        game.JumpClock(TimeSpan.Parse(time) - Clock.Now.TimeOfDay);
        // Minus one minute stores an end that has already passed, while zero stores nothing at
        // all.
        if (boughtMinutes != 0) TimerHeart.OnSetSeconds(60 * boughtMinutes);
        Open(game);
        TimerHeart.Sub_1Heart();
        // The longer of the two wins: at 17:30 the free hour has 30 minutes left, which beats 10
        // bought minutes but not 90. At 18:00 sharp it is over.
        Assert.Equal(state, TimerHeart.heartInfinite.ToString());
        Assert.Equal(state == "NONE" ? 4 : 5, GameConstan.GetHeart());
        // An end that has passed is also cleared from the saved values, so the key is left only
        // with time still to run.
        Assert.Equal(boughtMinutes > 0, Prefs.HasKey(InfiniteKey));
        string? says = state switch { "FREE_HOUR" => "map.free_hour", "FREE_BY_IAP" => "ui_121", _ => null };
        Assert.Equal(says, game.Shows("TopBarMap/Infinite") ? TopBarMap.instance!.txtInfiniteHeart.Phrase.Key : null);
    });

    [Theory]
    [InlineData("12:00:00", 10, false, 40)]
    [InlineData("12:00:00", -600, false, 30)] // an end that has passed takes nothing away
    [InlineData("12:00:00", 1420, false, 1440)]
    [InlineData("12:00:00", 10, true, 1440)]
    [InlineData("17:40:00", 0, false, 50)]
    public void Purchases_extend_bought_time(string time, int minutesLeft, bool isStarterPack, int minutes) => Game.Run(game =>
    {
        game.JumpClock(TimeSpan.Parse(time) - Clock.Now.TimeOfDay);
        TimerHeart.OnSetSeconds(60 * minutesLeft);
        // The top bar has looked at the clock: until one has, no free hour runs.
        Open(game);
        TimerHeart.OnSetInfiniteHeart(isStarterPack);
        // A purchase adds 30 minutes to what is left: 10 gives 40, and 1420 stops at the 1440 of a
        // full day. At 17:40 the 20 minutes of the free hour are kept as well, which makes 50. A
        // starter pack reaches the full day from 10.
        Assert.Equal(minutes, TimerHeart.BoughtTimeLeft.TotalMinutes, tolerance: 0.1);
    });

    [Theory]
    [InlineData(0, 50, 1, 0)]
    [InlineData(0, 49, 0, 49)]
    [InlineData(5, 50, 5, 50)]
    public void A_missing_heart_costs_fifty_gems(int hearts, int gems, int heartsAfter, int gemsAfter) => Game.Run(game =>
    {
        Open(game, hearts, gems);
        // Shown directly, because the row with five hearts has none missing and must still prove
        // that no gems are taken.
        TopBarMap.instance!.buyHeart.Show();
        game.Wait(1).Tap("BuyHeart/Buy").Wait(1);
        Assert.Equal((heartsAfter, gemsAfter), (GameConstan.GetHeart(), GameConstan.GetGem()));
        Assert.False(game.Shows("BuyHeart"));
    });

    [Fact]
    public void A_level_that_waited_for_a_heart_opens_once_one_is_bought() => Game.Run(game =>
    {
        Prefs.SetInt(GameConstan.HeartsKey, 0);
        GameConstan.SetGem(50);
        // Closing the popup gives up the level too. The wait makes sure that it does not open
        // late, with no heart to play it.
        game.SeedMap(3).StartOnMap().TapLevel(3).Tap("BuyHeart/Close").Wait(2);
        Assert.False(game.Shows("BuyHeart") || game.Shows("LevelScreen"));
        Assert.True(game.TapLevel(3).Tap("BuyHeart/Buy").Wait(2).Shows("LevelScreen"));
    });

    [Fact]
    public void A_watched_video_gives_two_hearts_and_an_abandoned_one_none() => Game.Run(game =>
    {
        Open(game, hearts: 1).Tap("Hearts/Plus").Wait(1);
        // The abandoned video comes first and must leave the single heart as it is; the watched
        // one then makes 1 + 2 = 3.
        foreach (bool watched in (bool[])[false, true])
        {
            GameSetting.isNotCloseAds = watched;
            BuyHeart.intance!.RewardCallBack();
            Assert.Equal(watched ? 3 : 1, GameConstan.GetHeart());
        }
        game.Wait(1).Tap("hearts.thanks").Wait(1).Tap("Hearts/Plus").Wait(1);
        Assert.Equal(3, GameConstan.GetHeart());
        // After the reward has been taken the button is off when the popup is opened again.
        Assert.False(((Button)game.Find("BuyHeart/Watch")).Interactable);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_watched_to_its_end_opens_the_level_that_waited(bool toTheEnd) => Game.Run(game =>
    {
        Prefs.SetInt(GameConstan.HeartsKey, 0);
        game.SeedMap(3).StartOnMap().TapLevel(3).Tap("BuyHeart/Watch").WatchAdvert(toTheEnd).Wait(1);
        Assert.Equal(toTheEnd ? 2 : 0, GameConstan.GetHeart());
        // The level opens only after the thanks are closed. After an abandoned video the popup
        // stays, and the video can be tried again.
        if (toTheEnd) Assert.True(game.Tap("hearts.thanks").Wait(2).Shows("LevelScreen"));
        else Assert.True(game.CanTap("BuyHeart/Watch"));
    });

    [Fact]
    public void The_first_lost_heart_is_explained_on_the_map() => Game.Run(game =>
    {
        game.SeedMap(3).StartOnMap();
        // Forgets that the explanation was given, so the heart lost next counts as the first one
        // when the map loads.
        Prefs.DeleteKey(MapKeys.LostHeart);
        TimerHeart.Sub_1Heart();
        Scenes.Load(GameScenes.Map);
        game.Wait(3).Tap("Spotlight").WaitForMap();
        Assert.True(Prefs.HasKey(MapKeys.LostHeart));
        Assert.Equal(4, GameConstan.GetHeart());
    });

    [Theory]
    [InlineData("Stay", 5, 2, false)]
    [InlineData("Buy", 5, 5, false)]
    [InlineData("Buy", 4, 2, true)]
    [InlineData("Leave", 5, 1, false)]
    public void The_quit_popup_never_leaves_the_level_paused_behind_it(string button, int gems, int hearts, bool staysOpen) =>
        Game.AtLevel(9, game =>
        {
            // Without this, a free hour or bought time would spare the heart that Leave has to
            // cost.
            TimerHeart.heartInfinite = HEART_INFINITE.NONE;
            // Leaves two hearts. From there Leave ends at 1, Stay keeps 2, and Buy fills up to 5
            // for 5 gems or, with only 4, does nothing and stays open.
            GameConstan.AddHeart(-3);
            GameConstan.SetGem(gems);
            game.Tap("Pause").Wait(1).Tap("Map").Wait(1).Tap("LostHeart/" + button).Wait(0.3f);
            Assert.Equal(hearts, GameConstan.GetHeart());
            // The scale is 0 while the level is paused, so it may stay 0 only as long as the popup
            // is still there to end the pause.
            Assert.Equal(staysOpen ? 0 : 1, Time.Scale);
            if (button != "Leave") Assert.Equal(staysOpen, game.Shows("LostHeart"));
        });

    [Fact]
    public void The_exchange_sells_coins_for_no_more_gems_than_the_player_has() => Game.Run(game =>
    {
        const string Plus = "UICurrencyConverter/Plus";
        Open(game, gems: 3);
        Scenes.Canvas.Spawn(new UICurrencyConverter());
        // Four taps on Plus run into the limit of the 3 gems held, and Minus then steps back to 2.
        // Those bring 50 coins and leave 1 gem.
        game.Wait(1).Tap("Minus", Plus, Plus, Plus, Plus, "Minus", "Exchange").Wait(1).Tap("ui.yes").Wait(1);
        Assert.Equal((50, 1), (GameConstan.GetCoin(), GameConstan.GetGem()));
        Assert.False(game.Tap("Exchange").Wait(1).Shows("UICurrencyConverter"));
    });

    /// <summary>
    /// Opens the upgrade scene, whose top bar starts the heart timer. Hearts change only if a
    /// number is given, but gems are always set, to 0 by default. It returns the driver, so that
    /// calls can be nested or chained.
    /// </summary>
    static GameDriver Open(GameDriver game, int? hearts = null, int gems = 0)
    {
        if (hearts is { } held) Prefs.SetInt(GameConstan.HeartsKey, held);
        GameConstan.SetGem(gems);
        return game.OpenUpgrades(Restaurant.Burger);
    }
}
