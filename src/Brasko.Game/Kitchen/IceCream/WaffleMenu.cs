using static Brasko.Game.Content.CreamData;

namespace Brasko.Game.Kitchen;

/// <summary>The waffles: a scoop, then sauce and a cherry in either order. Nobody orders the cherry without the sauce.</summary>
public static class WaffleMenu
{
    public const int Empty = 0, Bare = 1, Scoop = 2, Sauce = 3, SauceCherry = 4, Cherry = 5;
    public const int Unfinished = -1;

    public static IEnumerable<Item> Items =>
        [Waffle(Scoop, 0), Waffle(Sauce, PriceSauce), Waffle(SauceCherry, PriceSauce + PriceCherry)];

    public static int CodeOf(int state) => state switch
    {
        Scoop => 1,
        Sauce => 2,
        SauceCherry => 3,
        Cherry => Unfinished,
        _ => 0,
    };

    public static IEnumerable<Layer> Stack(int state)
    {
        yield return new($"icecream/Waffle{WaffleUp}");
        if (state != Bare) yield return new($"icecream/WaffleScoop{CreamWaffleUp}");

        // The sauce is drawn to match the scoop that it covers.
        if (state is Sauce or SauceCherry) yield return new($"icecream/Sauce{CreamWaffleUp}");
        if (state is Cherry or SauceCherry) yield return new($"icecream/Cherry{CherryUp}");
    }

    static Item Waffle(int state, int toppings) => new(CodeOf(state), PriceWaffle + PriceCreamWaffle + toppings, Stack(state))
    {
        Served = AchievementControl.AchievementServeSudaes,
        HasTopping = state != Scoop,
    };
}
