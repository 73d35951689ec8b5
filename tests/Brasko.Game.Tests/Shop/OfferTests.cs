/*
 * Tests the offers for sale or for free around the map: the starter pack, the coin bank, the daily
 * gift, the sale on boosts, the lucky box and the featured packs. Most tests open the map at level
 * 20, set the saved or static value that an offer depends on, move the clock, and read the offer's
 * label or buy it. Purchases go through Pay and usually ClaimGiftBox, and Holdings.GainedBy tells
 * what they brought. Clock jumps count from the default day, so whether midnight or a weekend is
 * crossed depends on their sum.
 */
namespace Brasko.Game.Tests;

public class OfferTests
{
    // The default day is a Wednesday, which has a weekday offer; Monday and Tuesday have none.
    [Fact]
    public void The_starter_pack_goes_from_its_first_offer_through_a_last_chance_to_its_normal_price()
    {
        using var player = new Playthrough { Now = Playthrough.DefaultNow.AddDays(-2) };
        player.Run(game =>
        {
            game.SeedMap(20).StartOnMap();
            // 24.51 hours are 24 hours, 30 minutes and 36 seconds, so the label still reads 24h
            // 30m after the few seconds it takes to open the offer.
            DataSyncUtils.SetString(StarterOffer.FirstEndKey, Clock.Now.AddHours(24.51).ToStringFormatExact());
            game.Tap("Offer").Wait(1);
            Assert.Equal(("$1.99", "60%\nOff"), (game.TextOf("StarterPack/Buy"), game.TextOf("Discount")));
            Assert.StartsWith("24h 30m", game.TextOf("StarterPack/TimeLeft"));

            // Passes the end of the first offer, then leaves the game for a minute and returns,
            // which brings up the last chance at the old price.
            game.JumpClock(TimeSpan.FromHours(25)).Wait(2).LeaveFor(TimeSpan.FromMinutes(1)).Wait(1);
            Assert.Equal(("$1.99", "Last chance!"), (game.TextOf("StarterPack/Buy"), game.TextOf("StarterPack/TimeLeft")));

            // Closing the last chance uses it up. Opened again, the pack has its normal price and
            // no discount.
            game.Tap("StarterPack/Close").Wait(1).Tap("Offer").Wait(1);
            Assert.Equal(("$4.99", false), (game.TextOf("StarterPack/Buy"), game.Shows("Discount")));
        });

        player.Now = Playthrough.DefaultNow;
        player.Run(game =>
        {
            game.SeedMap(20).StartOnMap().Tap("Offer").Wait(1);
            Assert.StartsWith("13h 58m", game.TextOf("StarterPack/TimeLeft"));
            Assert.StartsWith("10000 coins, 25 gems", Holdings.GainedBy(() => game.Tap("StarterPack/Buy").Pay().ClaimGiftBox()));
            // Once bought, the pack is gone for good: both its popup and the icon that led to it.
            Assert.Equal((false, false), (game.Shows("StarterPack"), game.Shows("Offer")));
        });
    }

    [Fact]
    public void The_starter_pack_offered_after_a_lost_level_leads_on_to_the_map() => Game.Run(game =>
    {
        game.Preset(20).StartOnMap().OpenLevel(9);
        GameManage.instance!.ForceEnd(won: false);
        game.Wait(4);
        // Set by hand so that leaving the lost level must show the pack first. The map may load
        // only after the purchase has been claimed.
        GameManage.instance.hasStaterPack = true;
        GameLost.intance!.BackMap();
        Assert.StartsWith("10000 coins", Holdings.GainedBy(() => game.Wait(1).Tap("StarterPack/Buy").Pay().ClaimGiftBox()));
        game.WaitForScene(GameScenes.Map);
    });

    [Fact]
    public void The_coin_bank_opens_once_it_is_full_enough_and_is_emptied_on_sunday_night() => Game.Run(game =>
    {
        GameData.totalCoinPantry = 4999;
        // One coin below 5000 the bank can be looked at but not bought; at 5000 its button shows a
        // price.
        Assert.False(((Button)game.SeedMap(20).StartOnMap().Tap("CoinBank").Wait(1).Find("UICoinIAP/Buy")).Interactable);

        GameData.totalCoinPantry = 5000;
        Assert.Equal("$2.99", game.Wait(1).TextOf("UICoinIAP/Buy"));
        Assert.Equal("5000 coins", Holdings.GainedBy(() => game.Tap("UICoinIAP/Buy").Pay().ClaimGiftBox()));
        // A purchase empties the bank, and the next one is larger and sold as another product.
        Assert.Equal((0, 10000, Catalogue.LaterCoinBank), (GameData.totalCoinPantry, CoinBank.Capacity, CoinBank.ProductId));
        Assert.Equal((1, 1), (Prefs.GetInt("ScoreType20"), Prefs.GetInt("ScoreType37")));

        GameData.totalCoinPantry = 6000;
        // Four days after the Wednesday it is Sunday, and the coins are still there. The 14 hours
        // added below pass midnight, and only then is the bank emptied.
        game.JumpClock(TimeSpan.FromDays(4)).Wait(1);
        Assert.Equal(6000, GameData.totalCoinPantry);
        game.JumpClock(TimeSpan.FromHours(14)).Wait(1);
        Assert.Equal(0, GameData.totalCoinPantry);
    });

    [Fact]
    public void The_coin_bank_can_be_looked_at_and_bought_on_the_win_screen() => Game.Run(game =>
    {
        game.Preset(20).StartOnMap().OpenLevel(9);
        GameData.totalCoinPantry = 5000;
        GameManage.instance!.ForceEnd(won: true);
        // Looks in, closes and opens again before buying, so merely looking must not use the bank
        // up.
        game.WaitFor("GameWin/Pantry").Wait(1).Tap("GameWin/Pantry").Wait(2).Tap("UICoinIAP/Close").Wait(1)
            .Tap("GameWin/Pantry").Wait(1);
        Assert.Equal("5000 coins", Holdings.GainedBy(() => game.Tap("UICoinIAP/Buy").Pay().ClaimGiftBox()));
        // The bank leaves the win screen after the purchase, and the player can still go on from
        // there.
        Assert.Equal((false, true), (game.Shows("GameWin/Pantry"), game.CanTap("Continue")));
    });

    [Fact]
    public void The_free_gift_needs_a_new_day_and_two_wins() => Game.Run(game =>
    {
        game.SeedMap(20).StartOnMap().OpenShop(IAP_TAB.TAB_BUNDLES);
        // The pair is worked out from left to right, so one win is tried before two.
        Assert.Equal((false, true), (IsOfferedAfter(wins: 1), IsOfferedAfter(wins: 2)));
        Assert.NotEqual("", Holdings.GainedBy(() => game.Tap("DailyGift").ClaimGiftBox()));
        // Two wins are not enough on the same day, since the gift has been taken.
        Assert.False(IsOfferedAfter(wins: 2));
        // Crosses into the next day. The new day alone, with no wins, must still not offer the
        // gift.
        game.JumpClock(TimeSpan.FromHours(14)).Wait(5);
        Assert.Equal((false, true), (IsOfferedAfter(wins: 0), IsOfferedAfter(wins: 2)));

        bool IsOfferedAfter(int wins)
        {
            ShopManager.totalWinLevel = wins;
            // The button is brought up to date only now and then, so it gets a little over half a
            // second before it is read.
            game.Wait(0.6f);
            return ShopManager.intance!.btnDailyReward.Interactable;
        }
    });

    [Fact]
    public void The_shops_wallet_takes_the_free_gift_only_once_the_box_is_opened_and_claimed() => Game.Run(game =>
    {
        game.SeedMap(20).StartOnMap().OpenShop(IAP_TAB.TAB_BUNDLES);
        ShopManager.totalWinLevel = 2;
        game.Wait(0.6f);
        (int, int) Shown() => (((Pill)game.Find("ShopManager/CoinPill")).Caption.Number,
            ((Pill)game.Find("ShopManager/GemPill")).Caption.Number);
        (int, int) before = Shown();

        game.Tap("DailyGift").WaitFor("GiftBox").Wait(1.2f);
        // The goods are already the player's when the box appears. Only the numbers on the pills
        // hold back, until the box has been opened and its contents claimed.
        Assert.NotEqual(before, (GameConstan.GetCoin(), GameConstan.GetGem()));
        Assert.Equal(before, Shown());
        game.Tap("GiftBox").Wait(1);
        Assert.Equal(before, Shown());
        game.Tap("UIEffectHandle/Claim").Wait(1.5f);
        Assert.Equal((GameConstan.GetCoin(), GameConstan.GetGem()), Shown());
    });

    [Fact]
    public void A_shop_opened_straight_on_the_boosts_puts_one_on_sale_for_six_hours() => Game.Run(game =>
    {
        game.SeedMap(7).StartOnMap().OpenShop(IAP_TAB.TAB_BOOST);
        Assert.Equal("Boost2", Prefs.GetString(ShopManager.SaleBoostKey));
        // Six hours less the moments since the shop opened; leaving out the last digit allows for
        // up to ten seconds.
        Assert.StartsWith("05:59:5", game.TextOf("ShopManager/Sale"));

        game.JumpClock(TimeSpan.FromHours(6)).Wait(1);
        Assert.False(Prefs.HasKey(ShopManager.SaleBoostKey));
        // When the six hours are over no sale follows by itself; this tap is what starts the next
        // one.
        game.Tap("ShopManager/Sale");
        Assert.True(Prefs.HasKey(ShopManager.SaleBoostKey));
    });

    [Fact]
    public void Rolls_belong_to_the_threshold_they_equal_and_locked_boosts_pay_coins() => Game.Run(_ =>
    {
        int[] amounts = [1, 2, 3, 4, 5, 6, 7, 8, 9], weights = [10, 10, 30, 10, 10, 10, 5, 5, 10];
        amounts.CopyTo(GameSetting.rewardLuckyBox, 0);
        weights.CopyTo(GameSetting.percentRewardLuckyBox, 0);
        (int Level, int Roll, int BoostRoll, Prize Prize, int Amount)[] draws =
        [
            (19, 10, 0, Prize.Gems, 1), (19, 11, 0, Prize.Gems, 2), (19, 50, 0, Prize.Coins, 4),
            (6, 51, 33, Prize.DoubleCoin, 6), (18, 80, 34, Prize.Coins, 4), (19, 80, 66, Prize.FastCook, 6),
            (12, 55, 67, Prize.NoBurn, 6), (8, 85, 0, Prize.Lollipops, 7), (7, 85, 0, Prize.Coins, 4),
            (10, 90, 0, Prize.StopTime, 8), (15, 91, 0, Prize.ServeAll, 9), (14, 99, 0, Prize.Coins, 4),
        ];
        // A roll of 10 still pays the first prize and 11 the second. From 51 to 80 the second roll
        // picks the boost: 33 double coins, 34 and 66 fast cooking, 67 no burning. Where the level
        // is too low for the boost, as with fast cooking at 18, the box pays the 4 coins instead.
        foreach (var (level, roll, boostRoll, prize, amount) in draws)
        {
            GameConstan.SetLevelOpen(level);
            Assert.Equal((prize, amount), LuckyBox.Draw(roll, () => boostRoll));
        }

        int[] thresholds = [0, 20, 30, 40, 50, 60, 70, 80];
        // Here the thresholds are given as running limits: 0 is met by the first, 1 falls under
        // 20, 60 equals its own, and 81 lies past the last and gives no prize.
        Assert.Equal([(Prize.Coins, 1), (Prize.Gems, 2), (Prize.NoBurn, 6), (Prize.Coins, 1), null],
            ((int[])[0, 1, 60, 80, 81]).Select(roll => Prize.OfGift(roll, thresholds, amounts)));
    });

    [Fact]
    public void A_third_class_win_brings_a_lucky_box_that_pays_before_it_is_opened() => Game.Run(game =>
    {
        game.Preset(20).OpenLevel(9, starClass: 3);
        // Forgets the lesson on the box, so that its hint comes up and has to be marked as seen at
        // the end.
        Prefs.DeleteKey("TutorialLuckyBox");
        GameManage.instance!.ForceEnd(won: true);
        game.WaitFor("LuckyBox/Hint").Wait(1);
        // Opening the chest brings nothing new, as the prize was credited with the win; the chest
        // only shows it.
        Assert.Equal("", Holdings.GainedBy(() => game.Tap("Chest").Wait(1)));
        Assert.Matches("^x[1-9]", game.TextOf("Prize"));
        Assert.True(game.Tap("LuckyBox/Claim").Wait(2).CanTap("Continue"));
        Assert.True(Prefs.HasKey("TutorialLuckyBox"));
    });

    /// <summary>
    /// While its offer runs, the map's starter-pack icon swells across and then down, on and on, and is shown anew only once
    /// it has grown by a sliver that the eye can see: some eight times in each swell. Before, the swells were a chain of
    /// motions begun again each time, which moved the icon in every frame, and the map drew it again sixty times a second.
    /// </summary>
    [Fact]
    public void The_starter_packs_pulse_is_shown_anew_a_few_times_a_second() => Game.Run(game =>
    {
        game.SeedMap(20).StartOnMap().Wait(2);
        Node icon = game.Find("Offer/Face/StarterPack");
        (int frames, int shown, Vector2 was) = (0, 0, icon.Scale);
        // Counts frames and changes of the icon's scale in place of the plain step. It must still
        // call App.Step, or the game would stand still.
        game.Frame = seconds =>
        {
            App.Step(seconds);
            frames++;
            if (icon.Scale != was) (shown, was) = (shown + 1, icon.Scale);
        };
        game.Wait(4.8f);
        game.Frame = App.Step;

        // Two swells of about eight changes give the lower bound of 16. The upper one allows a
        // change in no more than a third of the frames.
        Assert.InRange(shown, 16, frames / 3);
    });

    [Fact]
    public void Featured_packs_take_turns_and_start_over() => Game.Run(game =>
    {
        game.SeedMap(20).StartOnMap();
        string[] titles = [.. Enumerable.Range(0, 8).Select(_ =>
        {
            string title = game.Tap("Packs").Wait(1).TextOf("PackIapController/Title");
            game.Tap("PackIapController/Close").Wait(0.5f);
            return title;
        })];
        // Seven packs take turns, so the eighth look shows the first title again.
        Assert.Equal((7, titles[0]), (titles.Distinct().Count(), titles[7]));
        // The ninth look goes on with the second pack, which is the one bought here.
        game.Tap("Packs").Wait(1);
        Assert.StartsWith("500 gems", Holdings.GainedBy(() => game.Tap("IAP_BUNDLES_2").Pay().ClaimGiftBox()));
    });
}
