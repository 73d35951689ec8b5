/*
 * Fills CakeShopData's prices and times from the upgrade rows that KitchenLoader.Load has just
 * read. Each call names a product number of that table, the player's level as rank, and the field
 * to overwrite.
 */
using static Brasko.Game.Content.CakeShopData;

namespace Brasko.Game.Content;

public sealed class LoadDbCakeShop() : KitchenLoader(Restaurant.CakeShop)
{
    protected override void ReadItems()
    {
        Read(1, VanillaUp, ref PriceVanilla);
        Read(4, CreamUp, ref PriceCream);
        Read(6, StrawBerryUp, ref PriceStrawBerry);
        Read(7, ChocolateFlakeUp, ref PriceChocolateFlake);
        Read(8, BlueBurryUp, ref PriceBlueBurry);
        Read(9, PinkUp, ref PricePink);
        Read(10, ChocolateIcingUp, ref PriceChocolateIcing);
        Read(11, WhiteUp, ref PriceWhite);
        Read(12, CanolliUp, ref PriceCanolli);
        // Pan levels have no copy in CakeShopData, so they are read by key: CakeShopPanVanillaUp
        // here, CakeShopPanCanolli below.
        Read(3, GetValues("PanVanillaUp"), ref TimeVanilla);
        Read(5, CreamMachineUp, ref TimeCream);
        Read(13, GetValues("PanCanolli"), ref TimeCanolli);
    }
}
