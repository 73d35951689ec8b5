/*
 * Gives KitchenPage the cake shop's lessons; their keys lack the Tutorial prefix, so
 * Presets.OtherLessons must list them by name.
 */
namespace Brasko.Harness;

public sealed class CakeShopPage() : KitchenPage(Restaurant.CakeShop)
{
    protected override IEnumerable<(int, string, int[])> Lessons =>
    [
        (16, "CakeShopChocolateIcing", [8, 0, 1, 3, 2, 4, 5, 12, 13]),
        (18, "CakeShopStrawberry", [11]),
        (21, "CakeShopPink", [6]),
        (24, "CakeShopChocolateFlake", [9]),
        (28, "CakeShopWhite", [7]),
        (32, "CakeShopBlueBurry", [10]),
    ];
}
