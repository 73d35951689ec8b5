/*
 * Translates between the layer sets that stand for pizzas, the item codes customers order, and
 * their pictures and prices. LayersOf and CodeOf go from code to layers and back by way of
 * Recipes. Ingredients splits a set into its parts, from which Bowls, Raw, Baked and the item's
 * price are taken, with prices and picture levels read from GameSetting at the time of the call.
 */
using static Brasko.Game.Core.GameSetting;

namespace Brasko.Game.Kitchen;

/// <summary>The pizzas. One that is being made, baked or served is a set of layers.</summary>
public static class PizzaMenu
{
    /// <summary>
    /// Each layer is a power of two, so a pizza is their sum: crust, sauce and mozarella make 1 + 2
    /// + 4 = 7.
    /// </summary>
    public const int Crust = 1, Sauce = 2, Mozarella = 4, Peppers = 8, Mushrooms = 16, Pepperoni = 32;
    /// <summary>
    /// These codes follow the 12 pizzas, so a thirteenth recipe would collide with Soda.
    /// </summary>
    public const int Soda = 13, Chicken = 14, NoProduct = -1;

    /// <param name="Bowl">The picture of its button.</param>
    sealed record Ingredient(int Layer, int Price, string Bowl, string Baked, string? Raw = null);

    /// <summary>The toppings of each pizza, from item code 1 on.</summary>
    static readonly int[] Recipes =
    [
        Sauce,
        Mozarella,
        Sauce | Mozarella,
        Sauce | Peppers,
        Sauce | Mozarella | Peppers,
        Sauce | Mushrooms,
        Sauce | Mozarella | Mushrooms,
        Sauce | Mozarella | Peppers | Mushrooms,
        Sauce | Mozarella | Pepperoni,
        Sauce | Mozarella | Pepperoni | Peppers,
        Sauce | Mozarella | Pepperoni | Mushrooms,
        Sauce | Mozarella | Pepperoni | Peppers | Mushrooms,
    ];

    /// <summary>
    /// Indexed by FoodID1 and tied to the order of Recipes: stage 2 opens codes 1 to 3, which need
    /// just sauce and mozarella, and stage 3 adds the two with peppers.
    /// </summary>
    static readonly int[] PizzasAtStage = [0, 1, 3, 5, 8, 12];

    /// <summary>The level's customers order the codes from 1 to this.</summary>
    public static int PizzasOnMenu => PizzasAtStage[Math.Clamp(FoodID1, 0, PizzasAtStage.Length - 1)];

    public static IEnumerable<Layer> FullGlass => [new($"pizza/{SodaPizzaUp}soda")];
    public static IEnumerable<Layer> FullBasket => [new($"pizza/{ChickenUp}chicken")];

    public static IEnumerable<Item> Items =>
    [
        .. Enumerable.Range(1, Recipes.Length).Select(Pizza),
        new(Soda, PriceSodaPizza, FullGlass) { Clinks = true },
        new(Chicken, PriceChicken, FullBasket),
    ];

    public static bool IsPizza(int code) => code >= 1 && code <= Recipes.Length;

    /// <summary>
    /// Undoes CodeOf. The code must pass IsPizza, or the index falls outside Recipes and throws.
    /// </summary>
    public static int LayersOf(int code) => Crust | Recipes[code - 1];

    /// <summary>
    /// Crust is masked off because Recipes leaves it out: 7 becomes 6, found at index 2, so code 3.
    /// A bare crust, or a mix without a recipe such as peppers alone, gives NoProduct.
    /// </summary>
    public static int CodeOf(int layers) => Array.IndexOf(Recipes, layers & ~Crust) is >= 0 and var i ? i + 1 : NoProduct;

    public static IEnumerable<string> Bowls(int layers) => Ingredients(layers).Select(part => part.Bowl);

    public static IEnumerable<Layer> Raw(int layers) =>
        Ingredients(layers).Select(part => new Layer($"pizza/{part.Raw ?? part.Baked}"));

    public static IEnumerable<Layer> Baked(int layers) => Ingredients(layers).Select(part => new Layer($"pizza/{part.Baked}"));

    public static IEnumerable<Layer> FillingGlass(int frame) =>
        [new("pizza/Stream", Y: 19), new($"pizza/{SodaPizzaUp}glass{frame}")];

    static Item Pizza(int code)
    {
        int layers = LayersOf(code);
        return new(code, Ingredients(layers).Sum(part => part.Price), Baked(layers))
        {
            Served = AchievementControl.AchievementServePizza,
            HasTopping = true,
            HasToppingAtOnce = Recipes[code - 1] is not (Sauce or (Sauce | Mozarella | Pepperoni)),
        };
    }

    /// <summary>
    /// Parts come out in the order of this array, crust first, whatever order they were laid in.
    /// </summary>
    static IEnumerable<Ingredient> Ingredients(int layers) => new Ingredient[]
    {
        new(Crust, PriceBunPizza, $"{BunPizzaUp}bun", $"{BunPizzaUp}bun-pizza-done", Raw: "bun-pizza"),
        new(Sauce, PriceSauce, $"{SauceUp}sauce", $"{SauceUp}sauce-pizza"),
        new(Mozarella, PriceMozarella, $"{MozarellaUp}mozarella", $"{MozarellaUp}mozarella-done", Raw: "mozarella-raw"),
        new(Peppers, PricePeppers, $"{PeppersUp}peppers", $"{PeppersUp}peppers-pizza"),
        new(Mushrooms, PriceMushrooms, $"{MushroomsUp}mushrooms", $"{MushroomsUp}mushroom-pizza"),
        new(Pepperoni, PricePepperoni, $"{PepperoniUp}pepperoni", $"{PepperoniUp}pepperoni-pizza"),
    }.Where(part => (layers & part.Layer) != 0);
}
