/*
 * Plays the seafood kitchen and checks its dishes, its single shrimp pan, the late boost and the
 * soup kettle. Food is tapped into a pan, waited for, moved to a plate and finished with toppings,
 * after which the driver sells it or the test reads its state. Level types 7 and 8 make binning or
 * burning end the game, so one scenario is run under three rules. Prices and cooking times are
 * static values that the tests overwrite once the level is open.
 */
using static Brasko.Game.Core.GameSetting;

namespace Brasko.Game.Tests;

public class SeafoodTests
{
    const int FullMenu = 215, Plain = 1, NoBurn = 8, NoTrash = 7;

    [Fact]
    public void Every_dish_has_its_code_and_price() => Game.AtLevel(FullMenu, Plain, game =>
    {
        (PriceFish, PriceMazine, PriceLemond, PriceShrimp, PriceLettuce2, PriceSalads, PriceCoke, PriceSoup2) =
            (1, 2, 4, 8, 16, 32, 64, 128);
        (string Cook, string Then, string Plate, int Code, int Coins)[] dishes =
        [
            ("Fish", "PanFish0 Lettuces", "FishOrder0", 1, 1),
            ("Fish", "PanFish0 SauceFish", "FishOrder0", 2, 3),
            ("Fish", "PanFish0 Lemond Lemond", "FishOrder0", 3, 5),
            ("Fish", "PanFish0 Lemond SauceFish", "FishOrder0", 4, 7),
            ("Shrimp", "PanShrimp0 Lemond", "ShrimpOrder0", 5, 8),
            ("Shrimp", "PanShrimp0 Lettuces", "ShrimpOrder0", 6, 24),
            ("Shrimp", "PanShrimp0 SauceLobster", "ShrimpOrder0", 7, 40),
            ("Shrimp", "PanShrimp0 Lettuces SauceLobster", "ShrimpOrder0", 8, 56),
            ("", "", "Coke0", 9, 64),
            ("SoupKettle", "", "Soup0", 10, 128),
        ];
        // The dishes share one level, and each sale frees the plate for the next. Lettuce leaves a
        // fish at code 1 and price 1, and a second lemon adds nothing to 1 + 4 = 5.
        foreach (var dish in dishes)
        {
            game.Tap(Taps(dish.Cook)).WaitUntilCooked().Tap(Taps(dish.Then));
            ServingPlate plate = game.Find(dish.Plate).Get<ServingPlate>()!;
            Assert.Equal((dish.Code, dish.Coins), (plate.idFood, game.Sell(dish.Code, dish.Plate)));
        }
    });

    [Theory]
    [InlineData(Plain, "", "")]
    [InlineData(NoBurn, "rule", "rule")]
    [InlineData(NoTrash, "", "rule")]
    public void A_shrimp_with_no_free_plate_burns_and_is_binned_by_a_tap(int type, string afterBurning, string afterBinning) =>
        Game.AtLevel(FullMenu, type, game =>
        {
            Pan pan = KitchenSetup.Current!.Pans(Line.Second).Single();
            // The first shrimp takes the only plate, so the tap on the second leaves it in the pan
            // to burn.
            for (int shrimp = 0; shrimp < 2; shrimp++) game.Tap("Shrimp").WaitUntilCooked().Tap("PanShrimp0");
            game.WaitUntil(() => pan.State == PanState.Burnt).Wait(3);
            Assert.Equal(afterBurning, Bot.Ending ?? "");
            // A no-burn level is over by now, so only a level still running gets the tap that bins
            // the shrimp.
            if (Bot.Ending is null) game.Tap("PanShrimp0").Wait(3);
            Assert.Equal(afterBinning, Bot.Ending ?? "");
        });

    [Fact]
    public void The_late_fast_cook_boost_halves_a_fish_and_quarters_a_shrimp() => Game.AtLevel(FullMenu, Plain, game =>
    {
        (TimeFish, TimeShrimp) = (8, 8);
        game.Tap("Fish", "Shrimp");
        CurrentKitchen.SpeedUpClocks();
        // Both clocks start at 8 and were running when the boost came: the fish drops to 8 / 2 = 4
        // and the shrimp to 8 / 4 = 2.
        Assert.Equal([4, 2],
            KitchenSetup.Current!.AllPans.Where(pan => pan.State == PanState.Cooking).Select(pan => pan.Clock._timeNum));
    });

    [Fact]
    public void A_kettle_marked_idle_and_started_again_keeps_its_progress() => Game.AtLevel(FullMenu, Plain, game =>
    {
        TimeSoup2 = 6;
        game.Tap("SoupKettle").Wait(4);
        new ReleaseMachine().Run(KitchenSetup.Current!.Stations[0]);
        // The two waits make 6.5 s against a cooking time of 6, so there is soup only if the first
        // 4 s still count. A kettle starting from zero would be at 2.5.
        game.Tap("SoupKettle").Wait(2.5f);
        Assert.Equal(SeafoodMenu.Soup, game.Plate(0, Line.Side).idFood);
    });

    /// <summary>
    /// Without RemoveEmptyEntries an empty string would split into one empty name, and the driver
    /// would be asked to tap it. Here it gives no taps, as the soda row needs.
    /// </summary>
    static string[] Taps(string names) => names.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
