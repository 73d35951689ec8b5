/*
 * Fills DonutData's prices and times once KitchenLoader.Load has the upgrade rows; DonutData.Load
 * must have copied the levels before, as they serve as ranks.
 */
using static Brasko.Game.Content.DonutData;

namespace Brasko.Game.Content;

public sealed class LoadDbDonut() : KitchenLoader(Restaurant.Donut)
{
    protected override void ReadItems()
    {
        Read(3, VanillaUp, ref PriceVanilla);
        Read(4, ChocolateUp, ref PriceChocolate);
        Read(5, SugarUp, ref PriceSugar);
        Read(6, ChocolateIcingUp, ref PriceChocolateIcing);
        Read(8, HoleUp, ref PriceHole);
        Read(9, SwirlUp, ref PriceSwirl);
        Read(10, JellyUp, ref PriceJelly);
        Read(12, CoffeUp, ref PriceCoffe);
        // The pan's level is not among DonutData's fields and comes straight from the saved key
        // DonutPanDonut.
        Read(1, GetValues("PanDonut"), ref TimeDonutPan);
        Read(7, HoleMachineUp, ref TimeHole);
        Read(11, CoffeMachineUp, ref TimeCoffe);
    }
}
