/*
 * Describes what the sandwich shop sells and how it looks, with a sandwich held as an int of layer
 * bits. CodeOf finds a board's item code through Recipes, and Items builds the menu from the same
 * table, so the two agree. Fillings lists the parts of a set, both for the price and for the
 * picture that Stack puts together.
 */
using static Brasko.Game.Core.GameSetting;

namespace Brasko.Game.Kitchen;

/// <summary>The sandwich shop's dishes. What lies on a board is a set of layers.</summary>
public static class SandwichMenu
{
    public const int Roll = 1, Meat = 2, Salad = 4, Cheese = 8, Tomato = 16;
    /// <summary>
    /// Sandwiches take codes 1 to 7, one for each entry of Recipes, so an eighth recipe would
    /// collide with Donut.
    /// </summary>
    public const int Donut = 8, Soda = 9, Soup = 10, NoProduct = -1;

    /// <param name="Height">How far it lies above the layer below.</param>
    sealed record Filling(int Layer, int Price, string Sprite, float Height);

    /// <summary>What each sandwich holds beside its meat, from item code 1 on.</summary>
    static readonly int[] Recipes = [0, Salad, Cheese, Salad | Cheese, Tomato | Cheese, Salad | Tomato, Salad | Tomato | Cheese];

    public static IEnumerable<Layer> FriedDonut => [new($"sandwich/donutDone{Donut7Up}")];
    public static IEnumerable<Layer> FullJar => [new($"sandwich/soda{Soda7Up}")];
    public static IEnumerable<Layer> FullCup => [new($"sandwich/soup{Soup7Up}")];

    public static IEnumerable<Item> Items =>
    [
        .. Recipes.Select(Sandwich),
        new(Donut, PriceDonut7, FriedDonut),
        new(Soda, PriceSoda7, FullJar) { Clinks = true },
        new(Soup, PriceSoup7, FullCup),
    ];

    /// <summary>
    /// A bare roll is set apart first, because masking would leave 0, the plain sandwich's recipe,
    /// and give code 1. Otherwise 7 (roll, meat, salad) becomes 4, at index 1, so code 2. Tomato as
    /// the sole extra has no recipe and gives NoProduct.
    /// </summary>
    public static int CodeOf(int layers) =>
        layers == Roll ? 0 : Array.IndexOf(Recipes, layers & ~(Roll | Meat)) is >= 0 and var i ? i + 1 : NoProduct;

    /// <summary>
    /// Heights add up from the bottom: meat, cheese and salad lie at 8, 19 and 36, and the lid at
    /// 36 + 17 = 53. A bare roll gets no lid.
    /// </summary>
    public static IEnumerable<Layer> Stack(int layers)
    {
        const float LidHeight = 17;
        yield return new($"sandwich/bun{Bun7Up}");
        if (layers == Roll) yield break;

        float y = 0;
        foreach (Filling filling in Fillings(layers)) yield return new($"sandwich/{filling.Sprite}", Y: y += filling.Height);
        yield return new($"sandwich/top{Bun7Up}", Y: y + LidHeight);
    }

    public static IEnumerable<Layer> FillingJar(int frame) =>
        [new("sandwich/Stream", Y: 20, Scale: 1.45f), new($"sandwich/sodaEmpty{Soda7Up}-{frame}")];

    static Item Sandwich(int extras)
    {
        int layers = Roll | Meat | extras;
        return new(CodeOf(layers), PriceBun7 + Fillings(layers).Sum(filling => filling.Price), Stack(layers))
        {
            Served = AchievementControl.AchievementServeSandwich,
            HasTopping = extras != 0,
            HasToppingAtOnce = extras is not (0 or Salad),
        };
    }

    /// <summary>
    /// The order of this array is the order of stacking, whatever order the fillings were added in.
    /// </summary>
    static IEnumerable<Filling> Fillings(int layers) => new Filling[]
    {
        new(Meat, PriceMeat7, $"meat{Meat7Up}", Height: 8),
        new(Cheese, PriceCheese7, $"cheese{Cheese7Up}", Height: 11),
        new(Salad, PriceSalad7, $"salad{Salad7Up}", Height: 17),
        new(Tomato, PriceTomato7, $"tomato{Tomato7Up}", Height: 13),
    }.Where(filling => (layers & filling.Layer) != 0);
}
