/*
 * Fills CreamData's prices and cook times from the upgrade rows, with the levels that
 * CreamData.Load copied as ranks. The product numbers are keys of the table, so they must change
 * together with it.
 */
using static Brasko.Game.Content.CreamData;

namespace Brasko.Game.Content;

public sealed class LoadDbICream() : KitchenLoader(Restaurant.IceCream)
{
    protected override void ReadItems()
    {
        Read(2, WaffleUp, ref PriceWaffle);
        Read(3, SauceUp, ref PriceSauce);
        Read(4, CherryUp, ref PriceCherry);
        Read(5, CreamWaffleUp, ref PriceCreamWaffle);
        Read(9, CookieUp, ref PriceCookie);
        Read(10, CreamCookieUp, ref PriceCreamCookie);
        Read(11, ChocolateUp, ref PriceChocolate);
        Read(12, SprinkesUp, ref PriceSprinkes);
        Read(14, BeerUp, ref PriceBeer);
        // Both pan levels are read by key, as IceCreamPanWaffle and IceCreamPanCookie, for
        // CreamData has no field for them.
        Read(1, GetValues("PanWaffle"), ref TimeWaffle);
        Read(7, GetValues("PanCookie"), ref TimeCookie);
        Read(13, BeerMachineUp, ref TimeBeer);
    }
}
