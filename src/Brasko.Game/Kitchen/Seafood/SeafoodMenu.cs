/*
 * Lists what the seafood restaurant sells, and works out codes, prices and pictures from the state
 * bits of a dish. Items runs the four DishStates through both FishItem and ShrimpItem, which gives
 * codes 1 to 4 and 5 to 8. The plates in DragOrderFood5 use the same code and picture functions,
 * so a finished dish matches its menu item.
 */
using static Brasko.Game.Core.GameSetting;

namespace Brasko.Game.Kitchen;

/// <summary>The seafood items. The state of a dish is a set of bits: the catch and its two toppings.</summary>
public static class SeafoodMenu
{
    /// <summary>
    /// Fish and shrimp toppings share the values 2 and 4, so a state can be read only by knowing
    /// which catch it belongs to.
    /// </summary>
    public const int Catch = 1, FishSauce = 2, Lemon = 4, Lettuce = 2, ShrimpSauce = 4;
    public const int PlainFish = 1, PlainShrimp = 5, Cola = 9, Soup = 10;

    static readonly int[] DishStates = [1, 3, 5, 7];

    public static IEnumerable<Layer> FullGlass => [new($"seafood/soda{Soda3Up}")];
    public static IEnumerable<Layer> Bowl => [new($"seafood/soup{SoupUp2}")];

    public static IEnumerable<Item> Items =>
    [
        .. DishStates.Select(FishItem),
        .. DishStates.Select(ShrimpItem),
        new(Cola, PriceCoke, FullGlass) { Clinks = true },
        new(Soup, PriceSoup2, Bowl),
    ];

    /// <summary>
    /// Halving drops the catch bit: states 1, 3, 5 and 7 give 0, 1, 2 and 3, hence codes 1 to 4.
    /// The state must include Catch.
    /// </summary>
    public static int FishCode(int state) => PlainFish + state / 2;
    public static int ShrimpCode(int state) => PlainShrimp + state / 2;

    public static IEnumerable<Layer> Fish(int state)
    {
        yield return new($"seafood/Fish{FishUp}-done");
        if (Has(state, FishSauce)) yield return new($"seafood/on-fish-sauce{MazineUp}");
        if (Has(state, Lemon)) yield return new($"seafood/on-fish-lemon{LemondUp}");
    }

    /// <summary>
    /// Lettuce comes before the shrimp so that it lies beneath, and the sauce comes last, on top.
    /// </summary>
    public static IEnumerable<Layer> Shrimp(int state)
    {
        if (Has(state, Lettuce)) yield return new($"seafood/on-shrimp-lettuce{Lettuce2Up}");
        yield return new($"seafood/Shrimp{ShrimpUp}-done");
        if (Has(state, ShrimpSauce)) yield return new($"seafood/on-shrimp-sauce{SaladsUp}");
    }

    public static IEnumerable<Layer> FillingGlass(int frame) =>
        [new("seafood/Stream", Y: 28), new($"seafood/Glass{Soda3Up}-{frame}")];

    static bool Has(int state, int topping) => (state & topping) != 0;

    static Item FishItem(int state) => new(
        FishCode(state),
        PriceFish + (Has(state, FishSauce) ? PriceMazine : 0) + (Has(state, Lemon) ? PriceLemond : 0),
        Fish(state))
    {
        Served = AchievementControl.AchievementServeFish,
        HasTopping = state != Catch,
    };

    static Item ShrimpItem(int state) => new(
        ShrimpCode(state),
        PriceShrimp + (Has(state, Lettuce) ? PriceLettuce2 : 0) + (Has(state, ShrimpSauce) ? PriceSalads : 0),
        Shrimp(state))
    {
        Served = CountShrimp,
        HasTopping = state != Catch,
    };

    /// <summary>
    /// One serving counts for both the daily goal and the achievement, so Served needs a method
    /// that calls the two.
    /// </summary>
    static void CountShrimp()
    {
        DailyTaskControl.DailyGoalServeShrimps();
        AchievementControl.AchievementServeLobster();
    }
}
