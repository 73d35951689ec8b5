/*
 * Plays the pizza kitchen from crust to customer and checks the codes, pay, binning, burning,
 * boosts and upgrades. A pizza is built on the table, moves to an oven by a tap on the table, and
 * leaves the oven for a customer or, when nobody wants it, for a dish. Bake takes a pizza as far
 * as the cooked state in the oven, and the tests decide what happens next. Level types 7 and 8 add
 * rules on binning and burning, and a broken rule shows up as the ending "rule".
 */
using static Brasko.Game.Core.GameSetting;

namespace Brasko.Game.Tests;

public class PizzaTests
{
    const int FullMenu = 178, Plain = 1, NoTrash = 7, NoBurn = 8;
    const string Table = "PizzaTable0", Oven = "OvenPizza0", Dish = "HotdogOrder0";

    /// <summary>
    /// The position plus one is the dish code, so the order of the rows matters: "Sauce" is 1 and
    /// the full pizza is 12. The toppings are named in varying order because the code must not
    /// depend on the order of the taps.
    /// </summary>
    static readonly string[] Menu =
    [
        "Sauce", "Mozarella", "Mozarella Sauce", "Sauce Peppers", "Peppers Sauce Mozarella", "Sauce Mushrooms",
        "Sauce Mozarella Mushrooms", "Sauce Mozarella Peppers Mushrooms", "Pepperoni Sauce Mozarella",
        "Sauce Mozarella Pepperoni Peppers", "Sauce Mozarella Pepperoni Mushrooms", "Mushrooms Peppers Pepperoni Mozarella Sauce",
    ];

    static Pan FirstOven => FoodManager6.instance!.Ovens[0].Pan;
    static int OnTable => FoodManager6.instance!.Table.Plate.State;

    [Fact]
    public void Every_pizza_is_served_from_the_oven_for_the_price_of_its_toppings() => Game.Run(game =>
    {
        foreach ((int index, string toppings) in Menu.Index())
        {
            // The level is opened afresh for each pizza, so coins and customers do not carry over.
            // The soda is left unserved, so the coins come from the pizza alone.
            PlayerController customer = game.Preset(FullMenu).OpenLevel(FullMenu).Order(index + 1, PizzaMenu.Soda);
            (PriceBunPizza, PriceSauce, PriceMozarella, PricePeppers, PriceMushrooms, PricePepperoni) = (1, 2, 4, 8, 16, 32);
            // Powers of two give each set of toppings its own sum: sauce, mozarella and peppers on
            // a crust make 1 + 2 + 4 + 8 = 15.
            Dictionary<string, int> prices =
                new() { ["Sauce"] = 2, ["Mozarella"] = 4, ["Peppers"] = 8, ["Mushrooms"] = 16, ["Pepperoni"] = 32 };
            Bake(game, toppings).Tap(Oven);
            Assert.Equal((0, 1 + toppings.Split().Sum(name => prices[name])), (customer.idFood[0], Current_Coins));
            // An empty plate 0 shows that the pizza went straight from the oven to the customer.
            Assert.Equal((PanState.Free, 0), (FirstOven.State, game.Plate(0).idFood));
        }
    });

    [Fact]
    public void A_pizza_that_nobody_wants_waits_on_a_dish_and_the_next_stays_in_the_oven() =>
        Game.AtLevel(FullMenu, Plain, game =>
        {
            Bake(game, "Sauce Pepperoni").Tap(Oven);
            // The unwanted first pizza holds the dish, so this tap cannot empty the oven.
            Bake(game, "Peppers").Tap(Oven);
            Assert.Equal((PizzaMenu.NoProduct, PanState.Done), (game.Plate(0).idFood, FirstOven.State));
            // With the oven still full, a tap on the table leaves the third pizza where it is,
            // sauce and all.
            game.Tap("BunPizza", "Sauce", Table).Wait(1);
            Assert.Equal(PizzaMenu.Crust | PizzaMenu.Sauce, OnTable);
            // Two quick taps clear the dish, and only then does the tap on the oven have somewhere
            // to put the peppers pizza.
            game.Tap(Dish, Dish, Oven);
            Assert.Equal((PizzaMenu.Crust | PizzaMenu.Peppers, 1), (game.Plate(0).State, SupportTracking.item_trash));
        });

    /// <summary>
    /// A pause of 0.2 s makes the taps a pair, while after 0.4 s the first has already sent the
    /// pizza to the oven. In the last row the sauce is tapped before there is a crust to hold it,
    /// so only the bare crust remains, which neither bakes nor is binned.
    /// </summary>
    [Theory]
    [InlineData("BunPizza Sauce", 0.2f, 0, false)]
    [InlineData("BunPizza Sauce", 0.4f, 0, true)]
    [InlineData("BunPizza", 0.2f, PizzaMenu.Crust, false)]
    [InlineData("Sauce BunPizza", 0.4f, PizzaMenu.Crust, false)]
    public void Two_taps_on_the_table_bin_a_topped_pizza_only_when_they_are_quick(string taps, float pause, int left,
        bool bakes) =>
        Game.AtLevel(FullMenu, NoTrash, game =>
        {
            game.Tap(taps.Split()).Tap(Table).Wait(pause).Tap(Table).Wait(0.5f);
            // The bin counter stays at 0 even in the row that bins the pizza, yet that row still
            // breaks the level's rule.
            Assert.Equal((left, bakes, 0), (OnTable, FirstOven.State == PanState.Cooking, SupportTracking.item_trash));
            Assert.Equal(left == 0 && !bakes ? "rule" : null, Bot.Ending);
        });

    [Theory]
    [InlineData(Plain, null)]
    [InlineData(NoBurn, "rule")]
    public void A_forgotten_pizza_burns_and_cannot_be_served(int type, string? ending) => Game.AtLevel(FullMenu, type, game =>
    {
        PlayerController customer = game.Order(1);
        Bake(game, "Sauce").Wait(GameConstan.TimeBurnItem + 0.2f);
        Assert.Equal((PanState.Burnt, ending), (FirstOven.State, Bot.Ending));
        // The burnt pizza has already ended the no-burn level, so the tap that bins it belongs to
        // the plain level only.
        if (ending is not null) return;
        game.Tap(Oven);
        Assert.Equal((PanState.Free, 1, 1), (FirstOven.State, customer.idFood[0], SupportTracking.item_trash));
    });

    [Fact]
    public void Boosts_halve_baking_in_whole_seconds_stop_burning_and_double_the_pay() => Game.AtLevel(FullMenu, Plain, game =>
    {
        game.Order(1, PizzaMenu.Soda);
        (GameConstan.fastCooking, GameConstan.notFire, GameConstan.doubleCoin, TimePizzaMachine) = (true, true, true, 7);
        Bake(game, "Sauce");
        // Half of 7 is cut to 3, not kept as 3.5.
        Assert.Equal(3, FirstOven.Clock._timeNum);
        // The wait outlasts the burning time, so full double pay proves that the pizza was still
        // good.
        game.Wait(GameConstan.TimeBurnItem + 1).Tap(Oven);
        Assert.Equal(2 * (PriceBunPizza + PriceSauce), Current_Coins);
    });

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Each_rank_adds_an_oven_a_dish_a_glass_and_a_basket_of_chicken(int rank) => Game.Run(game =>
    {
        game.Preset(FullMenu).Upgrade(Restaurant.Pizza, rank).OpenLevel(FullMenu).Order(PizzaMenu.Soda, PizzaMenu.Chicken, 1);
        KitchenSetup kitchen = KitchenSetup.Current!;
        // One tap fills the baskets at every rank: the count below expects as many portions of
        // chicken as the rank.
        game.Tap("Chicken").WaitUntilCooked();
        Assert.Equal((rank, rank), (kitchen.Pans(Line.First).Count(), kitchen.Plates(Line.First).Count()));
        Assert.All([PizzaMenu.Soda, PizzaMenu.Chicken], code =>
            Assert.Equal(rank, kitchen.AllPlates.Count(plate => plate.idFood == code)));
        game.Tap("Coke0", "Fried0");
        Assert.Equal(PriceSodaPizza + PriceChicken, Current_Coins);
    });

    [Fact]
    public void The_menu_board_holds_the_level_and_lists_only_its_pizzas() => Game.AtLevel(167, Plain, game =>
    {
        game.Order(1);
        game.Hold("MenuBoard");
        // Recipes 5 and 6 stand on either side of the limit at this level, so the pair checks
        // where the list stops.
        Assert.Equal((0, true, false), (Time.Scale, game.Shows("Recipe5"), game.Shows("Recipe6")));
    });

    /// <summary>
    /// The 0.4 s pause lets the tap on the table count as a single one and start the oven before
    /// the wait for cooking begins. The pizza is left in the oven, and the table must be clear and
    /// an oven free beforehand.
    /// </summary>
    static GameDriver Bake(GameDriver game, string toppings) =>
        game.Tap("BunPizza").Tap(toppings.Split()).Tap(Table).Wait(0.4f).WaitUntilCooked();
}
