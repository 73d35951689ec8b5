/*
 * Plays the sushi kitchen, from cooking rice and rolling it on the mat to soup, tea, the menu
 * board and the lessons. Rice goes from the cooker into a tub of portions, a portion and fillings
 * go on the mat, and a finished roll moves to a dish where wasabi and ginger can join it. The Rice
 * helper fills the tub first, since a roll cannot be made without it. Static settings for prices,
 * times, boosts and highlighted foods steer the kitchen, and a lesson that has been completed
 * leaves its key in Prefs.
 */
using static Brasko.Game.Core.GameSetting;

namespace Brasko.Game.Tests;

public class SushiTests
{
    const int FullMenu = 155, Plain = 1, NoBurn = 8, NoTrash = 7;

    static ItemFood Mat => ItemFood.intance!;
    static Pan Cooker => KitchenSetup.Current!.Pans(Line.First).Single();
    /// <summary>
    /// Only active portions count as rice in the tub; the others are places waiting for a refill.
    /// </summary>
    static int Portions => FoodManage4.instance!.riceCook.Count(portion => portion.Active);

    [Fact]
    public void Every_roll_has_its_code_and_price_with_sides_before_or_after_it() => Game.AtLevel(FullMenu, Plain, game =>
    {
        (PriceRice, PriceSeaWeed, PriceTuna, PriceSalmon, PriceAvocado, PriceWasabi, PriceGinger) = (1, 2, 4, 8, 16, 32, 64);
        // The ginger button is shown by hand so that the rows using it can tap it at this level.
        FoodManage4.instance!.Stations.Single(station => station.Label == "Ginger").Node.Show();
        (string OnMat, string Before, string After, int Code, int Coins)[] dishes =
        [
            ("Rice Tuna", "Dish", "", 1, 5),
            ("Tuna Seaweed Rice", "Dish", "Ginger Wasabi", 26, 103),
            ("Rice Salmon Tuna", "Dish Wasabi", "Wasabi", 11, 41),
            ("Seaweed Rice Salmon", "Dish Ginger", "", 20, 75),
            ("Avocado Rice", "Dish", "Wasabi", 13, 49),
            ("Seaweed Rice Avocado Tuna", "Dish", "", 6, 19),
            ("Tuna Avocado Seaweed Rice", "Dish", "", 7, 21),
            ("Rice Salmon Avocado Seaweed", "Dish", "", 8, 23),
        ];
        foreach (var dish in dishes)
        {
            // The first tap on the mat starts the roll and 1.1 s outlasts it; the second moves it
            // to the dish laid before. Row 2 earns 1 + 2 + 4 + 64 + 32 = 103. In row 3 the salmon
            // keeps the tuna off and wasabi is charged once, so it earns 1 + 8 + 32 = 41.
            Rice(game).Tap(Taps($"{dish.OnMat} {dish.Before} Mat")).Wait(1.1f).Tap(Taps($"Mat {dish.After}"));
            Assert.Equal((dish.Code, dish.Coins), (game.Plate(0).idFood, game.Sell(dish.Code, "Sushi0")));
        }
    });

    /// <summary>
    /// Five fillings make 2 to the power of 5 = 32 sets, numbered 0 to 31 with one bit for each
    /// filling, so the range covers them all.
    /// </summary>
    [Fact]
    public void The_mat_takes_exactly_22_sets_of_ingredients() =>
        Assert.Equal(22, Enumerable.Range(0, 32).Count(set => Rolls.CanBeCompleted((Fillings)set)));

    [Fact]
    public void The_cooker_refills_the_tub_only_when_a_portion_is_missing() => Game.Run(game =>
    {
        // Rank 2 gives the tub two portions. The first batch fills them, so the second finds no
        // room and stays in the cooker.
        Rice(Rice(game.Preset(FullMenu).Upgrade(Restaurant.Sushi, 2).OpenLevel(FullMenu)));
        Assert.Equal((2, PanState.Done), (Portions, Cooker.State));
        // The mat already holds rice after the first tap, so the second takes no portion.
        game.Tap("Rice", "Rice");
        Assert.Equal(1, Portions);
        game.Tap("PanSushi0");
        Assert.Equal((2, PanState.Free), (Portions, Cooker.State));
    });

    [Fact]
    public void A_rolled_mat_keeps_its_roll_until_there_is_a_dish() => Game.AtLevel(FullMenu, Plain, game =>
    {
        // The extra taps come first in mid-roll, 0.5 s after the start, and again once it is done
        // at 1.1 s. Neither pair bins the roll, and the seaweed does not join it, so it remains
        // roll 1.
        Rice(game).Tap("Rice", "Tuna", "Mat").Wait(0.5f).Tap("Mat", "Mat", "Seaweed").Wait(0.6f).Tap("Mat", "Mat", "Seaweed");
        Assert.Equal((true, 1), (Mat.isDone, Mat.Roll));
        game.Tap("Dish", "Mat");
        Assert.Equal((Fillings.None, 1), (Mat.state, game.Plate(0).idFood));
    });

    [Theory]
    [InlineData(Plain, 0.1f, true, "")]
    [InlineData(NoTrash, 0.1f, true, "rule")]
    [InlineData(NoTrash, 0.4f, false, "")]
    public void A_quick_second_tap_bins_the_mat_without_counting(int type, float pause, bool isBinned, string ending) =>
        Game.AtLevel(FullMenu, type, game =>
        {
            // The final 3 s are enough for a roll that was not binned to finish, and for a broken
            // rule to end the level.
            Rice(game).Tap("Rice", "Tuna", "Mat").Wait(pause).Tap("Mat").Wait(3);
            Assert.Equal((!isBinned, ending, 0), (Mat.isDone, Bot.Ending ?? "", SupportTracking.item_trash));
        });

    [Theory]
    [InlineData(Plain, "", "")]
    [InlineData(NoBurn, "rule", "rule")]
    [InlineData(NoTrash, "", "rule")]
    public void Rice_left_in_the_cooker_burns_and_is_binned_by_a_tap(int type, string afterBurning, string afterBinning) =>
        Game.AtLevel(FullMenu, type, game =>
        {
            game.Tap("PanSushi0").WaitUntil(() => Cooker.State == PanState.Burnt, limit: 40).Wait(3);
            Assert.Equal(afterBurning, Bot.Ending ?? "");
            // Burning has already ended the no-burn level, so the tap is left out there.
            if (Bot.Ending is null) game.Tap("PanSushi0").Wait(3);
            // No portions means that the burnt rice went to the bin and not into the tub.
            Assert.Equal((afterBinning, 0), (Bot.Ending ?? "", Portions));
        });

    [Fact]
    public void The_fast_cook_boost_bought_while_the_rice_waits_leaves_its_burning_where_it_was() =>
        Game.AtLevel(FullMenu, Plain, game =>
        {
            game.Tap("PanSushi0").WaitUntilCooked();
            // Once the rice is cooked, the clock's _timeNum holds the length of the burning stage,
            // which the waits below take as their unit.
            float toBurning = Cooker.Clock._timeNum;
            game.Wait(toBurning * 0.6f);

            CurrentKitchen.SpeedUpClocks();
            Assert.Equal(toBurning, Cooker.Clock._timeNum);
            // This brings the wait to 0.9 of the burning time. A halved clock would have run out
            // at 0.5, before this point.
            game.Wait(toBurning * 0.3f);
            Assert.Equal(PanState.Done, Cooker.State);
            // At 1.1 of the burning time the rice must be burnt; a clock restarted by the boost
            // would only have reached 0.5.
            game.Wait(toBurning * 0.2f);
            Assert.Equal(PanState.Burnt, Cooker.State);
        });

    [Fact]
    public void A_soup_run_fills_only_empty_bowls_and_tea_refills_its_own_cup() => Game.Run(game =>
    {
        game.Preset(FullMenu).Upgrade(Restaurant.Sushi, 3).OpenLevel(FullMenu)
            .Tap("PanSoup0").WaitUntilCooked().Tap("Onion", "Onion");
        // Each tap on the onion dresses another bowl, so bowls 0 and 1 hold code 34 and bowl 2
        // holds plain soup, 33. Selling the outer two leaves the middle one full.
        Assert.Equal((PriceSoup + PriceOnion, PriceSoup), (game.Sell(34, "Soup0"), game.Sell(33, "Soup2")));
        game.Tap("PanSoup0").WaitUntilCooked();
        // The middle bowl keeps its onion, which shows that the new soup went only into the empty
        // ones.
        Assert.Equal([33, 34, 33], KitchenSetup.Current!.Plates(Line.Side).Select(bowl => bowl.idFood));

        game.Order(35, 35);
        int coins = numCoinFood;
        // The second tap lands on the cup while it refills, so although two teas are ordered only
        // one is paid for. The wait then lets the cup fill again.
        game.Tap("Tea0").TapAt(game.Find("Tea0").WorldPosition).Wait(TimeTea + 0.1f);
        Assert.Equal((coins + PriceTea, 35), (numCoinFood, game.Plate(0, Line.Drink).idFood));
    });

    [Fact]
    public void Boosts_chosen_before_the_level_hurry_spare_and_double() => Game.Run(game =>
    {
        // The boosts are switched on in adjust, so they are in force as the level opens, unlike a
        // boost bought during play.
        game.Preset(FullMenu)
            .OpenLevel(FullMenu, adjust: () => GameConstan.fastCooking = GameConstan.notFire = GameConstan.doubleCoin = true);
        (TimeRice, TimeTea) = (7, 7);
        game.Order(35, 1);
        game.Tap("Tea0", "PanSushi0");
        // Both times are 7: rice is cut to 3 whole seconds while tea keeps 3.5. The tea sold by
        // the first tap pays double.
        Assert.Equal((3, 3.5f, 2 * PriceTea), (Cooker.Clock._timeNum, game.Plate(0, Line.Drink).Clock!._timeNum, Current_Coins));
        game.Wait(30);
        Assert.Equal(PanState.Done, Cooker.State);
    });

    [Fact]
    public void The_menu_stops_time_while_it_is_held_and_dims_what_is_not_offered() => Game.Run(game =>
    {
        game.Preset(FullMenu).OpenLevel(FullMenu, adjust: () => (FoodID1, FoodID2) = (3, 1)).Wait(8).Hold("Menu");
        Assert.Equal(0, Time.Scale);
        // Shows alone is not enough, since a recipe that is not on offer stays visible but dimmed;
        // full alpha marks those that are.
        Assert.Equal([1, 3, 9],
            Enumerable.Range(1, 34).Where(code => game.Shows($"Recipe{code}") && game.Find($"Recipe{code}").Alpha == 1));
        game.Release();
        Assert.Equal((1, false), (Time.Scale, game.Shows("Recipes")));
    });

    [Fact]
    public void A_highlight_is_used_up_as_its_level_opens() => Game.Run(game =>
    {
        game.Preset(FullMenu).OpenLevel(FullMenu, adjust: () => (FoodID1, FoodID2) = (3, 1));
        Assert.Equal(["OpenSalmon", "OpenSoup"],
            new[] { "OpenSalmon", "OpenAvocado", "OpenSoup", "OpenOnion" }.Where(Prefs.HasKey));
        // No assertion follows: the wait itself is the check that the salmon button swells past
        // 1.1 times its size within 8 s.
        game.WaitUntil(() => game.Find("Salmon").Scale.X > 1.1f, limit: 8);
    });

    [Theory]
    [InlineData(131, "TutorialDay1Res4")]
    [InlineData(132, "TutorialDay2Res4")]
    [InlineData(135, "TutorialSalmon")]
    [InlineData(138, "TutorialSoupSushi")]
    [InlineData(142, "TutorialAvocado")]
    [InlineData(146, "TutorialOnion")]
    [InlineData(150, "TutorialSeaweed")]
    public void Each_lesson_ends_by_taps_and_leaves_a_level_that_can_be_won(int level, string key) => Game.Run(game =>
    {
        game.Upgrade(Restaurant.Sushi, 2).OpenLesson(level, key).WaitUntil(isTutorial, limit: 8);
        game.FollowTutorial();
        // The stored key marks the lesson as done, and the empty mat shows that it leaves no
        // half-made roll in the way of the play that follows.
        Assert.Equal((true, Fillings.None), (Prefs.HasKey(key), Mat.state));
        Assert.True(game.Autoplay().Won);
    });

    /// <summary>
    /// A lesson on something new begins as the goal leaves, whatever the player has under way. A roll that finishes while
    /// it shows leaves it as it is: it must not become the first day's plating step, which waits for a dish that the lesson
    /// lets nobody lay, so that the level would neither go on nor end.
    /// </summary>
    [Theory]
    [InlineData(135, "TutorialSalmon", "sushi.salmon")]
    [InlineData(138, "TutorialSoupSushi", "sushi.soup")]
    [InlineData(146, "TutorialOnion", "sushi.onion")]
    public void A_roll_that_finishes_as_a_lesson_begins_leaves_the_lesson_and_the_level_going(int level, string key,
        string sentence) => Game.Run(game =>
    {
        game.OpenLesson(level, key);
        // Rice that cooks in 1 s leaves time to fill the mat before the goal leaves and the lesson
        // starts.
        TimeRice = 1;
        var mouse = new WindowMouse(game);
        mouse.Click(game.Find("PanSushi0"));
        game.WaitUntilCooked();
        foreach (string name in Taps("PanSushi0 Rice Tuna")) mouse.Click(game.Find(name));
        // The mat must be loaded while no lesson is showing, or the roll would not overlap the
        // start of one.
        Assert.Equal((false, Fillings.Rice | Fillings.Tuna), (isTutorial(), Mat.state));

        // The goal swings out 5 s after it came in, and is gone 0.8 s later; the roll takes a second.
        game.WaitUntil(() => Scenes.Find<GoalPopup>() is { Node.IgnoresTaps: true }, limit: 8);
        // Started as the goal begins to leave, the 1 s roll ends about 0.2 s after the 0.8 s exit,
        // when the lesson is already up.
        mouse.Click(Mat.Node);
        game.WaitUntil(() => Mat.isDone, limit: 2);
        // The lesson must still show its own sentence after the roll has finished; a change of
        // step would show here as another text.
        Assert.Equal((true, LocalizationText.GetText(sentence)), (isTutorial(), Sentence()));

        TutorialOverlay lesson = TutorialOverlay.Topmost!;
        game.Wait(1);
        // A lesson without a target is clicked on its spotlight instead.
        mouse.Click(lesson.Target ?? lesson.Node.Child("Spotlight")!);
        Assert.Equal((false, true), (isTutorial(), Prefs.HasKey(key)));
        // Laying a dish and plating the roll must work again once the lesson is closed; roll 1 on
        // plate 0 proves that the level goes on.
        mouse.Click(game.Find("Dish"));
        mouse.Click(Mat.Node);
        Assert.Equal((Fillings.None, 1), (Mat.state, game.Plate(0).idFood));
    });

    /// <summary>
    /// An overlay that is missing or not active gives an empty string, so the comparison fails
    /// plainly instead of on a null.
    /// </summary>
    static string Sentence() => TutorialOverlay.Topmost is { Node.ActiveInTree: true } lesson ? lesson.Bubble.Caption.Text : "";
    static string[] Taps(string names) => names.Split(' ', StringSplitOptions.RemoveEmptyEntries);
    /// <summary>
    /// The first tap starts the cooker and the second, once the rice is done, moves it to the tub.
    /// When no portion is missing, the second tap leaves the rice in the cooker.
    /// </summary>
    static GameDriver Rice(GameDriver game) => game.Tap("PanSushi0").WaitUntilCooked().Tap("PanSushi0");
}
