/*
 * Lays out the donut shop's counter and supplies its menu, orders, tutorial and flying dish.
 * Layout turns upgrade counts and the level's FoodID values into props, plates, vats and
 * ingredient buttons. A vat or the hole machine joins a DragButton2 station to a Pan with a
 * TimeCooking2 clock, and a plate is a DragOderFood2 whose kind picks its rule. Vanilla vats work
 * on Line.First, chocolate ones on Line.Second and the hole machine on Line.Side.
 */
using static Brasko.Game.Content.DonutData;
using static Brasko.Game.Kitchen.DragButton2;
using static Brasko.Game.Kitchen.DragOderFood2;
using static Brasko.Game.Kitchen.TimeCooking2;

namespace Brasko.Game.Kitchen;

/// <summary>The donut shop: two fryers whose donuts share one tray of plates.</summary>
public sealed class FoodManage2() : KitchenSetup<FoodManage2>(Restaurant.Donut)
{
    /// <summary>
    /// VanillaX and ChocolateX each place a fryer and the dough button in front of it, so the two
    /// move together.
    /// </summary>
    const float RowY = -152, FrontY = -304, VanillaX = -318, ChocolateX = 276, TrayX = -21, CoffeeX = -552, HolesX = 528;
    /// <summary>
    /// The order here is the order in which plates open. With Dish_Bugger_Num at 2 the back pair at
    /// y -184 takes food and the front pair shows locks.
    /// </summary>
    static readonly Vector2[] PlatePlaces = [new(-103, -184), new(61, -184), new(-97, -90), new(55, -90)];

    public override IReadOnlyList<string> LastLessons => [TutorialRes3.Holes];
    public override IEnumerable<Item> Items => DonutMenu.Items;

    public override FlyingDish NewFlyingDish() => new MoveOrder3();
    public override KitchenTutorial NewTutorial() => new TutorialRes3();
    protected override OrderCreator NewOrderCreator() => new ShowOrderDonut();

    protected override Node Room() => Prop("Room", 0, 184);

    /// <summary>
    /// A null entry is an ingredient that the level does not offer. The hole corner needs FoodID3
    /// to be exactly 1; any other value puts a bare stand in its place.
    /// </summary>
    protected override IEnumerable<Node?> Layout() =>
    [
        Prop("Counter", 0, -186),
        Prop($"coffe-machine{CoffeMachineUp}", CoffeeX, -130),
        .. Spread(CoffeMachineUp, new(CoffeeX, -194), pitch: 70, Cup),
        Prop("tray-donut", TrayX, RowY),
        .. Places(PlatePlaces, GameSetting.Dish_Bugger_Num, Plate),
        .. Fryer(VanillaX, GameSetting.Round_Pan_Num, (i, at) => Vat(Function.PanVanilla, i, at)),
        .. Fryer(ChocolateX, GameSetting.FoodID2 > 0 ? GameSetting.Square_Pan_Num : 0,
            (i, at) => Vat(Function.PanChocolate, i, at)),
        .. GameSetting.FoodID3 == 1 ? HoleCorner() : [Prop("Stand", HolesX, -150)],
        Prop("Boxes", -570, -310),
        Ingredient(Function.Vanilla, $"vanilla-donut{VanillaUp}", VanillaX, isOnMenu: true),
        Ingredient(Function.Sugar, $"sugar{SugarUp}", -171, GameSetting.FoodID1 >= 2),
        Ingredient(Function.Jelly, $"jelly{JellyUp}", -71, GameSetting.FoodID1 >= 3),
        Ingredient(Function.Swirl, $"swirl{SwirlUp}", 29, GameSetting.FoodID1 >= 4),
        Ingredient(Function.ChocolateIcing, $"chocolate-icing{ChocolateIcingUp}", 129, GameSetting.FoodID1 >= 1),
        Ingredient(Function.Chocolate, $"chocolate-donut{ChocolateUp}", ChocolateX, GameSetting.FoodID2 > 0),
        BinAt("Bin", "BinLid", new(620, -322), lidOffset: new(0, 36)),
    ];

    Node? Ingredient(Function id, string picture, float x, bool isOnMenu) =>
        isOnMenu ? Button(new DragButton2(id), picture, x, FrontY) : null;

    /// <summary>
    /// The pan picture and both places are there even with no vats: a count of 0, as for chocolate
    /// while FoodID2 is 0, leaves two locks.
    /// </summary>
    IEnumerable<Node> Fryer(float x, int vats, Func<int, Vector2, Node> vat) =>
        [Prop($"pan-donut{GetValues("PanDonut")}", x, RowY), .. Places([new(x, -180), new(x, -96)], vats, vat)];

    /// <summary>
    /// Any id but PanVanilla is treated as chocolate. The line, clock and dough picture are chosen
    /// together so that a vat cannot mix the two donuts.
    /// </summary>
    Node Vat(Function id, int index, Vector2 at)
    {
        (Line line, FoodOption clock, string dough) = id == Function.PanVanilla
            ? (Line.First, FoodOption.VanillaPan, $"Vanilla{VanillaUp}")
            : (Line.Second, FoodOption.ChocolatePan, $"Chocolate{ChocolateUp}");
        return PanAt(new DragButton2(id), new Pan(line, index, new TimeCooking2(clock))
        {
            Body = state => [new(Art(state is PanState.Cooking or PanState.Done ? "OilHot" : "Oil"))],
            Food = state =>
                [new(Art(state switch { PanState.Cooking => $"{dough}-raw", PanState.Done => dough, _ => "Cinder" }),
                    Y: 4, Scale: 0.86f)],
            ClockAt = new(-70, 22),
        }, at, new(170, 82));
    }

    Node Plate(int index, Vector2 at) => PlateAt(
        new DragOderFood2(ListFood.DonutOrder, index) { FoodAt = new(0, 4) }, at, new(140, 92),
        under: Prop("dish-donut", 0, -14));

    /// <summary>
    /// The machine is a single pan with index 0, which names its node Hole0, the target of the
    /// holes lesson. Its upgrade level is also the number of cartons: at 3 they stand at x 460, 528
    /// and 596.
    /// </summary>
    IEnumerable<Node> HoleCorner() =>
    [
        PanAt(new DragButton2(Function.Hole), new Pan(Line.Side, 0, new TimeCooking2(FoodOption.Machine))
        {
            Body = _ => [new(Art($"hole-machine{HoleMachineUp}"))],
            Food = state => [new(Art($"Holes{state}"), Y: -28)],
            ClockAt = new(-92, 20),
            SteamAt = Vector2.Zero,
        }, new(HolesX, -100), new(210, 156)),
        Prop("Rack", HolesX, -250),
        .. Spread(HoleMachineUp, new(HolesX, -220), pitch: 68,
            (i, at) => PlateAt(new DragOderFood2(ListFood.DonutHoles, i), at, new(68, 84), under: Prop("Carton", 0, 0))),
    ];

    /// <summary>
    /// A cup carries its own clock instead of having a Pan, because coffee is made where it is
    /// served.
    /// </summary>
    static Node Cup(int index, Vector2 at) => PlateAt(
        new DragOderFood2(ListFood.Coffe, index) { Clock = new TimeCooking2(FoodOption.Coffe), ClockAt = new(14, 66) },
        at, new(70, 96));
}
