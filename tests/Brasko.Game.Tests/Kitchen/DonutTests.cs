/*
 * Builds donuts, holes and coffee from taps, checking each dish's code and takings, then covers
 * the hole machine's burn clock and the orders drawn when dishes are capped. The dishes are made
 * one after another in a single level, so each must be sold before the next needs its plate.
 * Refused toppings are mixed into the taps and must change neither code nor price.
 */
using static Brasko.Game.Content.DonutData;

namespace Brasko.Game.Tests;

public class DonutTests
{
    const int FullMenu = 96, Plain = 1;
    const string Vanilla = "Vanilla PanVanilla0", Chocolate = "Chocolate PanChocolate0";

    [Fact]
    public void Toppings_go_on_in_order_on_their_own_dough_and_add_their_price() => Game.AtLevel(FullMenu, Plain, game =>
    {
        (string Taps, int Code, int Coins)[] dishes =
        [
            ($"{Vanilla} Jelly ChocolateIcing DonutOrder0", 1, PriceVanilla),
            ($"{Vanilla} Sugar DonutOrder0", 4, PriceVanilla + PriceSugar),
            ($"{Vanilla} Sugar Jelly DonutOrder0", 5, PriceVanilla + PriceSugar + PriceJelly),
            ($"{Chocolate} Swirl Sugar DonutOrder0", 6, PriceChocolate),
            ($"{Chocolate} ChocolateIcing DonutOrder0", 7, PriceChocolate + PriceChocolateIcing),
            ($"{Chocolate} ChocolateIcing Swirl DonutOrder0", 8, PriceChocolate + PriceChocolateIcing + PriceSwirl),
            ("Hole0 Hole0 DonutHoles0", 11, PriceHole),
            ("Coffe0", 12, PriceCoffe),
        ];
        foreach ((string taps, int code, int coins) in dishes)
        {
            string[] names = taps.Split();
            // The last name is the plate to read and sell, so it is left out here. For "Coffe0"
            // nothing remains to make, and the full cup is sold as it stands.
            foreach (string name in names[..^1]) game.Make(name);
            // Tuple parts are evaluated left to right, so the code is read before Sell empties the
            // plate.
            Assert.Equal((code, coins), (game.Find(names[^1]).Get<ServingPlate>()!.idFood, game.Sell(code, names[^1])));
        }
    });

    [Fact]
    public void A_finished_batch_of_holes_burns_no_sooner_for_a_fast_cook_boost() => Game.AtLevel(FullMenu, Plain, game =>
    {
        Pan machine = KitchenSetup.Current!.Pans(Line.Side).Single();
        game.Make("Hole0");
        // The batch is already done, so only its burn clock could be shortened. The machine must
        // still hold good food one second before the normal burn time.
        CurrentKitchen.SpeedUpClocks();
        game.Wait(GameConstan.TimeBurnItem - 1);
        Assert.Equal(PanState.Done, machine.State);
        // Two more seconds pass the burn time, so this tap bins the batch instead of filling the
        // plate.
        game.Wait(2).Tap("Hole0");
        Assert.Equal((PanState.Free, 0, 1), (machine.State, game.Plate(0, Line.Side).idFood, SupportTracking.item_trash));
    });

    [Fact]
    public void With_every_cap_reached_orders_stay_within_the_levels_menu() => Game.AtLevel(FullMenu, Plain, _ =>
    {
        const int TwoChocolatesAndAVanilla = 19;
        OrderCreator orders = KitchenSetup.Current!.Orders;
        orders.Mix.Load(new MenuRow([1], [[9, 0, 0, 0, 1, 0], [9, 1, 0, 0, 0, 0]]));
        int[] order = new int[3];
        // Repeated thirty times so that a choice which varies between calls has a chance to show;
        // each call must give two of code 6 and one of code 4.
        for (int i = 0; i < 30; i++)
        {
            orders.Fill(TwoChocolatesAndAVanilla, order);
            Assert.Equal([6, 6, 4], order);
        }
    });
}
