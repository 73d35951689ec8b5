/*
 * Plays decoration mode through the game driver: buying looks, waiting for or hurrying their
 * builds, and collecting what they earn. A purchase is stored in Prefs together with an end time
 * under a Dem key, and the build ends by the clock or by gems. The tests tap like a player, then
 * compare the screen with the stored keys and the balances. Most stories use the burger restaurant
 * through the helpers at the top. OpenDiner has to come before Buy, PictureOn or any tap on a
 * spot, unless the story opens the view itself.
 */
using static Brasko.Game.Decoration.Decorate_Type;

namespace Brasko.Game.Tests;

public class DecorationTests
{
    /// <summary>
    /// Looked up afresh at each use, so no room data is carried over when a Playthrough restarts
    /// the game.
    /// </summary>
    static DecorateData Diner => Decorations.Of(Restaurant.Burger);
    /// <summary>
    /// Null means that the slot wears no picture. The decoration control must exist, which it also
    /// does inside a level.
    /// </summary>
    static string? PictureOn(Decorate_Type slot) => UIDecorateControl.instace![slot].Picture.Sprite?.Name;
    static DecorateTable Row(Decorate_Type slot, int variant) => Diner.Row(Diner[slot], variant)!;

    /// <summary>
    /// The balances are set last, so a story starts with exactly these amounts whatever the preset
    /// gave.
    /// </summary>
    static GameDriver OpenDiner(GameDriver game, int coins = 0, int gems = 0, int owned = 0)
    {
        game.Preset(9).Decorate(Restaurant.Burger, owned).OpenDecoration(Restaurant.Burger);
        GameConstan.SetCoin(coins);
        GameConstan.SetGem(gems);
        return game;
    }

    /// <summary>
    /// Leaves any popup that follows unanswered: a caller who is short of coins still has to tap
    /// Confirm.
    /// </summary>
    static GameDriver Buy(GameDriver game, Decorate_Type slot, int variant) =>
        game.OpenSpot(slot).Tap($"Card{variant}/Buy").Wait(1);

    [Fact]
    public void A_build_goes_on_while_the_game_is_closed_and_is_then_unwrapped()
    {
        using var player = new Playthrough();
        player.Run(game =>
        {
            Buy(OpenDiner(game, coins: 5000), Flower, 2);
            Assert.Equal(5000 - Row(Flower, 2).priceCoin, GameConstan.GetCoin());
            // The look is owned as soon as it is paid for, but it is not in use while the build
            // runs.
            Assert.Equal((1, 0), (Prefs.GetInt("DecorateBurgerflower2"), Prefs.GetInt("DecorateBurgerUseflower")));
            Assert.StartsWith("2026/03/04 10:30:", Prefs.GetString("Dem1flower2"));
            // One purchase of fifteen is 6.67%, shown as 6%. Progress counts the purchase at once,
            // the coin bonus only a finished build.
            Assert.Equal(("6%", "+0%"), (game.TextOf("BarProgress"), game.TextOf("BarCoin")));
        });
        // Moves the clock between two runs on one profile. The build ends at about 10:30, so after
        // these twenty minutes just under ten are left.
        player.Now += TimeSpan.FromMinutes(20);
        player.Run(game =>
        {
            game.OpenDecoration(Restaurant.Burger);
            Assert.StartsWith("09:5", game.TextOf("Flower/Time"));

            // It runs out on the screen, in the middle of a second, and must count at once.
            game.JumpClock(TimeSpan.FromMinutes(9.5)).WaitFor("Flower/Gift", limit: 40).Wait(0.5f);
            // The bonuses count from the end of the build, while the picture still waits for the
            // gift to be unwrapped.
            Assert.Equal(("+3%", "+1%"), (game.TextOf("BarCoin"), game.TextOf("BarWhisk")));
            Assert.Null(PictureOn(Flower));
            Assert.False(game.Shows("Flower/Spot"));

            game.Tap("Flower/Gift").Wait(5);
            Assert.Equal("deco-flower2", PictureOn(Flower));
            Assert.False(Prefs.HasKey("Dem1flower2"));
            Assert.True(game.CanTap("Flower/Spot"));
        });
    }

    [Fact]
    public void Gems_finish_a_build_and_any_owned_look_can_then_be_chosen() => Game.Run(game =>
    {
        // With no gems, the Buy button of a running build opens the shop popup and leaves the
        // timer as it was.
        Buy(OpenDiner(game, coins: 5000), Table, 2).OpenSpot(Table).Tap("Buy").Wait(1);
        Assert.IsType<ConfirmPopupIAP>(Assert.Single(Popup.Open));
        Assert.True(Prefs.HasKey("Dem1table2"));

        // Exactly the price of finishing, so a balance of zero afterwards proves the full charge.
        GameConstan.SetGem(Row(Table, 2).priceTime);
        game.Tap("ConfirmPopupIAP/Close").Wait(1).OpenSpot(Table).Tap("Buy").Wait(2);
        // Finishing with gems puts the look up at once, with no gift to unwrap.
        Assert.Equal((0, "deco-table2", "+3%"), (GameConstan.GetGem(), PictureOn(Table), game.TextOf("BarCoin")));
        Assert.False(game.Shows("Table/Gift") || game.Shows("Table/Timer"));

        game.OpenSpot(Table).Tap("Card0/Use");
        Assert.Equal(("deco-table0", 0), (PictureOn(Table), Diner.GetImageUse("table")));
        // Card2 stays owned while the plain look is worn, so it offers no Buy; Card1 was never
        // bought, so it offers no Use.
        Assert.False(game.Shows("Card2/Buy") || game.Shows("Card1/Use"));
        game.Tap("Card2/Use");
        Assert.Equal(("deco-table2", 2), (PictureOn(Table), Diner.GetImageUse("table")));
    });

    /// <summary>
    /// Being 24 coins short costs no gems and 74 short costs two. At 30 short with no gems the
    /// purchase is refused, and coins, timer, journal and level stay untouched.
    /// </summary>
    [Theory]
    [InlineData(0, 5, true, 5)]
    [InlineData(24, 5, true, 5)]
    [InlineData(74, 5, true, 3)]
    [InlineData(30, 0, false, 0)]
    public void Gems_make_up_for_missing_coins(int missing, int gems, bool isBought, int gemsLeft) => Game.Run(game =>
    {
        OpenDiner(game, gems: gems);
        int coins = Row(Machine, 1).priceCoin - missing;
        GameConstan.SetCoin(coins);
        Buy(game, Machine, 1);
        // Even a shortfall that costs no gems has to be confirmed first.
        if (missing > 0) game.Tap("Confirm").Wait(1);

        Assert.Equal((isBought ? 0 : coins, gemsLeft), (GameConstan.GetCoin(), GameConstan.GetGem()));
        Assert.Equal(isBought, Prefs.HasKey("Dem1machine1"));
        Assert.Equal(isBought, Journal.Read().Exists(entry => entry.Name == "decoration_made"));
        Assert.Equal(isBought ? 1 : 0, Diner.GetLevelDecorate());
    });

    /// <summary>
    /// The third table is worth 3 points: while its build runs, 26 drops to 23. An end time that
    /// has passed or cannot be read counts as finished.
    /// </summary>
    [Theory]
    [InlineData(2, "", 13)]
    [InlineData(3, "", 26)]
    [InlineData(3, "2030/01/01 00:00:00", 23)]
    [InlineData(3, "2020/01/01 00:00:00", 26)]
    [InlineData(3, "no date", 26)]
    public void Finished_decorations_add_to_a_win(int owned, string thirdTableEnds, int percent) => Game.Run(game =>
    {
        game.Decorate(Restaurant.Burger, owned);
        if (thirdTableEnds != "") Prefs.SetString("Dem1table3", thirdTableEnds);
        game.Preset(3).OpenLevel(3).Wait(1);
        Assert.Equal((percent, 5), (GameSetting.PercentTotalCoin, GameSetting.PercentTotalWisk));
        Assert.False(game.Shows("Spot") || game.Shows("Timer/Time"));
        Assert.Equal($"deco-car{owned}", PictureOn(LeftCounter));
        // Only the row with three owned and no timer is played through to the win screen.
        if (owned < 3 || thirdTableEnds != "") return;

        game.Autoplay(until: () => Bot.Ending is not null);
        game.WaitUntil(() => game.Shows("GameWin/DecorLine"));
        Assert.True(AnimationWin.totalCoinBonus > 0);
        Assert.Contains($">{AnimationWin.totalCoinBonus}<", game.TextOf("GameWin/DecorLine"));
    });

    [Fact]
    public void The_fifteenth_purchase_frees_the_gift_once() => Game.Run(game =>
    {
        game.Preset(9).Decorate(Restaurant.Burger, 3);
        // Takes one look back from a full set and sets the count to 14, so the next purchase is
        // the fifteenth.
        Diner.SetValues("char3", 0);
        Prefs.SetInt("DecorateBurgerLevel", 14);
        GameConstan.SetGem(100);
        // Pressed by position while one purchase is still missing, which must not claim the gift.
        game.OpenDecoration(Restaurant.Burger).TapAt(game.Find("CompletionGift").WorldBounds.Center);
        Assert.False(Prefs.HasKey("KEY_CLAIM_BURGER"));

        Buy(game, RightCounter, 3);
        (int coins, int gems) = (GameConstan.GetCoin(), GameConstan.GetGem());
        // The balances were read after the purchase, so the difference is the gift alone: 500
        // coins and 12 gems.
        game.Tap("CompletionGift").ClaimGiftBox();
        Assert.Equal((coins + 500, gems + 12), (GameConstan.GetCoin(), GameConstan.GetGem()));
        Assert.Equal(1, UIDecorateControl.OnGetTotalDecorateDone());
        Assert.False(game.OpenDecoration(Restaurant.Burger).Shows("CompletionGift"));
    });

    [Fact]
    public void The_tutorial_leads_from_the_map_to_a_free_car_and_back() => Game.Run(game =>
    {
        game.SeedMap(7);
        Array.ForEach(["TutorialDecorate", "TutorialLevel7"], Prefs.DeleteKey);
        game.StartOnMap();
        // The way in may start with a lesson already up on the map; otherwise tapping level 7
        // brings it.
        if (TutorialOverlay.Topmost is null) game.TapLevel(7);
        game.WaitUntil(game.FollowLesson).WaitUntil(() => TutorialDecorate.isTutorial).Wait(1.2f);

        List<DecorateLesson> steps = [];
        int gems = GameConstan.GetGem();
        // The cap keeps a stuck tutorial from looping forever; a sixth step would then fail the
        // comparison below.
        while (TutorialDecorate.Running is { } tutorial && steps.Count < 6)
        {
            // Noted before the lesson is followed, since following it moves the tutorial on.
            steps.Add(tutorial.CurrentStep);
            Assert.False(game.CanTap("Back") || game.CanTap("Card2/Buy") || game.CanTap("Table/Spot"));
            game.FollowLesson();
            game.Wait(1.2f);
        }
        // The steps do not run in the order of their numbers: the one numbered 2 comes last.
        Assert.Equal([0, 1, 3, 4, 2], steps.Select(step => (int)step));
        Assert.Equal(("deco-car1", gems), (PictureOn(LeftCounter), GameConstan.GetGem()));
        Assert.True(Prefs.HasKey("TutorialDecorate") && Prefs.HasKey("TutorialLevel7"));
        game.Tap("Back").WaitForScene(GameScenes.Map);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_resumed_tutorial_ends_when_the_car_is_built_by_itself(bool withPopupOpen) => Game.Run(game =>
    {
        game.Preset(7);
        Prefs.DeleteKey("TutorialDecorate");
        // Sets up a player who left after buying the car: it is owned, its build has an hour to go
        // and the tutorial is not marked as done.
        Diner.SetValues("car1", 1);
        Diner.StartBuild(Diner[LeftCounter], 1, hours: 1);
        game.OpenDecoration(Restaurant.Burger);
        Assert.Equal(DecorateLesson.TapBuild, TutorialDecorate.Running!.CurrentStep);

        // Half a second after the spot's tick, so the popup's is the first to see the end.
        if (withPopupOpen) Assert.True(game.Wait(0.3f).FollowLesson());
        game.Wait(0.6f).JumpClock(TimeSpan.FromHours(1)).Wait(2);
        Assert.Null(TutorialOverlay.Topmost);
        Assert.Equal((1, 1), (Prefs.GetInt("TutorialDecorate"), Diner.GetImageUse("car")));
        // With the popup open no gift is left on the counter; without it the gift still waits,
        // though the car already counts as in use.
        Assert.Equal(!withPopupOpen, game.Shows("LeftCounter/Gift"));
    });

    [Fact]
    public void The_hint_shows_once_a_day_and_for_a_build_that_waits() => Game.Run(game =>
    {
        bool Hints(int level = 9) => RecomentDecorate.CheckRecomentDecorate(level);
        Assert.Equal([true, false], [Hints(), Hints()]);
        game.JumpClock(TimeSpan.FromDays(365));
        Assert.False(Hints());
        game.JumpClock(TimeSpan.FromDays(1));
        Assert.Equal([true, true], [Hints(), Hints()]);

        game.Decorate(Restaurant.Burger, 3).Decorate(Restaurant.CakeShop, 3);
        // Both rooms are fully bought and the unlocked level stays at 70, so only the step from 41
        // to 42 in the open level brings the hint back.
        GameConstan.SetLevelUnlock(70);
        GameConstan.SetLevelOpen(41);
        Assert.False(Hints());
        GameConstan.SetLevelOpen(42);
        Assert.True(Hints());

        game.Preset(131).OpenDecoration(Restaurant.Sushi);
        // An end time of now makes this a finished build that waits, which hints at level 131 but
        // not at 100.
        Prefs.SetString("Dem3plant2", Clock.Now.ToStringFormatExact());
        Assert.Equal([true, false], [Hints(131), Hints(100)]);
        Assert.Equal(1, Prefs.GetInt("UnlockDecorateSushi"));
    });

    [Fact]
    public void Every_room_sells_fifteen_pictured_decorations() => Game.Run(game =>
    {
        game.Preset(250);
        // Enough of both currencies that no purchase in any room stops at a popup for lack of
        // money.
        GameConstan.SetCoin(9_000_000);
        GameConstan.SetGem(9000);
        foreach (Restaurant restaurant in KitchenScene.Kitchens.Select(create => create().Restaurant))
        {
            game.OpenDecoration(restaurant);
            DecorateData room = Decorations.Of(restaurant);
            foreach (DecorateSlot slot in room.Slots)
            {
                Assert.Equal(slot.HasPlainLook, PictureOn(slot.Type) is not null);
                foreach (int variant in DecorateData.Variants)
                {
                    // The first purchase starts the build and the second Buy finishes it with
                    // gems, so each look is up before the next is bought.
                    Buy(game, slot.Type, variant).OpenSpot(slot.Type).Tap("Buy").Wait(0.3f);
                    Assert.Equal($"deco-{slot.Word}{variant}", PictureOn(slot.Type));
                }
            }
            Assert.True(game.CanTap("CompletionGift"));
        }
    });
}
