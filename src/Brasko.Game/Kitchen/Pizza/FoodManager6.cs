/*
 * Builds the pizzeria's counter from the menu stages and upgrade levels, and names the classes
 * that serve it. A pizza is put together on the table, baked in an oven, and goes from there to a
 * customer or onto a dish. The table and each oven therefore carry a component of their own,
 * TablePizza or PizzaCook, beside the usual plate or pan and its button. These components find
 * each other through their shared node, so they have to be added to it together.
 */
using static Brasko.Game.Core.GameSetting;
using static Brasko.Game.Kitchen.DragButton6;
using static Brasko.Game.Kitchen.DragOrderFood6;
using static Brasko.Game.Kitchen.TimeCooking6;

namespace Brasko.Game.Kitchen;

/// <summary>The pizzeria.</summary>
public sealed class FoodManager6() : KitchenSetup<FoodManager6>(Restaurant.Pizza)
{
    const float BowlY = -306, FirstBowlX = -520, BowlPitch = 112, BinOpenSeconds = 1;

    /// <summary>
    /// Ovens are 200 apart and 190 wide, dishes 152 apart and 146 wide, so neighbours do not
    /// overlap.
    /// </summary>
    static readonly Vector2[] OvenPlaces = [new(178, -138), new(378, -138), new(578, -138)];
    static readonly Vector2[] DishPlaces = [new(188, -306), new(340, -306), new(492, -306)];

    /// <summary>
    /// Collected at the first read and then kept, in the order of the pans' indexes. The first read
    /// must come after Build, which fills the lookup of pans.
    /// </summary>
    public IReadOnlyList<PizzaCook> Ovens => field ??= [.. Pans(Line.First).Select(pan => pan.Node.Get<PizzaCook>()!)];
    /// <summary>
    /// Exists as soon as the kitchen does; Layout puts this same instance on the table's node.
    /// </summary>
    public TablePizza Table { get; } = new();

    public override IReadOnlyList<string> LastLessons => [TutorialRes6.LastKey];
    public override IEnumerable<Item> Items => PizzaMenu.Items;

    /// <summary>
    /// The dishes show the boost in either case, the chicken baskets only when it comes from the
    /// pause.
    /// </summary>
    public override IEnumerable<ServingPlate> DoubleCoinPlates(bool fromPause) =>
        Plates(Line.First).Concat(fromPause ? Plates(Line.Side) : []);

    public override FlyingDish NewFlyingDish() => new MoveOrder6();
    public override KitchenTutorial NewTutorial() => new TutorialRes6();
    protected override OrderCreator NewOrderCreator() => new ShowOrderPizza();
    protected override Node Room() => Prop("Room", 0, 184);

    /// <summary>
    /// Every oven place is filled: with two ovens owned, the third place shows a shut oven with a
    /// lock. The flour stands at -10 and has to go at stage 4, when the fifth bowl arrives at -520
    /// + 4 * 112 = -72.
    /// </summary>
    protected override IEnumerable<Node?> Layout() =>
    [
        Prop("Counter", 0, -186),
        Prop($"{MSodaPizzaUp}soda-machine", -570, -140),
        .. Spread(MSodaPizzaUp, new(-570, -186), pitch: 60, Glass),
        .. FoodID2 == 1 ? ChickenLine() : [],
        PlateAt(new DragOrderFood6(ListFood.PizzaTable, 0) { FoodAt = new(0, 2) }, new(-66, -152), new(236, 176),
                under: Prop("Table", 6, -6))
            .With(Table, new DragButton6(Function.PizzaDone)),
        .. OvenPlaces.Select((at, i) => i < Square_Pan_Num
            ? Oven(i, at)
            : Prop("OvenShut", at.X, at.Y).Holding(Lock(new(0, -14)))),
        new Image("kitchen/MenuBoard").With(new MenuPizza()).Named("MenuBoard").Scaled(0.9f).At(-630, -304),
        .. Bowls(),
        FoodID1 <= 3 ? Prop("Flour", -10, BowlY) : null,
        .. Places(DishPlaces, Dish_Hotdog_Num, Dish),
        new RecycleBin(Art("Bin"), Art("BinLid"), lidAt: new(0, 41)) { StaysOpenFor = BinOpenSeconds }.Node.At(626, -310),
    ];

    /// <summary>The dough, then one more topping with each stage of the menu.</summary>
    IEnumerable<Node> Bowls() =>
        new[] { Function.BunPizza, Function.Sauce, Function.Mozarella, Function.Peppers, Function.Mushrooms, Function.Pepperoni }
            .Zip(PizzaMenu.Bowls(layers: ~0)).Take(FoodID1 + 1)
            .Select((bowl, i) => Button(new DragButton6(bowl.First), bowl.Second, FirstBowlX + i * BowlPitch, BowlY));

    /// <summary>
    /// Laid out only when FoodID2 is 1; otherwise the side line has no pan and no baskets.
    /// </summary>
    IEnumerable<Node> ChickenLine()
    {
        // One array serves every state of the pan, so the machine and its tray look the same
        // whether it cooks or not.
        Layer[] fryer =
            [new(Art($"{ChickenMachineUp}chicken-machine"), X: 36), new(Art($"{ChickenUp}ChickenTray"), X: -78, Y: -30)];
        var pan = new Pan(Line.Side, 0, new TimeCooking6(FoodOption.Machine))
        {
            Body = _ => fryer,
            Food = _ => [new(Art("Frying"), X: 36)],
            ClockAt = new(-56, 36),
            SteamAt = new(36, 24),
        };
        // The name is what the kitchen's indexer searches for, so code that looks up this node
        // depends on it.
        yield return PanAt(new DragButton6(Function.Chicken), pan, new(-340, -108), new(232, 136)).Named("Chicken");
        foreach (Node basket in Spread(ChickenMachineUp, new(-326, -218), pitch: 78, Basket)) yield return basket;
    }

    Node Oven(int index, Vector2 at)
    {
        // Made before the pan because the pan asks it for the picture of its food. It joins the
        // pan's node at the end, where PizzaCook finds the pan and OvenTap finds the pizza.
        var pizza = new PizzaCook();
        return PanAt(new DragButton6(Function.OvenPizza), new Pan(Line.First, index, new TimeCooking6(FoodOption.Sucsage))
        {
            Body = state => [new(Art(state is PanState.Cooking or PanState.Done ? "OvenBlaze" : "oven"))],
            Food = pizza.Picture,
            ClockAt = new(-62, 56),
            SteamAt = new(0, -14),
        }, at, new(190, 200)).With(pizza);
    }

    /// <summary>
    /// The picture depends on the number of dishes owned, so one more dish changes the look of them
    /// all.
    /// </summary>
    Node Dish(int index, Vector2 at) => PlateAt(
        new DragOrderFood6(ListFood.HotdogOrder, index) { FoodAt = new(0, 4) }, at, new(146, 100),
        Prop($"Dish{Dish_Hotdog_Num}", 0, 0));

    /// <summary>
    /// A basket has no clock of its own: the time is kept by the machine's pan on the same line.
    /// </summary>
    Node Basket(int index, Vector2 at) =>
        PlateAt(new DragOrderFood6(ListFood.Fried, index), at, new(76, 80), Prop("Basket", 0, 0));

    /// <summary>
    /// Unlike a basket, each glass has its own clock for refilling.
    /// </summary>
    static Node Glass(int index, Vector2 at) => PlateAt(
        new DragOrderFood6(ListFood.Coke, index) { Clock = new TimeCooking6(FoodOption.Coke), ClockAt = new(0, 84) },
        at, new(60, 104));
}
