/*
 * Describes a burger as a numbered plate state and derives its item code, price and layers from
 * that number. Toppings feeds both the price and the layers, so what is paid for is also what is
 * drawn. Sprites and prices are read from the settings whenever a member is evaluated, so they
 * follow the current upgrades.
 */
using static Brasko.Game.Core.GameSetting;

namespace Brasko.Game.Kitchen;

/// <summary>The burgers: what can lie on a plate, its item code, its price and its layers.</summary>
public static class BurgerMenu
{
    /// <summary>
    /// These are plate states, not item codes: Cheese is state 9 but code 2, and CodeOf translates.
    /// </summary>
    public const int Empty = 0, Bun = 1, Plain = 2;
    public const int Lettuce = 3, LettuceTomato = 4, Bacon = 5, BaconCheese = 6, Tomato = 7, Cheese = 9;
    /// <summary>
    /// Both are item codes already and do not pass through CodeOf as states.
    /// </summary>
    public const int Cola = 8, Unfinished = 99;

    sealed record Topping(string Sprite, int Price);

    public static IEnumerable<Layer> FullCup => [new($"burger/{SodaUp}soda")];

    public static IEnumerable<Item> Items =>
    [
        .. new[] { Plain, Cheese, Lettuce, BaconCheese, LettuceTomato }.Select(Burger),
        new(Cola, PriceSoda, FullCup) { Clinks = true },
    ];

    /// <summary>
    /// Bacon or tomato alone is a step on the way to a burger on the menu, so it falls through to
    /// Unfinished, which no item in Items carries.
    /// </summary>
    public static int CodeOf(int state) => state switch
    {
        Bun => 0,
        Plain => 1,
        Cheese => 2,
        Lettuce => 3,
        BaconCheese => 4,
        LettuceTomato => 5,
        _ => Unfinished,
    };

    public static IEnumerable<Layer> Stack(int state)
    {
        const float PattyY = 10, ToppingHeight = 9, LidHeight = 17;
        yield return new($"burger/BunBottom{BurgerUp}");
        if (state == Bun) yield break;

        // Each topping raises y before it is placed. For BaconCheese the patty lies at 10, cheese
        // at 19, bacon at 28 and the top bun at 28 + 17 = 45.
        float y = PattyY;
        yield return new($"burger/B{MeatUp}_1", Y: y);
        foreach (Topping topping in Toppings(state)) yield return new($"burger/{topping.Sprite}", Y: y += ToppingHeight);
        yield return new($"burger/BunTop{BurgerUp}", Y: y + LidHeight);
    }

    public static IEnumerable<Layer> FillingCup(int frame) => [new("burger/Stream", Y: 30), new($"burger/Cup{SodaUp}-{frame}")];

    static Item Burger(int state) =>
        new(CodeOf(state), PriceBurger + PriceMeat + Toppings(state).Sum(topping => topping.Price), Stack(state))
    {
        Served = AchievementControl.AchievementServeBurgers,
        HasTopping = state != Plain,
    };

    static Topping[] Toppings(int state)
    {
        Topping cheese = new($"Cheese{CheeseUp}", PriceChesse), bacon = new($"Bacon{BaconUp}", PriceBacon);
        Topping lettuce = new($"Lettuce{LettuceUp}", PriceLettuce), tomato = new($"Tomato{TomatoUp}", PriceTomato);
        // Array order is stacking order from the bottom up, so cheese lies under bacon whichever
        // the player added first.
        return state switch
        {
            Cheese => [cheese],
            Bacon => [bacon],
            BaconCheese => [cheese, bacon],
            Lettuce => [lettuce],
            Tomato => [tomato],
            LettuceTomato => [lettuce, tomato],
            _ => [],
        };
    }
}
