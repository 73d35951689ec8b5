/*
 * Fills the burger kitchen's prices and times, which live in GameSetting together with the levels
 * that select them, from the rows KitchenLoader.Load read.
 */
using static Brasko.Game.Core.GameSetting;

namespace Brasko.Game.Content;

public sealed class LoadDbGamePlay() : KitchenLoader(Restaurant.Burger)
{
    protected override void ReadItems()
    {
        Read(3, BurgerUp, ref PriceBurger);
        Read(4, MeatUp, ref PriceMeat);
        Read(5, BaconUp, ref PriceBacon);
        Read(6, SodaUp, ref PriceSoda);
        Read(7, CheeseUp, ref PriceChesse);
        Read(8, LettuceUp, ref PriceLettuce);
        Read(10, TomatoUp, ref PriceTomato);
        Read(1, Round_Pan_Num - 1, ref TimeMeat); // rank 1 is two pans
        // The soda's time follows CokeUp, while its price above follows SodaUp.
        Read(9, CokeUp, ref TimeSoda);
    }
}
