using static Brasko.Game.Content.DonutData;

namespace Brasko.Game.Kitchen;

/// <summary>The donuts and sides: their prices and layers. A plate's state is the item code of its donut.</summary>
public static class DonutMenu
{
    // Each dough has five codes: plain, iced, iced with a swirl, sugared, sugared with jelly.
    public const int Empty = 0, Vanilla = 1, Chocolate = 6, Holes = 11, Coffee = 12;
    public const int Iced = 1, Swirled = 2, Sugared = 3, Jellied = 4;

    sealed record Part(string Sprite, int Price);

    public static IEnumerable<Layer> FullCup => [new($"donut/coffe{CoffeUp}")];
    public static IEnumerable<Layer> FullTray => [new($"donut/donut-hole{HoleUp}")];

    public static IEnumerable<Item> Items =>
    [
        .. Enumerable.Range(Vanilla, Holes - Vanilla).Select(Donut),
        new(Holes, PriceHole, FullTray),
        new(Coffee, PriceCoffe, FullCup),
    ];

    public static IEnumerable<Layer> OnPlate(int code) => Layers(Parts(code, SugarUp, ChocolateIcingUp));
    public static IEnumerable<Layer> FillingCup(int frame) => [new($"donut/Cup{CoffeUp}"), new($"donut/Pour{frame}")];

    static Item Donut(int code)
    {
        // An order shows the sugar that goes with the dough, and only the plainest or the finest icing.
        Part[] parts = Parts(code, sugar: VanillaUp, icing: ChocolateIcingUp == 3 ? 3 : 1);
        return new(code, parts.Sum(part => part.Price), Layers(parts))
        {
            Served = AchievementControl.AchievementServeDonut,
            HasTopping = parts.Length > 1,
        };
    }

    static IEnumerable<Layer> Layers(Part[] parts) => parts.Select(part => new Layer($"donut/{part.Sprite}"));

    static Part[] Parts(int code, int sugar, int icing)
    {
        bool isVanilla = code < Chocolate;
        Part dough = isVanilla ? new($"Vanilla{VanillaUp}", PriceVanilla) : new($"Chocolate{ChocolateUp}", PriceChocolate);
        Part iced = new($"Icing{icing}", PriceChocolateIcing), sugared = new($"Sugar{sugar}", PriceSugar);
        return (code - (isVanilla ? Vanilla : Chocolate)) switch
        {
            Iced => [dough, iced],
            Swirled => [dough, iced, new($"Swirl{SwirlUp}", PriceSwirl)],
            Sugared => [dough, sugared],
            Jellied => [dough, sugared, new($"Jelly{JellyUp}", PriceJelly)],
            _ => [dough],
        };
    }
}
