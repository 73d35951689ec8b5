/*
 * Drives purchases through the local store to the player's holdings and checks what remains when
 * payment, delivery, saving or claiming is interrupted. Goods that are paid for but not yet handed
 * over are held by PendingPurchases and offered as RewardPromote until they are claimed.
 * Holdings.GainedBy measures what its callback adds, so a claim must happen inside the callback to
 * be counted. Tests that span restarts use one Playthrough, whose Run calls are successive
 * launches on the same saved data.
 */
namespace Brasko.Game.Tests;

public class StoreTests
{
    const string Starter = "10000 coins, 25 gems, 2 double, 2 pan, 2 fast, 2 lolly, 2 ice, 2 serve";

    // In the order of registration. Only the first starter pack pays.
    static readonly (string Name, string Goods, float Money)[] products =
    [
        ("gempack1", "30 gems", 1), ("gempack2x1", "180 gems", 5), ("gempack3x1", "400 gems", 10),
        ("gempack4", "1050 gems", 25), ("gempack5x1", "2200 gems", 50), ("gempack6x1", "4500 gems", 100),
        ("starterpacksale", Starter, 2), ("starterpack1", "", 0),
        ("gempack1x3", "2000 gems, 15 tickets", 20),
        ("gempack1x5", "4000 coins, 3 double, 5 lolly, 2 tickets", 3),
        ("coinspack1", "5432 coins", 3),
        ("gempack2x5", "900 gems", 25), ("gempack3x3", "1200 gems", 15), ("gempack3x5", "2000 gems", 50),
        ("gempack4x3", "3150 gems", 37.5f), ("gempack4x5", "5250 gems", 125), ("gempack5x3", "6600 gems", 75),
        ("gempack5x5", "11000 gems", 250), ("gempack6x3", "13500 gems", 150),
        ("pantrypack1", "5432 coins", 3),
        ("bundles1", "250 gems, 1 pan, 1 lolly", 3), ("bundles2", "500 gems, 2 pan, 2 ice, 2 serve", 6),
        ("bundles3", "2750 gems, 7 double, 7 pan, 7 fast, 7 lolly, 7 ice, 7 serve", 30),
        ("bundles4", "10000 gems, 24 double, 24 pan, 24 fast, 24 lolly, 24 ice, 24 serve", 75),
        ("vip1new", "", 0), ("vip2", "", 0), ("vip3new", "", 0),
    ];

    static LocalStore Store => (LocalStore)Outside.Store;

    /// <summary>
    /// One game buys the whole table in turn, once from the map and once with a paused level behind
    /// the shop, where the time scale is 0 and a grant that waited for scaled time would not
    /// arrive.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_product_grants_its_goods_once(bool inHeldLevel) => Game.Run(game =>
    {
        game.FramesPerSecond = 30;
        game.Preset(20).StartOnMap();
        if (inHeldLevel)
            game.OpenLevel(9).WaitUntil(() => game.CanTap("ButtonPause")).Tap("ButtonPause").WaitUntil(() => Time.Scale == 0);
        game.OpenShop(IAP_TAB.TAB_GEM);
        // The comparison includes the order, so a product added to the catalogue needs its row at
        // the same place in the table.
        Assert.Equal(products.Select(product => Catalogue.Prefix + product.Name), Store.Products.Select(product => product.Id));

        foreach (var (name, goods, money) in products)
        {
            // The coins of coinspack1 and pantrypack1 come from this value, which is why both rows
            // say 5432. It is set again for each product so that an earlier purchase cannot change
            // it.
            GameData.totalCoinPantry = 5432;
            float spent = Prefs.GetFloat("Money");
            string gained = Holdings.GainedBy(() =>
            {
                IAPControler.instance.BuyProductID(Catalogue.Prefix + name);
                // Some products open a gift box and others do not, so the box is claimed only if
                // it shows. Left open, it would stand in the way of the next purchase.
                if (game.Pay().Shows("GiftBox")) game.ClaimGiftBox();
            });
            // The name takes part in the comparison only so that a failure tells which product it
            // concerns.
            Assert.Equal((name, goods, money), (name, gained, Prefs.GetFloat("Money") - spent));
        }
        // 1063.5 is the sum of the Money column, so each product must have been added to the
        // spending once.
        Assert.Equal("Nrocinu 1063.5", Prefs.GetString("TypeCustomer"));
        // The upper bound is a full day of hearts, and the lower one allows for the time that
        // passes during the later purchases.
        Assert.InRange(TimerHeart.BoughtTimeLeft.TotalHours, 23.9, 24);
    });

    [Fact]
    public void A_pack_bought_by_taps_is_logged_and_followed_by_its_infinite_hearts() => Game.Run(game =>
    {
        game.SeedMap(20).StartOnMap().Tap("Hud/Shop").Wait(1).Tap("Tab0");
        Assert.Equal("$4.99", game.TextOf("IAP_45_GEMS"));
        game.Tap("IAP_45_GEMS").Pay().ClaimGiftBox().Tap("ShopManager/Close").WaitFor("UIPopupHeartInfinite");

        // The price of $4.99 is recorded as 5, the whole amount that also stands in the Money
        // column.
        Assert.Equal(("Resahcrup 5", 1), (Prefs.GetString("TypeCustomer"), Prefs.GetInt("buyAnyThing")));
        Assert.InRange(TimerHeart.BoughtTimeLeft.TotalMinutes, 29, 30);
        // Single also fails when the change of gems is logged twice.
        Assert.Contains("BUY_WHISKS_PACKS",
            Reports.Of(Reports.App, "event").Single(e => e.Name == "WhiskChange").Parameters!.Values.Select(v => $"{v}"));
    });

    /// <summary>
    /// Only a declined payment ends without ErrorIAP. In all four cases the loading cover must be
    /// gone and no purchase may be recorded.
    /// </summary>
    [Theory]
    [InlineData("cancelled", true)]
    [InlineData("declined", false)]
    [InlineData("unavailable", true)]
    [InlineData("unready", true)]
    public void A_purchase_that_does_not_go_through_grants_nothing(string mishap, bool isExplained) => Game.Run(game =>
    {
        // An unready store and a missing product must be in place before the shop opens, while the
        // refusal is set only afterwards, so that the store starts normally and fails at the
        // payment.
        if (mishap == "unready") Store.Fault = Fault.Fail;
        if (mishap == "unavailable") Store.Prices.Products.Remove(Catalogue.Prefix + "gempack1");
        game.SeedMap(20).StartOnMap().OpenShop(IAP_TAB.TAB_GEM);
        if (mishap == "declined") Store.Fault = Fault.Refuse;

        Assert.Equal("", Holdings.GainedBy(() =>
        {
            // The store's dialog does not appear for each mishap, so it is answered only if it is
            // there; cancelling is the one case that answers no.
            if (game.Tap("IAP_25_GEMS").Wait(1).Shows("StoreDialog")) game.Pay(agreed: mishap != "cancelled");
            game.Wait(7);
        }));
        Assert.Equal((isExplained, false), (game.Shows("ErrorIAP"), game.Shows("LoadingIAP")));
        Assert.False(Prefs.HasKey("keyBuyedIAP"));
    });

    /// <summary>
    /// The store stalls first, so the shop opens under its loading cover. Once the fault ends, the
    /// prices must reach the open shop without its being reopened.
    /// </summary>
    [Fact]
    public void Prices_arrive_with_the_store_and_keep_their_places_beside_an_unavailable_product() => Game.Run(game =>
    {
        (Store.Fault, Store.Prices.Currency) = (Fault.Stall, "EUR");
        Store.Prices.Products.Remove(Catalogue.Prefix + "gempack1");
        Store.Prices.Products[Catalogue.Prefix + "gempack2x1"] = 5;
        Store.Prices.Products[Catalogue.Prefix + "gempack3x1"] = 1234.5m;
        Assert.True(game.SeedMap(20).StartOnMap().OpenShop(IAP_TAB.TAB_GEM).Shows("LoadingIapInit"));

        Store.Fault = Fault.None;
        Assert.False(game.Wait(1).Shows("LoadingIapInit"));
        // The removed first product keeps its card with the plain word Buy, so the other prices do
        // not move up. A whole 5 reads €05, 1234.5 gets a separator and two decimals, and the
        // fourth price was left as it was.
        Assert.Equal(["Buy", "€05", "€1,234.50", "€24.99"], PackCards.GemButtons[..4].Select(pack => game.TextOf($"{pack}")));
    });

    [Fact]
    public void Purchases_that_were_paid_but_not_granted_wait_through_restarts_until_claimed()
    {
        using var player = new Playthrough();
        player.Run(game =>
        {
            game.SeedMap(20).StartOnMap().OpenShop(IAP_TAB.TAB_GEM);
            // While purchases are deferred the payment goes through but no goods arrive, which
            // leaves the 30 gems outstanding.
            Store.DefersPurchases = true;
            game.Tap("IAP_25_GEMS").Pay().Wait(7).Tap("Tab3");

            Store.DefersPurchases = false;
            game.Tap("IAP_BUNDLES_1").WaitFor("StoreDialog").Wait(1).Tap("StoreBuy");
            // The kill has to fall between two moments: after the store has written the bundle to
            // its file, or the payment would be lost, and before the game grants it, which the
            // zero gems confirm.
            game.WaitUntil(() => File.ReadAllText(Path.Combine(App.DataDir, "services", "store.json")).Contains("bundles1"));
            Assert.Equal(0, GameConstan.GetGem());
            game.Kill();
        });
        // This launch sees the offer and ends without claiming it, so the next one proves that
        // showing it does not use it up.
        player.Run(game => game.StartOnMap().WaitFor("RewardPromote"));
        // Both purchases arrive as one reward: 30 gems from the pack and 250 from the bundle make
        // 280.
        player.Run(game => Assert.Equal("280 gems, 1 pan, 1 lolly",
            Holdings.GainedBy(() => game.StartOnMap().Wait(1).Tap("RewardPromote/Claim").ClaimGiftBox())));
        player.Run(game => Assert.False(game.StartOnMap().Shows("RewardPromote")));
    }

    [Fact]
    public void A_purchase_that_arrives_while_an_earlier_one_is_on_show_stays_pending() => Game.Run(game =>
    {
        PendingPurchases.Add(new() { whisk = 30 });
        game.SeedMap(20).StartOnMap();
        // The tickets arrive while the 30 gems are already on show. The claim may take only what
        // was shown, so afterwards the gems are 0 and the 2 tickets are still waiting.
        PendingPurchases.Add(new() { tickets = 2 });
        Assert.Equal("30 gems", Holdings.GainedBy(() => game.Tap("RewardPromote/Claim").ClaimGiftBox()));
        Assert.True(GameSetting.hasPromo);
        Assert.Equal((0, 2), (GameSetting.modelRewardProme?.whisk, GameSetting.modelRewardProme?.tickets));
    });

    /// <summary>
    /// The same bundle gives no coins in the shop, as the table above shows; bought while the login
    /// bonus is open, it adds 2000.
    /// </summary>
    [Fact]
    public void A_bundle_bought_from_the_login_bonus_adds_coins() => Game.Run(game =>
    {
        game.SeedMap(20).JumpClock(TimeSpan.FromDays(1)).StartOnMap().WaitFor("DailyBonus").Wait(2);
        IAPControler.instance.BuyProductID(Catalogue.Bundles[1].Id);
        Assert.Equal("2000 coins, 500 gems, 2 pan, 2 ice, 2 serve", Holdings.GainedBy(() => game.Pay().ClaimGiftBox()));
        Assert.Equal(2, Prefs.GetInt("KeyIAPDailyBonus"));
    });

    [Fact]
    public void A_daily_pack_that_the_store_delivers_again_after_a_kill_keeps_its_coins_and_the_next_pack_follows()
    {
        using var player = new Playthrough();
        string journal = Path.Combine(player.DataDir, "profile.db-journal");
        player.Run(game =>
        {
            game.SeedMap(4);
            // Without the first day's key the login streak starts afresh, which brings up Pack1.
            // It is removed before the journal is blocked, because later changes are not kept.
            Prefs.DeleteKey(LoginStreak.FirstDayKey);
            game.StartOnMap().WaitFor("Pack1").Wait(1);

            // Where the profile's journal goes stands a folder, so from here on the profile keeps nothing.
            Directory.CreateDirectory(journal);
            // Any change that has to be saved would do here: it brings up the notice about the
            // profile, which must be closed before the pack can be tapped.
            GameConstan.AddCoin(10, refresh: true);
            game.WaitFor("ProfileNotice").Tap("ProfileNotice/OK").Wait(1);
            Assert.Equal("1000 coins, 250 gems, 1 pan, 1 lolly",
                Holdings.GainedBy(() => game.Tap("Pack1/IAP_BUNDLES_1").Pay().ClaimGiftBox()));
            game.Kill();
        });
        // With the folder gone the profile can be written again. It knows nothing of the purchase,
        // so the store's second delivery has to bring the same goods, including the 1000 coins
        // that only the login bonus adds.
        Directory.Delete(journal);
        player.Run(game =>
        {
            Assert.Equal("1000 coins, 250 gems, 1 pan, 1 lolly", Holdings.GainedBy(() =>
                game.StartOnMap().WaitFor("RewardPromote").Wait(1).Tap("RewardPromote/Claim").ClaimGiftBox()));
            Assert.True(game.WaitFor("DailyBonus").Wait(1).Shows("Pack2"));
        });
        player.Run(game => Assert.False(game.StartOnMap().Wait(2).Shows("RewardPromote")));
    }

    [Fact]
    public void A_transaction_delivered_twice_pays_once() => Game.Run(game =>
    {
        game.SeedMap(20).StartOnMap();
        // Both calls carry the same transaction id, so the second must be ignored; otherwise 60
        // gems would wait instead of 30.
        IAPControler.instance.ProcessPurchase(Store.Products[0], "twice");
        IAPControler.instance.ProcessPurchase(Store.Products[0], "twice");
        Assert.Equal(30, GameSetting.modelRewardProme?.whisk);
    });

    [Fact]
    public void A_failing_report_neither_stops_nor_repeats_the_goods()
    {
        using var player = new Playthrough();
        player.Run(game =>
        {
            game.SeedMap(20).StartOnMap().OpenShop(IAP_TAB.TAB_BUNDLES);
            // The handler throws when the gems or the money are recorded and so plays the failing
            // report. ExpectErrors lets the test go on past the errors this raises.
            DataSyncUtils.Recorded += (key, _) => Assert.False(key is GameConstan.GemsKey or "Money");
            Assert.Equal("250 gems, 1 pan, 1 lolly",
                Holdings.GainedBy(() => game.ExpectErrors(() => game.Tap("IAP_BUNDLES_1").Pay())));
        });
        // Had the error kept the purchase from being completed, it would be offered again at this
        // launch.
        player.Run(game => Assert.False(game.StartOnMap().Shows("RewardPromote")));
    }

    [Fact]
    public void A_late_purchase_is_kept_for_the_next_start_and_the_unreadable_unclaimed_ones_are_set_aside()
    {
        using var player = new Playthrough();
        player.Run(game =>
        {
            game.SeedMap(20).StartOnMap().OpenShop(IAP_TAB.TAB_GEM);
            Store.DefersPurchases = true;
            game.Tap("IAP_25_GEMS").Pay();
        });
        player.Run(game =>
        {
            // The stall holds back the deferred purchase until the stored list has been spoiled,
            // so that the delivery meets unreadable text.
            Store.Fault = Fault.Stall;
            game.StartOnMap();
            Prefs.SetString(PendingPurchases.Key, "unreadable");
            Store.Fault = Fault.None;
            game.Wait(1);
        });
        player.Run(game =>
        {
            Assert.Equal("30 gems",
                Holdings.GainedBy(() => game.StartOnMap().Wait(1).Tap("RewardPromote/Claim").ClaimGiftBox()));
            // A number where text belongs is the second kind of unreadable value. Adding a
            // purchase moves it aside on a new line below the first, and both survive the clearing
            // of the keys.
            Prefs.SetInt(PendingPurchases.Key, 7);
            PendingPurchases.Add(new() { whisk = 30 });
            DataSyncUtils.ClearAllKeysWithIgnore();
            Assert.Equal("unreadable\n7", Prefs.GetString(PendingPurchases.UnreadableKey));
        });
    }

    [Fact]
    public void An_unclaimed_purchase_outlives_the_replacing_of_the_profile() => Game.Run(_ =>
    {
        PendingPurchases.Add(new() { whisk = 30 });
        DataSyncUtils.ClearAllKeysWithIgnore();
        PendingPurchases.Add(new() { whisk = 180 });
        // The 30 gems outlive the clearing and the later 180 are added to them, which makes 210.
        Assert.Equal(210, GameSetting.modelRewardProme?.whisk);
    });

    [Fact]
    public void The_notice_of_missing_gems_leads_to_the_gem_packs_only_when_online() => Game.Run(game =>
    {
        game.SeedMap(20).StartOnMap();
        GameSetting.ShowConfirmIAP(true);
        ((LocalConnectivity)Outside.Connectivity).SetOnline(false);
        // Offline the tap leads to a popup instead of the shop, and the notice must stay open
        // behind it, because the same button is tapped again once the connection is back.
        game.Wait(1).Tap("ToShop").Wait(1).Tap("NoInternetPopup/OK");

        ((LocalConnectivity)Outside.Connectivity).SetOnline(true);
        Assert.True(game.Wait(1).Tap("ToShop").Wait(1).CanTap("IAP_25_GEMS"));
        Assert.False(game.Shows("ConfirmPopupIAP"));
    });

    [Fact]
    public void The_first_visit_to_the_shop_explains_it_once_but_not_during_a_map_lesson() => Game.Run(game =>
    {
        game.SeedMap(20).StartOnMap();
        Prefs.DeleteKey(TutorialIAP.DoneKey);
        // A shop visit during a map lesson must neither show the explanation nor count as the
        // first visit, or the next opening would not show it.
        TutorialMap.isTutorialMap = true;
        game.OpenShop(IAP_TAB.TAB_GEM);
        Assert.False(game.Shows("Spotlight"));

        game.Tap("ShopManager/Close").Wait(1);
        TutorialMap.isTutorialMap = false;
        game.OpenShop(IAP_TAB.TAB_GEM);
        // The spotlight covers the shop, so the pack can be tapped only after the spotlight has
        // been tapped away.
        Assert.False(game.CanTap("IAP_25_GEMS"));
        game.Tap("Spotlight").Wait(0.5f);
        Assert.Equal((1, true), (Prefs.GetInt(TutorialIAP.DoneKey), game.CanTap("IAP_25_GEMS")));

        game.Tap("ShopManager/Close").Wait(1).OpenShop(IAP_TAB.TAB_GEM);
        Assert.False(game.Shows("Spotlight"));
    });

    [Fact]
    public void The_settings_restore_purchases_where_the_store_does_so_on_request() => Game.Run(game =>
    {
        game.SeedMap(20).StartOnMap().Tap("Settings").Wait(1);
        Assert.False(game.Shows("Restore"));
        game.Tap("SettingControler/Close").Wait(1);

        IAPControler.RestoresOnRequest = true;
        try
        {
            game.Tap("Settings").Wait(1).Tap("Restore").Wait(1);
            Assert.Equal((1, false), (Prefs.GetInt("Restored"), game.Shows("Restore")));

            Prefs.SetInt(GameConstan.is_buy_starter_pack, 1);
            game.Tap("SettingControler/Close").Wait(1).Tap("Settings").Wait(1);
            Assert.False(game.Shows("Restore"));
        }
        finally
        {
            // The flag is static and would carry over into other tests, so it goes back to the
            // platform's value even when an assertion fails.
            IAPControler.RestoresOnRequest = OperatingSystem.IsMacOS();
        }
    });
}
