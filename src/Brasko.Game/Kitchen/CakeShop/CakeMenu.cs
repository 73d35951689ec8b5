using static Brasko.Game.Content.CakeShopData;

namespace Brasko.Game.Kitchen;

/// <summary>The cakes: a sponge, one of three icings, and the one topping that goes with that icing.</summary>
public static class CakeMenu
{
    // What lies on a stand.
    public const int Empty = 0, Sponge = 1, Pink = 2, Chocolate = 3, White = 4;
    public const int PinkFlakes = 22, ChocolateStrawberries = 31, WhiteBlueberries = 43;

    // Item codes.
    public const int Cannoli = 13, Cream = 14;

    sealed record Part(string Sprite, int Price);

    /// <summary>In the order in which the levels bring them in, one for each stage of the menu.</summary>
    public static readonly int[] Cakes = [Chocolate, ChocolateStrawberries, Pink, PinkFlakes, White, WhiteBlueberries];

    public static IEnumerable<Layer> FullGlass => [new($"cake/cream{CreamUp}")];
    public static IEnumerable<Layer> FilledCannoli => [new($"cake/canolli{CanolliUp}")];

    public static IEnumerable<Item> Items =>
    [
        .. Cakes.Select(Cake),
        new(Cannoli, PriceCanolli, FilledCannoli) { Clinks = true },
        new(Cream, PriceCream, FullGlass),
    ];

    public static int CodeOf(int state) => state switch
    {
        PinkFlakes => 2,
        ChocolateStrawberries => 3,
        WhiteBlueberries => 9,
        Pink => 10,
        Chocolate => 11,
        White => 12,
        _ => 0,
    };

    public static IEnumerable<Layer> Stack(int state) => Parts(state).Select(part => new Layer($"cake/{part.Sprite}"));

    public static IEnumerable<Layer> FillingGlass(int frame) => [new("cake/Stream", Y: 24), new($"cake/Glass{CreamUp}-{frame}")];

    static Item Cake(int state) => new(CodeOf(state), Parts(state).Sum(part => part.Price), Stack(state))
    {
        Served = AchievementControl.AchievementServeCakes,
        HasTopping = state is PinkFlakes or ChocolateStrawberries or WhiteBlueberries,
    };

    static Part[] Parts(int state) => state switch
    {
        Pink => [.. Parts(Sponge), new($"PinkIcing{PinkUp}", PricePink)],
        Chocolate => [.. Parts(Sponge), new($"ChocolateIcing{ChocolateIcingUp}", PriceChocolateIcing)],
        White => [.. Parts(Sponge), new($"WhiteIcing{WhiteUp}", PriceWhite)],
        PinkFlakes => [.. Parts(Pink), new($"Flakes{ChocolateFlakeUp}", PriceChocolateFlake)],
        ChocolateStrawberries => [.. Parts(Chocolate), new($"Strawberries{StrawBerryUp}", PriceStrawBerry)],
        WhiteBlueberries => [.. Parts(White), new($"Blueberries{BlueBurryUp}", PriceBlueBurry)],
        _ => [new($"Sponge{VanillaUp}", PriceVanilla)],
    };
}
