/*
 * Fills the sushi kitchen's prices and times in GameSetting from the upgrade rows, after
 * KitchenLoader.Load has read them and before it loads the decoration bonuses.
 */
using static Brasko.Game.Core.GameSetting;

namespace Brasko.Game.Content;

public sealed class LoadDbSuShi() : KitchenLoader(Restaurant.Sushi)
{
    protected override void ReadItems()
    {
        Read(3, RiceUp, ref PriceRice);
        Read(4, SeaweedUp, ref PriceSeaWeed);
        Read(5, TunaUp, ref PriceTuna);
        Read(6, SalmonUp, ref PriceSalmon);
        Read(7, AvocadoUp, ref PriceAvocado);
        Read(8, WasabiUp, ref PriceWasabi);
        Read(9, GingerUp, ref PriceGinger);
        Read(11, SoupUp, ref PriceSoup);
        Read(12, OnionUp, ref PriceOnion);
        Read(13, TeaUp, ref PriceTea);
        // An item's price and time can have separate ranks: RiceUp sets the price of rice,
        // PanSushiUp how long it cooks.
        Read(1, PanSushiUp, ref TimeRice);
        Read(10, PanSoupUp, ref TimeSoup);
        Read(14, TeaMachineUp, ref TimeTea);
    }
}
