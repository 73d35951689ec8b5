/*
 * Lays out the ice-cream parlour and supplies its menu, orders, tutorial and flying dish. Layout
 * builds two matching sides, each with a row of pans, a row of plates and a row of ingredient
 * buttons, around the drink machine and the bin. FoodID1 opens the waffle toppings, and FoodID2
 * opens the cookie pans and ingredients. Pans join a DragButton9 station to a TimeCooking9 clock,
 * and plates are DragOrderFood9 of the matching line.
 */
using static Brasko.Game.Content.CreamData;
using static Brasko.Game.Core.GameSetting;
using static Brasko.Game.Kitchen.DragButton9;
using static Brasko.Game.Kitchen.DragOrderFood9;
using static Brasko.Game.Kitchen.TimeCooking9;

namespace Brasko.Game.Kitchen;

/// <summary>The ice-cream parlour: waffles to the left of the soda fountain, cookies to its right.</summary>
public sealed class FoodManager9() : KitchenSetup<FoodManager9>(Restaurant.IceCream)
{
    const float Left = -400, Right = 400, PanY = -98, DishY = -200, ButtonY = -306, Pitch = 168;

    public override IReadOnlyList<string> LastLessons => [TutorialRes9.LastLesson];
    public override IEnumerable<Item> Items => [.. WaffleMenu.Items, .. CookieMenu.Items, FloatMenu.Item];

    public override FlyingDish NewFlyingDish() => new MoveOrder9();
    public override KitchenTutorial NewTutorial() => new TutorialRes9();
    protected override OrderCreator NewOrderCreator() => new ShowOrderCream();

    protected override Node Room() => Prop("Room", 0, 184);

    /// <summary>
    /// Null entries are ingredients that the level does not offer. While FoodID2 is 0 the cookie
    /// pans get a count of 0, so all three places show locks.
    /// </summary>
    protected override IEnumerable<Node?> Layout() =>
    [
        Prop("Counter", 0, -186),
        .. Side(Left, "WaffleMat"),
        .. Places(Three(Left, PanY), Round_Pan_Num, (i, at) => Cooker(Function.PanWaffle, Iron(i), at)),
        .. Places(Three(Left, DishY), Dish_Bugger_Num, (i, at) => Dish(ListFood.WaffleOrder, "dish-waffle", i, at, foodY: 18)),
        Ingredient(Function.Waffle, $"waffle-bowl{WaffleUp}", -590),
        Ingredient(Function.CreamWaffle, $"cream{CreamWaffleUp}", -452),
        Ingredient(Function.Sauce, $"sauce{CreamData.SauceUp}", -326, FoodID1 >= 1),
        Ingredient(Function.Cherry, $"cherry{CherryUp}", -206, FoodID1 >= 2),

        .. Side(Right, "CookieMat"),
        .. Places(Three(Right, PanY), FoodID2 > 0 ? Square_Pan_Num : 0, (i, at) => Cooker(Function.PanCookie, Tray(i), at)),
        .. Places(Three(Right, DishY), Dish_Hotdog_Num, (i, at) => Dish(ListFood.CookieOrder, "dish-cookie", i, at, foodY: 12)),
        Ingredient(Function.CookieDough, $"btnCookie{CookieUp}", 210, FoodID2 >= 1),
        Ingredient(Function.CreamCookie, $"cream-cookie{CreamCookieUp}", 348, FoodID2 >= 1),
        Ingredient(Function.Chocolate, $"chocolate{ChocolateUp}", 480, FoodID2 >= 2),
        Ingredient(Function.Sprinkes, $"sprinkes{SprinkesUp}", 600, FoodID2 >= 3),

        Prop($"beer-machine{BeerMachineUp}", 0, -146),
        .. Spread(BeerMachineUp, new(0, -196), pitch: BeerMachineUp == 2 ? 84 : 66, Mug),
        BinAt("Bin", "BinLid", new(0, -322), lidOffset: new(0, 31)),
    ];

    /// <summary>
    /// Runs from left to right, which is also the order in which places open. Three(Left, PanY)
    /// gives x -568, -400 and -232.
    /// </summary>
    static Vector2[] Three(float x, float y) => [new(x - Pitch, y), new(x, y), new(x + Pitch, y)];

    Node[] Side(float x, string mat) => [Prop("Shelf", x, PanY - 4), Prop(mat, x, DishY - 12)];

    /// <summary>
    /// The waffle and its cream leave isOnMenu at true, since every waffle order needs them.
    /// </summary>
    Node? Ingredient(Function id, string picture, float x, bool isOnMenu = true) =>
        isOnMenu ? Button(new DragButton9(id), picture, x, ButtonY) : null;

    static Node Cooker(Function id, Pan pan, Vector2 at) => PanAt(new DragButton9(id), pan, at, new(150, 96));

    /// <summary>
    /// The body is empty while cooking because the shut iron drawn as food replaces the open one;
    /// with both, the open iron would show as well.
    /// </summary>
    Pan Iron(int index) => new(Line.First, index, new TimeCooking9(FoodOption.Waffle))
    {
        Body = state => state == PanState.Cooking ? [] : [new(Art("pan-waffle"))],

        // The shut iron stands in for its waffle, so that it rattles as it bakes.
        Food = state => [new(Art(state switch
        {
            PanState.Cooking => "IronShut",
            PanState.Done => $"WaffleDone{WaffleUp}",
            _ => "WaffleBurnt",
        }))],
    };

    /// <summary>
    /// Except when done, the picture's name is built from the PanState member's own name, such as
    /// CookieCooking, so renaming a member changes which picture is looked up.
    /// </summary>
    Pan Tray(int index) => new(Line.Second, index, new TimeCooking9(FoodOption.Cookie))
    {
        Body = state => [new(Art(state is PanState.Cooking or PanState.Done ? "TrayHot" : "pan-cookie"))],
        Food = state => [new(Art(state == PanState.Done ? $"CookieDone{CookieUp}" : $"Cookie{state}"), Y: 3)],
    };

    /// <summary>
    /// The dish picture is passed as what stays under the food, so an empty place still shows its
    /// dish.
    /// </summary>
    Node Dish(ListFood kind, string picture, int index, Vector2 at, float foodY) =>
        PlateAt(new DragOrderFood9(kind, index) { FoodAt = new(0, foodY) }, at, new(150, 108), under: Prop(picture, 0, -16));

    /// <summary>
    /// The mug has its own clock and no Pan. Spread centres the row: two mugs at pitch 84 stand at
    /// x -42 and 42, three at pitch 66 at -66, 0 and 66.
    /// </summary>
    static Node Mug(int index, Vector2 at) => PlateAt(
        new DragOrderFood9(ListFood.BeerOrder, index) { Clock = new TimeCooking9(FoodOption.Beer), ClockAt = new(-4, 96) },
        at, new(66, 110));
}
