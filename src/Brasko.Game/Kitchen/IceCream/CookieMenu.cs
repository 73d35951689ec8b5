/*
 * Defines the states a cookie plate goes through and derives its item code, picture layers and
 * price from them. DragButton9 moves plates between these states, and DragOrderFood9 reads CodeOf
 * and Stack to match and draw them.
 */
using static Brasko.Game.Content.CreamData;

namespace Brasko.Game.Kitchen;

/// <summary>The cookies: a scoop, then chocolate or sprinkles but never both.</summary>
public static class CookieMenu
{
    public const int Empty = 0, Bare = 1, Scoop = 2, Chocolate = 3, Sprinkles = 4;

    /// <summary>The cookies' item codes follow those of the three waffles.</summary>
    public const int CodeOffset = 3;

    public static IEnumerable<Item> Items =>
        [Cookie(Scoop, 0), Cookie(Chocolate, PriceChocolate), Cookie(Sprinkles, PriceSprinkes)];

    /// <summary>
    /// Scoop gives 3 + 2 - 1 = 4, Chocolate 5 and Sprinkles 6, after the waffles' 1 to 3. Bare
    /// gives 0, as no item on the menu is a bare cookie. Expects Bare or above.
    /// </summary>
    public static int CodeOf(int state) => state == Bare ? 0 : CodeOffset + state - Bare;

    public static IEnumerable<Layer> Stack(int state)
    {
        yield return new($"icecream/Cookie{CookieUp}");
        if (state != Bare) yield return new($"icecream/CookieScoop{CreamCookieUp}");
        if (state == Chocolate) yield return new($"icecream/Chocolate{ChocolateUp}");
        if (state == Sprinkles) yield return new($"icecream/Sprinkles{SprinkesUp}");
    }

    static Item Cookie(int state, int topping) =>
        new(CodeOf(state), PriceCookie + PriceCreamCookie + topping, Stack(state)) { HasTopping = state != Scoop };
}
