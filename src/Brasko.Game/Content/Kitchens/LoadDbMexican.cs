/*
 * Fills MexicanData's prices and times from the upgrade rows held by KitchenLoader. Most ranks are
 * levels in MexicanData, but the two pan ranks come from GameSetting, which other kitchens'
 * loaders read as well.
 */
using static Brasko.Game.Content.MexicanData;

namespace Brasko.Game.Content;

public sealed class LoadDbMexican() : KitchenLoader(Restaurant.Mexican)
{
    protected override void ReadItems()
    {
        Read(5, RiceUp, ref PriceRice);
        Read(6, TacoUp, ref PriceTaco);
        Read(7, CheeseUp, ref PriceCheese);
        Read(8, MeatBurritoUp, ref PriceMeatBurrito);
        Read(9, SaladUp, ref PriceSalad);
        Read(10, GuacamolUp, ref PriceGuacamol);
        Read(11, MeatTacoUp, ref PriceMeatTaco);
        Read(13, SodaUp, ref PriceSoda);
        Read(16, TomatoUp, ref PriceTomato);
        Read(17, BurritoUp, ref PriceBurrito);
        // The pan number is the rank as it stands: 2 selects the row of product 1 with rank 2.
        Read(1, GameSetting.Round_Pan_Num, ref TimeBurrito);
        Read(2, GameSetting.Square_Pan_Num, ref TimeTaco);
        Read(14, SodaMachineUp, ref TimeSoda);
        Read(15, GuacamolMachineUp, ref TimeMachineGuacamol);
    }
}
