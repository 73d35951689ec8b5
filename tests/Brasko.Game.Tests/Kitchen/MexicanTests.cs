/*
 * Plays the Mexican kitchen through a game driver and checks dish codes, pay, bin counts and
 * boosted cooking times. Its tests run in the plain level 61, where they tap buttons by name and
 * then read the plates, the pans' clocks and the shared SupportTracking counters. The button
 * strings for a plain burrito and a plain taco are the stem that the menu rows extend.
 */
using static Brasko.Game.Content.MexicanData;

namespace Brasko.Game.Tests;

public class MexicanTests
{
    const int FullMenu = 61, Plain = 1;
    const string Burrito = "Burrito MeatBurrito PanBurrito0", Taco = "Taco MeatTaco PanTaco0";

    [Fact]
    public void Every_dish_is_made_by_its_taps_and_pays_the_sum_of_its_parts() => Game.AtLevel(FullMenu, Plain, game =>
    {
        // The Salad Salad row expects PriceSalad once, so a second tap on the same topping must
        // neither change the dish nor the pay.
        int burrito = PriceBurrito + PriceMeatBurrito, taco = PriceTaco + PriceMeatTaco;
        (string Taps, int Code, int Coins)[] dishes =
        [
            ($"{Burrito} BurritoOrder0", 1, burrito),
            ($"{Burrito} Rice BurritoOrder0", 2, burrito + PriceRice),
            ($"{Taco} TacoOrder0", 3, taco),
            ($"{Taco} Salad Salad TacoOrder0", 4, taco + PriceSalad),
            ($"{Taco} Tomato TacoOrder0", 5, taco + PriceTomato),
            ($"{Taco} Cheese Salad TacoOrder0", 6, taco + PriceSalad + PriceCheese),
            ($"{Taco} Tomato Cheese TacoOrder0", 7, taco + PriceTomato + PriceCheese),
            ($"{Taco} Tomato Salad TacoOrder0", 8, taco + PriceSalad + PriceTomato),
            ($"{Taco} Tomato Cheese Salad TacoOrder0", 9, taco + PriceSalad + PriceTomato + PriceCheese),
            ("Coke0", 12, PriceSoda),
            ("MachineGuacamol0 Guacamol0", 13, PriceGuacamol),
        ];
        foreach ((string taps, int code, int coins) in dishes)
        {
            string[] names = taps.Split();
            // The last name is the plate to sell from, so it is left out here; for Coke0 that
            // leaves nothing to make.
            foreach (string name in names[..^1]) game.Make(name);
            // The tuple is evaluated from left to right, so idFood is read before Sell empties the
            // plate.
            Assert.Equal((code, coins), (game.Find(names[^1]).Get<ServingPlate>()!.idFood, game.Sell(code, names[^1])));
        }
    });

    [Fact]
    public void Only_burnt_taco_meat_is_binned_without_being_counted() => Game.AtLevel(FullMenu, Plain, game =>
    {
        game.Tap("MeatTaco", "MeatBurrito").WaitUntil(() => SupportTracking.item_fire == 2, limit: 40).Tap("PanTaco0");
        Assert.Equal(0, SupportTracking.item_trash);
        // Cheese alone on a taco matches no dish code, which leaves the plate Unfinished and ready
        // to be binned by a double tap. With the burnt burrito meat that makes the two counted
        // items below.
        game.Tap("PanBurrito0").Make($"{Taco} Cheese");
        Assert.Equal(MexicanMenu.Unfinished, game.Plate(0, Line.Second).idFood);
        game.Tap("TacoOrder0", "TacoOrder0");
        Assert.Equal(2, SupportTracking.item_trash);
    });

    [Fact]
    public void A_late_fast_cook_boost_quarters_a_steak_and_halves_taco_meat() => Game.AtLevel(FullMenu, Plain, game =>
    {
        game.Tap("MeatTaco", "MeatBurrito");
        CurrentKitchen.SpeedUpClocks();
        Assert.Equal([TimeBurrito / 4f, TimeTaco / 2f],
            new[] { Line.First, Line.Second }.Select(line => KitchenSetup.Current!.Pans(line).First().Clock._timeNum));
    });
}
