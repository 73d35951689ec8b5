/*
 * Hands the base loader's Read an item number, the item's current level and, by reference, the
 * field for its price or time, so the levels must be in GameSetting first; SetData.LoadSandwich
 * puts those with a 7 there.
 */
using static Brasko.Game.Core.GameSetting;

namespace Brasko.Game.Content;

public sealed class LoadDbSubWay() : KitchenLoader(Restaurant.Sandwich)
{
    protected override void ReadItems()
    {
        Read(5, Bun7Up, ref PriceBun7);
        Read(6, Donut7Up, ref PriceDonut7);
        Read(7, Meat7Up, ref PriceMeat7);
        Read(8, Soda7Up, ref PriceSoda7);
        Read(11, Salad7Up, ref PriceSalad7);
        Read(12, Cheese7Up, ref PriceCheese7);
        Read(13, Tomato7Up, ref PriceTomato7);
        Read(14, Soup7Up, ref PriceSoup7);
        Read(1, Round_Pan_Num, ref TimeBun7);
        Read(2, Square_Pan_Num, ref TimeDonut7);
        Read(9, MachineSoda7Up, ref TimeSoda7);
        Read(10, MachineSoup7Up, ref TimeSoup7);
    }
}
