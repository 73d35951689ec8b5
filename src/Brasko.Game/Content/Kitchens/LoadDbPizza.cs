/*
 * Fills the pizza kitchen's prices and times in GameSetting, where its levels are kept too; those
 * must be set before KitchenLoader.Load calls in here.
 */
using static Brasko.Game.Core.GameSetting;

namespace Brasko.Game.Content;

public sealed class LoadDbPizza() : KitchenLoader(Restaurant.Pizza)
{
    protected override void ReadItems()
    {
        Read(2, BunPizzaUp, ref PriceBunPizza);
        Read(4, MushroomsUp, ref PriceMushrooms);
        Read(5, PeppersUp, ref PricePeppers);
        Read(6, MozarellaUp, ref PriceMozarella);
        Read(7, SauceUp, ref PriceSauce);
        Read(8, SodaPizzaUp, ref PriceSodaPizza);
        Read(11, ChickenUp, ref PriceChicken);
        Read(12, PepperoniUp, ref PricePepperoni);
        // The machine's time goes by Square_Pan_Num, a setting that the Mexican and seafood
        // loaders also use as a rank.
        Read(1, Square_Pan_Num, ref TimePizzaMachine);
        Read(9, MSodaPizzaUp, ref TimeSodaPizza);
        Read(10, ChickenMachineUp, ref TimeChicken);
    }
}
