/*
 * Drives the burger kitchen with named taps and simulated waiting, then reads plates, pans, coins
 * and counters. Most tests open level 9 through Game.AtLevel with a level type; those that need an
 * upgrade or a lesson level use Game.Run, and the one that must outlive a session uses
 * Playthrough. Boost flags, saved keys and the current kitchen are static, so a test sets them up
 * before the tap or wait that depends on them. Burger, at the end, lays the bun and cooked patty
 * that the topping tests build on.
 */
using static Brasko.Game.Core.GameSetting;

namespace Brasko.Game.Tests;

public class BurgerTests
{
    /// <summary>
    /// The last three are level types: a burnt patty ends a type 8 level with "rule", binning one
    /// ends type 7 that way, and type 1 allows both.
    /// </summary>
    const int FullMenu = 9, Plain = 1, NoBurn = 8, NoTrash = 7;

    [Theory]
    [InlineData("", 1)]
    [InlineData("Chesse", 2)]
    [InlineData("Lectuce", 3)]
    [InlineData("Bacon Chesse", 4)]
    [InlineData("Chesse Lectuce Bacon", 4)]
    [InlineData("Tomato Lectuce", 5)]
    public void Toppings_decide_the_burger_and_its_price(string toppings, int code) => Game.AtLevel(FullMenu, Plain, game =>
    {
        // Indexed by code - 1, so code 5 pays for lettuce and tomato. The row that taps cheese,
        // lettuce and bacon still expects code 4, whose price holds no lettuce: that tap must be
        // neither added nor charged.
        int[] extras = [0, PriceChesse, PriceLettuce, PriceBacon + PriceChesse, PriceLettuce + PriceTomato];
        game.Order(code, 8);
        // Dropping empty entries turns "" into no taps at all, which is the plain burger of code
        // 1.
        Burger(game).Tap(toppings.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(code, game.Plate(0).idFood);
        game.Tap("BurgerOrder0");
        Assert.Equal((0, PriceBurger + PriceMeat + extras[code - 1]), (game.Plate(0).idFood, Current_Coins));
    });

    [Fact]
    public void A_topping_goes_to_the_lowest_dish_that_takes_it() => Game.AtLevel(FullMenu, Plain, game =>
    {
        // The second burger lands on plate 1. Bacon does not go with the tomato on plate 0, so it
        // drops to plate 1 and leaves that dish unfinished; lettuce then completes plate 0 as code
        // 5. Had the bacon been refused, plate 1 would still be a plain burger, code 1.
        Burger(Burger(game).Tap("Tomato")).Tap("Bacon", "Lectuce");
        Assert.Equal((5, BurgerMenu.Unfinished), (game.Plate(0).idFood, game.Plate(1).idFood));
    });

    [Fact]
    public void The_longest_wait_is_served_first_and_boost_and_festive_guest_each_double_the_pay() =>
        Game.AtLevel(FullMenu, Plain, game =>
        {
            // Both want the same drink, so only _timeLeft separates them. The second is given the
            // larger value and must be served although the first was ordered earlier.
            PlayerController first = game.Order(8, 1), second = game.Order(8, 1);
            (second._timeLeft, second.isNoel, GameConstan.doubleCoin) = (first._timeLeft + 1, true, true);
            game.Tap("Coke0");
            Assert.Equal((8, 0), (first.idFood[0], second.idFood[0]));
            // The two doublings multiply: one soda at price p brings 4p, recorded as 2p in
            // numCoinFood and 2p in numDoubleCoin.
            Assert.Equal((4 * PriceSoda, 2 * PriceSoda, 2 * PriceSoda), (Current_Coins, numCoinFood, numDoubleCoin));
        });

    [Fact]
    public void An_empty_cup_passes_the_tap_on_and_refills() => Game.Run(game =>
    {
        game.Preset(FullMenu).Upgrade(Restaurant.Burger, 2).OpenLevel(FullMenu).Order(8, 8, 8);
        // All three taps name the first cup. The second tap falls through to the other cup, and
        // the third finds both empty, so two sodas are paid although three were wanted.
        game.Tap("Coke0", "Coke0", "Coke0");
        Assert.Equal(2 * PriceSoda, Current_Coins);
        game.Wait(TimeSoda + 0.1f);
        Assert.Equal((8, 8), (game.Plate(0, Line.Drink).idFood, game.Plate(1, Line.Drink).idFood));
    });

    [Theory]
    [InlineData(Plain, "", "")]
    [InlineData(NoBurn, "rule", "rule")]
    [InlineData(NoTrash, "", "rule")]
    public void A_patty_with_no_bun_burns_and_is_binned_by_a_tap(int type, string afterBurning, string afterBinning) =>
        Game.AtLevel(FullMenu, type, game =>
        {
            Pan pan = KitchenSetup.Current!.AllPans.First();
            // With no bun to receive it, the tapped patty stays in the pan and its burn clock
            // keeps running. The wait stops half a second short of burning; the next one goes past
            // it.
            game.Tap("Meat").WaitUntilCooked().Tap("PanMeat0").Wait(GameConstan.TimeBurnItemBurger - 0.5f);
            Assert.Equal(PanState.Done, pan.State);
            game.Wait(3);
            Assert.Equal((PanState.Burnt, afterBurning), (pan.State, Bot.Ending ?? ""));
            // In a no-burn level the burn has already ended play, so the binning tap is made only
            // while the level is still open.
            if (Bot.Ending is null) game.Tap("PanMeat0").Wait(3);
            Assert.Equal(afterBinning, Bot.Ending ?? "");
        });

    /// <summary>Clearing the pan is the lesson's own step: only the burn can cost the level, never the bin.</summary>
    [Theory]
    [InlineData(NoBurn, "rule")]
    [InlineData(NoTrash, "")]
    [InlineData(Plain, "")]
    public void The_first_burn_is_explained_and_loses_a_no_burn_level_only_once_the_pan_is_cleared(int type, string ending) =>
        Game.AtLevel(FullMenu, type, game =>
        {
            // The lesson shows only while its key is unsaved, so the key is removed to bring it
            // back.
            Prefs.DeleteKey("TutorialBurn");
            game.Tap("Meat").WaitUntil(() => TutorialBurn.isTutorial, limit: 40).Wait(3);
            // The patty has burnt by now, yet even a no-burn level must stay open until the
            // lesson's step is followed.
            Assert.Null(Bot.Ending);
            Assert.True(game.FollowLesson());
            game.Wait(3);
            Assert.Equal((ending, true, 0), (Bot.Ending ?? "", Prefs.HasKey("TutorialBurn"), SupportTracking.item_trash));
        });

    /// <summary>The lesson's pointing hand is a button, all of it: a click on its palm, below the lit pan, clears the pan.</summary>
    [Fact]
    public void A_click_on_the_burn_lessons_hand_clears_the_pan_as_one_on_the_pan_does() =>
        Game.AtLevel(FullMenu, Plain, game =>
        {
            Prefs.DeleteKey("TutorialBurn");
            game.Tap("Meat").WaitUntil(() => TutorialBurn.isTutorial, limit: 40).Wait(3);
            TutorialOverlay lesson = TutorialOverlay.Topmost!;
            Vector2 palm = ((PointingHand)lesson.Node.Child("Hand")!).Picture.WorldBounds.Center;
            // Guards the test itself: if the palm lay inside the lit window, the click would prove
            // nothing about the hand.
            Assert.False(((Spotlight)lesson.Node.Child("Spotlight")!).Window!.Value.Contains(palm), "the palm lies in the light");

            // Clicks a point on the screen instead of naming a target, so whatever lies under the
            // palm has to take the click.
            new WindowMouse(game).Click(palm);
            game.Wait(1);
            Assert.Equal((false, true, PanState.Free),
                (TutorialBurn.isTutorial, Prefs.HasKey("TutorialBurn"), game.Find("PanMeat0").Get<Station>()!.Pan!.State));
        });

    [Theory]
    [InlineData(0.2f, 0)]
    [InlineData(0.8f, BurgerMenu.Unfinished)]
    public void Only_a_quick_second_tap_bins_a_dish(float pause, int left) => Game.AtLevel(FullMenu, Plain, game =>
    {
        // Tomato alone makes an unfinished dish, and nobody has ordered, so the taps cannot serve
        // it. A pause of 0.2 s counts as a double tap and bins it; 0.8 s leaves it on the plate.
        Burger(game).Tap("Tomato", "BurgerOrder0").Wait(pause).Tap("BurgerOrder0");
        Assert.Equal((left, left == 0 ? 1 : 0), (game.Plate(0).idFood, SupportTracking.item_trash));
    });

    [Fact]
    public void Throwing_a_cooking_patty_away_leaves_no_clock_behind_to_burn_an_empty_pan() =>
        Game.AtLevel(FullMenu, NoBurn, game =>
        {
            Station pan = game.Tap("Meat").Find("PanMeat0").Get<Station>()!;
            // Two calls with no time between them make a double tap, which empties the pan while
            // the patty is still cooking. The long wait then gives a leftover clock time to burn
            // something.
            pan.CheckDoubleClick();
            pan.CheckDoubleClick();
            game.Wait(30);
            Assert.Equal((PanState.Free, 0), (pan.Pan!.State, SupportTracking.item_fire));
        });

    [Fact]
    public void Boosts_bought_in_the_level_hurry_cooking_but_stop_burning() => Game.AtLevel(FullMenu, Plain, game =>
    {
        Pan pan = KitchenSetup.Current!.AllPans.First();
        game.Tap("Meat");
        // The first call meets a cooking clock and halves it, so the patty is done just after
        // TimeMeat / 2. The second meets the burn clock, which must keep its full length.
        CurrentKitchen.SpeedUpClocks();
        game.Wait(TimeMeat / 2 + 0.1f);
        CurrentKitchen.SpeedUpClocks();
        Assert.Equal((PanState.Done, GameConstan.TimeBurnItemBurger), (pan.State, pan.Clock._timeNum));
        // Set while the burn clock is already running, so the boost has to work on food that is
        // done, not just on the next patty.
        GameConstan.notFire = true;
        game.Wait(30);
        Assert.Equal(PanState.Done, pan.State);
    });

    [Fact]
    public void A_new_player_is_taught_wins_level_one_and_keeps_the_coins()
    {
        // One Playthrough carries the saved game from the first run to the second, which checks
        // what survives a restart.
        using var player = new Playthrough();
        int coins = 0;
        player.Run(game =>
        {
            int before = GameConstan.GetCoin();
            game.Start().WaitForScene(Restaurant.Burger.KitchenScene).Wait(1).FollowTutorial();
            Assert.True(Prefs.HasKey("TutorialDay1"));
            Assert.True(game.Autoplay(Skill.Slow).Won);
            game.Wait(10);
            // Coins are stored outside the lambda as they are checked, so the second run can
            // demand exactly the same amount.
            Assert.InRange(coins = GameConstan.GetCoin(), before + STAR1, int.MaxValue);
        });
        player.Run(game => Assert.Equal((coins, 2), (GameConstan.GetCoin(), GameConstan.GetLevelOpen())));
    }

    [Fact]
    public void A_lesson_left_half_way_holds_up_no_other_level() => Game.Run(game =>
    {
        // The lesson is abandoned after step 1. Its static state must not leave level 6 believing
        // that a tutorial is still running.
        game.OpenLesson(1, "TutorialDay1").FollowTutorial(toStep: 1).OpenLevel(6);
        Assert.False(isTutorial());
    });

    /// <summary>
    /// The bun has to be down before the pan is tapped, because a patty with no bun stays in the
    /// pan.
    /// </summary>
    static GameDriver Burger(GameDriver game) => game.Tap("Bun1", "Meat").WaitUntilCooked().Tap("PanMeat0");
}
