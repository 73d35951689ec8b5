/*
 * Describes the cakes by two separate numbers: the state of a stand and the item code of an order.
 * Parts holds the recipe for each state, from which Items takes prices and pictures and Stack
 * takes the layers on a stand. CodeOf translates a state into its item code. Pictures and prices
 * come from CakeShopData, and the properties build them anew on each read, so an upgrade shows the
 * next time they are asked for.
 */
using static Brasko.Game.Content.CakeShopData;

namespace Brasko.Game.Kitchen;

/// <summary>The cakes: a sponge, one of three icings, and the one topping that goes with that icing.</summary>
public static class CakeMenu
{
    // What lies on a stand.
    public const int Empty = 0, Sponge = 1, Pink = 2, Chocolate = 3, White = 4;
    /// <summary>
    /// A topping is only ever reached from its own icing, and the tens digit repeats that icing's
    /// state: 22 from Pink 2, 31 from Chocolate 3, 43 from White 4.
    /// </summary>
    public const int PinkFlakes = 22, ChocolateStrawberries = 31, WhiteBlueberries = 43;

    // Item codes.
    public const int Cannoli = 13, Cream = 14;

    public sealed record Part(string Name, int Price)
    {
        public string Sprite => $"cake/{Name}";
        public Layer Layer => new(Sprite);
    }

    /// <summary>In the order in which the levels bring them in, one for each stage of the menu.</summary>
    public static readonly int[] Cakes = [Chocolate, ChocolateStrawberries, Pink, PinkFlakes, White, WhiteBlueberries];

    public static IEnumerable<Layer> FullGlass => [new($"cake/cream{CreamUp}")];
    public static IEnumerable<Layer> FilledCannoli => [new($"cake/canolli{CanolliUp}")];

    /// <summary>
    /// Each code must stay unique, and a new cake state needs a case in both CodeOf and Parts to
    /// appear here properly.
    /// </summary>
    public static IEnumerable<Item> Items =>
    [
        .. Cakes.Select(state => Cake(CodeOf(state), Parts(state))),
        new(Cannoli, PriceCanolli, FilledCannoli) { Clinks = true },
        new(Cream, PriceCream, FullGlass),

        // The other pairings have a code and a price, but no level asks for them and no station makes them.
        Cake(1, [Base, PinkIcing, Strawberries]),
        Cake(4, [Base, ChocolateIcing, Flakes with { Price = PriceStrawBerry }]),
        Cake(5, [Base, WhiteIcing, Strawberries]),
        Cake(6, [Base, WhiteIcing, Flakes]),
        Cake(7, [Base, PinkIcing, Blueberries]),
        Cake(8, [Base, ChocolateIcing, Blueberries]),
    ];

    public static Part Base => new($"Sponge{VanillaUp}", PriceVanilla);
    public static Part PinkIcing => new($"PinkIcing{PinkUp}", PricePink);
    public static Part ChocolateIcing => new($"ChocolateIcing{ChocolateIcingUp}", PriceChocolateIcing);
    public static Part WhiteIcing => new($"WhiteIcing{WhiteUp}", PriceWhite);
    public static Part Flakes => new($"Flakes{ChocolateFlakeUp}", PriceChocolateFlake);
    public static Part Strawberries => new($"Strawberries{StrawBerryUp}", PriceStrawBerry);
    public static Part Blueberries => new($"Blueberries{BlueBurryUp}", PriceBlueBurry);

    /// <summary>
    /// For example, state 22 is item 2 and state 2 is item 10, so the two numbers must not be
    /// mixed. An empty stand or a bare sponge gives 0, a code that no item carries.
    /// </summary>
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

    /// <summary>
    /// Empty falls to the default in Parts and would give a sponge, so this suits only a stand with
    /// something on it.
    /// </summary>
    public static IEnumerable<Layer> Stack(int state) => Parts(state).Select(part => part.Layer);

    /// <summary>
    /// The glass picture depends on both the upgrade and the frame: CreamUp 1 and frame 2 give
    /// "cake/Glass1-2".
    /// </summary>
    public static IEnumerable<Layer> FillingGlass(int frame) => [new("cake/Stream", Y: 24), new($"cake/Glass{CreamUp}-{frame}")];

    /// <summary>
    /// The price is the sum of the parts, so a pink cake with flakes costs sponge, icing and flakes
    /// together. Only three parts count as having a topping; sponge with icing is two.
    /// </summary>
    static Item Cake(int code, Part[] parts) => new(code, parts.Sum(part => part.Price), parts.Select(part => part.Layer))
    {
        Served = AchievementControl.AchievementServeCakes,
        HasTopping = parts is [_, _, _],
    };

    static Part[] Parts(int state) => state switch
    {
        Pink => [Base, PinkIcing],
        Chocolate => [Base, ChocolateIcing],
        White => [Base, WhiteIcing],
        PinkFlakes => [Base, PinkIcing, Flakes],
        ChocolateStrawberries => [Base, ChocolateIcing, Strawberries],
        WhiteBlueberries => [Base, WhiteIcing, Blueberries],
        _ => [Base],
    };
}
