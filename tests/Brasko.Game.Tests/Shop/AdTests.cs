/*
 * Checks what videos pay, how often they are offered, and what happens when one is refused, fails
 * or is left early. Most tests open an offer on the map or the win screen, play the advert through
 * the driver and read the gain as text from Holdings.GainedBy, where an empty text means that
 * nothing was gained. Faults are set on the local advert service before the tap that asks for a
 * video.
 */
namespace Brasko.Game.Tests;

public class AdTests
{
    static LocalAds Ads => (LocalAds)Outside.Ads;

    [Theory]
    [InlineData(true, "1 gems")]
    [InlineData(false, "")]
    public void Only_a_watched_video_pays_and_the_sound_comes_back_either_way(bool toTheEnd, string pay) => Game.Run(game =>
    {
        game.SeedMap(20).StartOnMap().Tap("Videos").Wait(1).Tap("WatchAd/Watch").WaitFor("AdCard");
        // Sound and game time both stand still while the advert is up, and both must be back at 1
        // whether it was watched to the end or not.
        Assert.Equal((0, 0), (Audio.MasterVolume, Time.Scale));
        Assert.Equal(pay, Holdings.GainedBy(() => game.WatchAdvert(toTheEnd).Wait(2)));
        Assert.Equal((1, 1), (Audio.MasterVolume, Time.Scale));
    });

    [Theory]
    [InlineData(Fault.Refuse)]
    [InlineData(Fault.Fail)]
    public void Without_a_video_the_offer_is_left_as_it_was(Fault fault) => Game.Run(game =>
    {
        game.SeedMap(20).StartOnMap().Tap("Videos").Wait(1);
        Ads.Fault = fault;
        // A refused video leaves the loading notice up for a while, a failed one does not. Five
        // seconds later the offer can be tapped again in both cases.
        Assert.Equal(fault == Fault.Refuse, game.Tap("WatchAd/Watch").Wait(1).Shows("LoadingVideo"));
        Assert.True(game.Wait(5).CanTap("WatchAd/Watch"));
        Assert.Equal((1, 0), (Audio.MasterVolume, GameConstan.GetGem()));
    });

    [Fact]
    public void The_map_pays_three_videos_a_day()
    {
        using var player = new Playthrough();
        player.Run(game =>
        {
            game.SeedMap(20).StartOnMap();
            // The three videos add up: 1 gem, then 100 coins, then 1 gem. A fourth request that
            // day gets NoAdsPopup, and the next day an advert plays again.
            Assert.Equal("100 coins, 2 gems",
                Holdings.GainedBy(() => game.Tap("Videos").Wait(1).Tap("WatchAd/Watch").WatchAdvert()
                    .Tap("WatchForCoins").WatchAdvert().Tap("WatchForGem").WatchAdvert()));
            Assert.False(game.Shows("WatchForGem"));
            game.Tap("reward1Gem/Claim").Wait(1).Tap("Videos").Wait(1).Tap("WatchAd/Watch").WaitFor("NoAdsPopup");
        });
        player.Now += TimeSpan.FromDays(1);
        player.Run(game => game.SeedMap(20).StartOnMap().Tap("Videos").Wait(1).Tap("WatchAd/Watch").WaitFor("AdCard"));
    }

    [Fact]
    public void A_video_on_the_win_screen_pays_the_level_once_more() => Game.Run(game =>
    {
        game.Preset(9).StartOnMap().OpenLevel(9);
        GameSetting.Current_Coins = 77;
        GameManage.instance!.ForceEnd(won: true);
        game.WaitFor("DoubleCoins").Wait(1);
        // Leaving the video early pays nothing but keeps the button, so the same offer can still
        // be watched in full on the next line.
        Assert.Equal("", Holdings.GainedBy(() => game.Tap("DoubleCoins").WatchAdvert(toTheEnd: false)));
        Assert.Equal("77 coins", Holdings.GainedBy(() => game.Tap("DoubleCoins").WatchAdvert()));
        // The level's 77 coins and the 77 from the video make 154.
        Assert.Equal(("+154", false), (GameWin.intance!.txtTotalCoin.Text, game.Shows("DoubleCoins")));
    });

    /// <summary>
    /// Each character of offers is one finished level, x where the button is offered. With 2 a day
    /// and a spacing of 2, levels 2 and 4 get it and level 6 does not, because the day's limit is
    /// used up. A limit of -1 offers it each time, whatever the spacing, and 0 never does.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "x.....")]
    [InlineData(-1, 3, "xxxxxx")]
    [InlineData(0, 0, "......")]
    [InlineData(2, 2, ".x.x..")]
    public void Double_coins_follow_the_limit_and_the_spacing(int perDay, int spacing, string offers) => Game.Run(game =>
    {
        (AdGameWin.RemoteWatchAdsX2PerDay, AdGameWin.RemoteWatchAdsX2Level) = (perDay, spacing);
        // The second day must give the same pattern from its first level on, so neither the limit
        // nor the spacing carries over.
        for (int day = 0; day < 2; day++, game.JumpClock(TimeSpan.FromDays(1)))
        {
            Assert.Equal(offers, string.Concat(offers.Select(_ =>
            {
                AdGameWin.AddLevelShowWatchAds();
                if (!AdGameWin.CheckEnableButtonWatchAds()) return '.';
                AdGameWin.AddNumWatchAds();
                return 'x';
            })));
        }
    });

    [Fact]
    public void An_interstitial_follows_the_shop_even_after_failed_loads_and_then_keeps_its_distance() => Game.Run(game =>
    {
        Ads.Fault = Fault.Fail;
        game.SeedMap(30).StartOnMap();
        GameSetting.ConditionShowInter[(int)LocationAds.AfterShop] =
            GameSetting.ConditionShowInterNumber[(int)LocationAds.AfterShop] = 1;
        Assert.False(VisitShop());
        Ads.Fault = Fault.None;
        Assert.True(VisitShop());
        game.WatchAdvert();
        // This visit follows directly on a shown advert, so it must stay without one although the
        // shop's condition is still met.
        Assert.False(VisitShop());

        // Returns false when no advert has come up within the limit of 6 after the shop closes.
        bool VisitShop() => game.OpenShop(IAP_TAB.TAB_GEM).Tap("ShopManager/Close").TryWaitUntil(() => game.Shows("AdCard"), 6);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_test_panel_is_for_developers(bool isDev)
    {
        using var player = new Playthrough { IsDev = isDev };
        player.Run(game =>
        {
            Assert.Equal(isDev, game.SeedMap(20).StartOnMap().Shows("DevDock"));
            if (!isDev) return;
            // The dock opens only after the panel has been tapped six times in a row.
            game.Tap(["DevDock", .. Enumerable.Repeat("DeveloperPanel", 6)]);
            Assert.Equal("1000 gems", Holdings.GainedBy(() => game.Tap("DeveloperDock/Gems")));
        });
    }
}
