/*
 * Fills the seafood kitchen's prices and times in GameSetting from the upgrade rows, each chosen
 * by product number and current level.
 */
using static Brasko.Game.Core.GameSetting;

namespace Brasko.Game.Content;

public sealed class LoadDbSeaFood() : KitchenLoader(Restaurant.Seafood)
{
    protected override void ReadItems()
    {
        Read(5, FishUp, ref PriceFish);
        Read(6, ShrimpUp, ref PriceShrimp);
        Read(7, MazineUp, ref PriceMazine);
        // Names differ between level and target here: Soda3Up sets the price of the coke, and
        // CokeMachineUp below its time.
        Read(8, Soda3Up, ref PriceCoke);
        Read(11, SaladsUp, ref PriceSalads);
        Read(12, LemondUp, ref PriceLemond);
        Read(13, Lettuce2Up, ref PriceLettuce2);
        Read(14, SoupUp2, ref PriceSoup2);
        Read(1, Round_Pan_Num, ref TimeFish);
        Read(2, Square_Pan_Num, ref TimeShrimp);
        Read(9, CokeMachineUp, ref TimeMachinCoke);
        Read(10, SoupMachineUp, ref TimeSoup2);
    }
}
