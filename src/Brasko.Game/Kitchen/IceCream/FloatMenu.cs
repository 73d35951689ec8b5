/*
 * Describes the float as a single menu item and supplies the pictures of its full and filling mug.
 */
namespace Brasko.Game.Kitchen;

/// <summary>The ice-cream parlour's drink.</summary>
public static class FloatMenu
{
    /// <summary>
    /// Comes after the waffles' codes 1 to 3 and the cookies' 4 to 6.
    /// </summary>
    public const int Code = 7;

    public static IEnumerable<Layer> FullMug => [new($"icecream/beer{CreamData.BeerUp}")];
    public static Item Item => new(Code, CreamData.PriceBeer, FullMug) { Served = AchievementControl.AchievementServeFloats };

    public static IEnumerable<Layer> FillingMug(int frame) =>
        [new($"icecream/Mug{CreamData.BeerUp}-{frame}"), new("icecream/Stream", X: -4, Y: 30)];
}
