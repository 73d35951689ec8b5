/*
 * Builds the sandwich shop: its menu, orders, tutorial and the nodes of its kitchen. Layout sets
 * out furniture, pans, plates and ingredient boxes, with counts and picture levels from
 * GameSetting, and leaves out what FoodID1, FoodID2 or FoodID3 has not unlocked. The builders
 * below it join each DragButton7 or DragOrderFood7 to its size, pictures and, where something
 * cooks or fills, a TimeCooking7 clock. A pan and the plates it feeds share a Line.
 */
using static Brasko.Game.Core.GameSetting;
using static Brasko.Game.Kitchen.DragButton7;
using static Brasko.Game.Kitchen.DragOrderFood7;
using static Brasko.Game.Kitchen.TimeCooking7;

namespace Brasko.Game.Kitchen;

/// <summary>The sandwich shop. It has one oven bay and one board more than is saved.</summary>
public sealed class FoodManager7() : KitchenSetup<FoodManager7>(Restaurant.Sandwich)
{
    const float BoxY = -312;

    /// <summary>
    /// Left and right alternate, row by row, and Bay relies on this to tell the side from the
    /// index.
    /// </summary>
    static readonly Vector2[] Bays = [new(-404, -196), new(-288, -196), new(-404, -114), new(-288, -114)];
    static readonly Vector2[] BoardPlaces = [new(-118, -182), new(46, -182), new(-118, -84), new(46, -84)];
    static readonly Vector2[] DonutPlaces = [new(202, -208), new(202, -146), new(202, -84)];
    static readonly Vector2[] Burners = [new(338, -200), new(338, -138), new(338, -76)];

    public override IReadOnlyList<string> LastLessons => [TutorialRes7.LastKey];
    public override IEnumerable<Item> Items => SandwichMenu.Items;

    /// <summary>
    /// Governs the donut box, plates and pans together: when false, the box is null and both counts
    /// are 0.
    /// </summary>
    static bool SellsDonuts => FoodID2 == 1;
    Layer Wok => new(Art($"DonutPan{DonutMachine7Up}"));

    public override FlyingDish NewFlyingDish() => new MoveOrder7();
    public override KitchenTutorial NewTutorial() => new TutorialRes7();
    protected override OrderCreator NewOrderCreator() => new ShowOrderSubway();
    protected override Node Room() => Prop("Room", 0, 184);

    /// <summary>
    /// Entries may be null, as for the boxes of fillings not yet unlocked. TutorialRes7 finds the
    /// oven and the kettle by the names given here and in Kettle, so these must stay in step.
    /// </summary>
    protected override IEnumerable<Node?> Layout() =>
    [
        Prop("Counter", 0, -186),
        Prop($"sodaMachine{MachineSoda7Up}", -578, -140),
        .. Spread(MachineSoda7Up, new(-578, -190), pitch: 58, Jar),
        Prop($"oven{Round_Pan_Num}", -346, -138).Named("Oven"),
        .. Places(Bays, Round_Pan_Num + 1, Bay),
        Prop("BoardTray", -36, -152),
        .. Places(BoardPlaces, Dish_Bugger_Num + 1, Board),
        Prop("DonutTray", 202, -152),
        .. Places(DonutPlaces, SellsDonuts ? Dish_Hotdog_Num : 0, DonutPlate),
        Prop("Hob", 338, -146),
        .. Places(Burners, SellsDonuts ? Square_Pan_Num : 0, DonutPan),
        FoodID3 == 1 ? Kettle() : Prop("Herbs", 550, -140),
        .. Spread(FoodID3 == 1 ? MachineSoup7Up : 0, new(546, -218), pitch: 72, SoupCup),
        Prop("Condiments", -578, -310),
        Box(Function.Bun, Bun7Up, -346),
        FoodID1 >= 2 ? Box(Function.Meat, Meat7Up, -200) : null,
        FoodID1 >= 2 ? Box(Function.Salad, Salad7Up, -76) : null,
        FoodID1 >= 3 ? Box(Function.Cheese, Cheese7Up, 48) : null,
        FoodID1 >= 4 ? Box(Function.Tomato, Tomato7Up, 172) : null,
        SellsDonuts ? Box(Function.Donut, Donut7Up, 338) : null,
        BinAt("Bin", "BinLid", new(610, -314), lidOffset: new(0, 39)),
    ];

    /// <summary>
    /// The picture name contains the enum member's own name, such as btnBun1 for Bun at level 1, so
    /// renaming a Function member changes which picture is asked for.
    /// </summary>
    Node Box(Function id, int level, float x) => Button(new DragButton7(id), $"btn{id}{level}", x, BoxY);

    Node Bay(int index, Vector2 at)
    {
        // Even indexes are the left bays: 0 and 2 both have x = -404. They use the "-left"
        // pictures and have their clock on the left.
        bool isLeft = index % 2 == 0;
        return PanAt(new DragButton7(Function.BunPan), new Pan(Line.First, index, new TimeCooking7(FoodOption.Bun))
        {
            Body = state => state is PanState.Cooking or PanState.Done ? [new(Art("BayGlow"))] : [],
            Food = state => [new(Art(ByState(state, "bun", "bunDone", "bunFire") + (isLeft ? "-left" : "")), Y: -12)],
            ClockAt = new(isLeft ? -52 : 52, 24),
            SteamAt = new(0, 6),
        }, at, new(110, 78));
    }

    Node DonutPan(int index, Vector2 at) =>
        PanAt(new DragButton7(Function.DonutPan), new Pan(Line.Second, index, new TimeCooking7(FoodOption.Donut))
        {
            Body = state => state == PanState.Cooking ? [Wok, new(Art("Bubbles"))] : [Wok],
            Food = state => [new(Art(ByState(state, "donutCooking", $"donutDone{Donut7Up}", "donutBurn")), Y: 5, Scale: 0.92f)],
            ClockAt = new(68, 8),
            SteamAt = new(0, 18),
        }, at, new(124, 62));

    /// <summary>
    /// Takes the spot of the Herbs prop when FoodID3 is 1. It has a single pan, index 0, whatever
    /// the number of cups.
    /// </summary>
    Node Kettle() => PanAt(new DragButton7(Function.Soup), new Pan(Line.Side, 0, new TimeCooking7(FoodOption.Machine))
    {
        Body = _ => [new(Art($"soupMachine{MachineSoup7Up}"))],
        Food = _ => [new(Art("Boiling"))],
        ClockAt = new(84, 26),
        SteamAt = new(0, 50),
    }, new(546, -104), new(160, 144)).Named("Kettle");

    Node Board(int index, Vector2 at) => PlateAt(
        new DragOrderFood7(ListFood.SubwayOrder, index) { FoodAt = new(0, -19) }, at, new(158, 98), Prop("dish-subway", 0, -24));

    Node DonutPlate(int index, Vector2 at) => PlateAt(
        new DragOrderFood7(ListFood.DonutOrder, index) { FoodAt = new(0, 6) }, at, new(100, 62), Prop("dish-donut", 0, -2));

    Node SoupCup(int index, Vector2 at) =>
        PlateAt(new DragOrderFood7(ListFood.Soup, index), at, new(70, 76), Prop("SoupCup", 0, 0));

    /// <summary>
    /// The jar carries a clock of its own, as soda is filled in place and has no pan.
    /// </summary>
    static Node Jar(int index, Vector2 at) => PlateAt(
        new DragOrderFood7(ListFood.Coke, index) { Clock = new TimeCooking7(FoodOption.Coke), ClockAt = new(0, 130) },
        at, new(58, 100));

    /// <summary>
    /// The difference of two states is used as an index, so the names must follow the order of
    /// PanState from Cooking on: Cooking gives 0, the raw picture. A state before Cooking would
    /// give a negative index and throw.
    /// </summary>
    static string ByState(PanState state, params string[] rawDoneBurnt) => rawDoneBurnt[state - PanState.Cooking];
}
