/*
 * Opens one level in each of nine kitchens three times, each time with a single boost on, and
 * measures cooking time, refill time, pay and burning together. Since all four are checked on
 * every pass, a boost that leaks into another's work fails too. A drink is sold to start the
 * refill clock and bring in coins, and food is cooked to start the pan's clock.
 */
namespace Brasko.Game.Tests;

public class KitchenBoostTests
{
    const int Plain = 1;

    [Theory]
    [InlineData(14, "Meat", false)]
    [InlineData(40, "Vanilla", true)]
    [InlineData(70, "MeatBurrito", true)]
    [InlineData(100, "Vanilla", true)]
    [InlineData(130, "Bun", true)]
    [InlineData(160, "PanSushi0", true)]
    [InlineData(190, "BunPizza Sauce PizzaTable0", true)]
    [InlineData(220, "Fish", true)]
    [InlineData(250, "Waffle", true)]
    public void Each_boost_chosen_before_the_level_does_its_own_work_only(int level, string taps, bool wholeSeconds) =>
        Game.Run(game =>
        {
            game.Preset(level);
            foreach (var (fast, safe, doubled) in new[] { (true, false, false), (false, true, false), (false, false, true) })
            {
                // The flags are set through adjust, as part of opening the level, so they count as
                // chosen beforehand and replace those of the previous pass.
                game.OpenLevel(level, adjust: () => (GameSetting.isFinish, GameConstan.fastCooking, GameConstan.notFire,
                    GameConstan.doubleCoin) = (Plain, fast, safe, doubled));
                (Pan pan, ServingPlate cup) = (KitchenSetup.Current!.Pans(Line.First).First(), game.Plate(0, Line.Drink));
                int price = KitchenSetup.Current.FindItem(cup.idFood)!.Price;
                game.Order(cup.idFood, cup.idFood);
                // The customer wants two drinks but the cup is tapped once, so exactly one price
                // is paid. Some kitchens need several taps before the first pan is cooking.
                game.Tap(cup.Label).Tap(taps.Split()).WaitUntil(() => pan.State == PanState.Cooking);

                float cooking = pan.Clock.Rule.Seconds, refill = cup.Clock!.Rule.Seconds;
                // Rule.Seconds stays unboosted and serves as the base. With wholeSeconds the
                // cooking time is cut to an integer before halving, so 7.5 gives 3 and not 3.75;
                // the refill is halved exactly.
                Assert.Equal(fast ? (wholeSeconds ? (int)cooking / 2 : cooking / 2, refill / 2) : (cooking, refill),
                    (pan.Clock._timeNum, cup.Clock._timeNum));
                Assert.Equal(doubled ? 2 * price : price, GameSetting.Current_Coins);
                Assert.Equal((safe, doubled), (pan.NoBurnMark.Node.Active, game.Plate(0).DoubleCoinMark.Active));

                // Waits a second past the burn time, so the food must be burnt on the fast and
                // double-coin passes and still done on the safe one.
                game.WaitUntilCooked().Wait(pan.Clock.Rule.BurnSeconds + 1);
                Assert.Equal(safe ? PanState.Done : PanState.Burnt, pan.State);
            }
        });
}
