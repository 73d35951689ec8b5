/*
 * Plays the sandwich kitchen and checks its dishes, pay, double taps, burning, boosts and
 * upgrades. The menu table pairs a string of taps with the dish code and the coins it should earn,
 * and one test plays each row in a newly opened level. Rolls and their pans stand on the first
 * line, donuts on the second, and soda and soup have plates of their own. Boosts and cooking times
 * are static values, so the tests set them before the taps they should affect.
 */
using static Brasko.Game.Core.GameSetting;

namespace Brasko.Game.Tests;

public class SandwichTests
{
    const int FullMenu = 117, Plain = 1, NoTrash = 7, NoBurn = 8;
    const string Board = "SubwayOrder0";

    /// <summary>Each part is priced at a power of two, so the coins tell exactly what was charged.</summary>
    static readonly (string Taps, int Code, int Coins)[] Menu =
    [
        ("Bun BunPan0 Meat SubwayOrder0", 1, 3),
        ("Bun BunPan0 Meat Salad SubwayOrder0", 2, 7),
        ("Bun BunPan0 Salad Meat Cheese SubwayOrder0", 3, 11),
        ("Bun BunPan0 Meat Cheese Salad SubwayOrder0", 4, 15),
        ("Bun BunPan0 Meat Tomato Cheese SubwayOrder0", 5, 27),
        ("Bun BunPan0 Meat Tomato Salad Salad SubwayOrder0", 6, 23),
        ("Bun BunPan0 Meat Salad Tomato Cheese SubwayOrder0", 7, 31),
        ("Donut DonutPan0 DonutOrder0", 8, 32),
        ("Coke0", 9, 64),
        ("Kettle Soup0", 10, 128),
    ];

    [Fact]
    public void Every_dish_is_made_by_its_taps_and_pays_for_its_parts() => Game.Run(game =>
    {
        foreach ((string taps, int code, int coins) in Menu)
        {
            // Two of the same dish are ordered and one is made, so the first place is cleared
            // while the second is still wanted.
            PlayerController customer = game.Preset(FullMenu).OpenLevel(FullMenu).Order(code, code);
            (PriceBun7, PriceMeat7, PriceSalad7, PriceCheese7, PriceTomato7) = (1, 2, 4, 8, 16);
            (PriceDonut7, PriceSoda7, PriceSoup7) = (32, 64, 128);
            game.Make(taps);
            // The taps stand on both sides so that a failure names the row. Row 5 earns 1 + 2 + 16
            // + 8 = 27, and in row 6 the second salad adds nothing to 23.
            Assert.Equal((taps, 0, coins), (taps, customer.idFood[0], Current_Coins));
        }
    });

    [Theory]
    [InlineData("Bun BunPan0", 0, null)]
    [InlineData("Bun BunPan0 Meat Tomato", SandwichMenu.NoProduct, "rule")]
    public void A_double_tap_bins_a_spoilt_sandwich_but_not_a_bare_roll(string taps, int code, string? ending) =>
        Game.AtLevel(FullMenu, NoTrash, game =>
        {
            // A bare roll reads as code 0, the same as an empty plate, so the check after the
            // double tap looks at State to tell them apart.
            Assert.Equal(code, game.Make(taps).Plate(0).idFood);
            game.Tap(Board, Board);
            Assert.Equal((ending is null ? SandwichMenu.Roll : 0, ending), (game.Plate(0).State, Bot.Ending));
        });

    [Theory]
    [InlineData("Bun", Line.First)]
    [InlineData("Donut", Line.Second)]
    public void What_is_left_to_burn_loses_a_no_burn_level(string button, Line line) => Game.AtLevel(FullMenu, NoBurn, game =>
    {
        // Make returns once the food is cooked, so the wait covers the burning time alone.
        game.Make(button).Wait(GameConstan.TimeBurnItem + 0.2f);
        Assert.Equal((PanState.Burnt, "rule"), (KitchenSetup.Current!.Pans(line).First().State, Bot.Ending));
    });

    [Fact]
    public void Fast_cooking_halves_bread_in_whole_seconds_and_quarters_a_donut_already_frying() =>
        Game.AtLevel(FullMenu, Plain, game =>
        {
            game.Order(SandwichMenu.Soda, 1);
            (TimeBun7, TimeDonut7, TimeSoda7) = (7, 8, 7);
            // The donut must be frying before the boost arrives, because a running clock is
            // shortened differently from one started later.
            game.Tap("Donut");
            GameConstan.fastCooking = true;
            CurrentKitchen.SpeedUpClocks();
            game.Tap("Bun", "Coke0");
            KitchenSetup kitchen = KitchenSetup.Current!;
            CookClock[] clocks =
                [kitchen.Pans(Line.First).First().Clock, kitchen.Pans(Line.Second).First().Clock,
                    game.Plate(0, Line.Drink).Clock!];
            // The bread takes 7 / 2 cut to 3, the running donut 8 / 4 = 2, and the glass refilling
            // after its sale 7 / 2 = 3.5, as drinks keep the fraction.
            Assert.Equal([3, 2, 3.5f], clocks.Select(clock => clock._timeNum));
        });

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Each_rank_adds_a_place_and_rolls_start_with_two(int rank) => Game.Run(game =>
    {
        game.Preset(FullMenu).Upgrade(Restaurant.Sandwich, rank).OpenLevel(FullMenu).Order(1);
        KitchenSetup kitchen = KitchenSetup.Current!;
        game.Make("Kettle");
        // Rolls have one place more than the rank, so rank 1 gives two and rank 3 gives four.
        Assert.Equal((rank + 1, rank + 1), (kitchen.Pans(Line.First).Count(), kitchen.Plates(Line.First).Count()));
        Assert.Equal((rank, rank), (kitchen.Pans(Line.Second).Count(), kitchen.Plates(Line.Second).Count()));
        Assert.All([SandwichMenu.Soda, SandwichMenu.Soup], code =>
            Assert.Equal(rank, kitchen.AllPlates.Count(plate => plate.idFood == code)));
    });
}
