/*
 * Builds the cantina's counter from the menu stages in GameSetting and the upgrade levels in
 * MexicanData, and names the classes that serve it. Build in KitchenSetup calls Layout, then
 * collects the pans and plates from the finished counter and sorts them by line and index. The
 * helpers below join each pan or plate to its button, clock and pictures at one place. The values
 * are read while the counter is built, so the number of pans, plates and bowls is fixed from then
 * on.
 */
using static Brasko.Game.Content.MexicanData;
using static Brasko.Game.Kitchen.DragButton1;
using static Brasko.Game.Kitchen.DragOderFood1;
using static Brasko.Game.Kitchen.TimeCooking1;

namespace Brasko.Game.Kitchen;

/// <summary>The cantina: burritos to the left of the middle, tacos to the right.</summary>
public sealed class FoodManage1() : KitchenSetup<FoodManage1>(Restaurant.Mexican)
{
    const float RowY = -156, BowlY = -306, StoveX = 338, MatX = 111, SideX = 568;

    /// <summary>
    /// Cheese belongs to the last taco stage; once its key is saved, OnFirstFrame no longer spawns
    /// a tutorial.
    /// </summary>
    public override IReadOnlyList<string> LastLessons => [TutorialRes2.Cheese];
    public override IEnumerable<Item> Items => MexicanMenu.Items;

    /// <summary>
    /// 0 means no tacos; 1 brings the shell and its meat, 2 salad, 3 tomato and 4 cheese.
    /// </summary>
    static int TacoStage => GameSetting.FoodID2;

    public override FlyingDish NewFlyingDish() => new MoveOrder2();
    public override KitchenTutorial NewTutorial() => new TutorialRes2();
    protected override OrderCreator NewOrderCreator() => new ShowOrderMexican();

    protected override Node Room() => Prop("Room", 0, 184);

    /// <summary>
    /// Before the first taco stage, the right stove and mat still stand there, but with no pans or
    /// plates. The bowls are 126 apart, each with a fixed place, so one that is not on the menu
    /// leaves a gap and the others do not move.
    /// </summary>
    protected override IEnumerable<Node?> Layout() =>
    [
        Prop("Counter", 0, -186),
        Prop("MatBurrito", -MatX, RowY),
        Prop("MatTaco", MatX, RowY),
        .. Stove(-StoveX, GameSetting.Round_Pan_Num, BurritoPan),
        .. Stove(StoveX, TacoStage > 0 ? GameSetting.Square_Pan_Num : 0, TacoPan),
        .. Places(Zigzag(-MatX), GameSetting.Dish_Bugger_Num, (i, at) => Plate(ListFood.BurritoOrder, i, at)),
        .. Places(Zigzag(MatX), TacoStage > 0 ? GameSetting.Dish_Hotdog_Num : 0, (i, at) => Plate(ListFood.TacoOrder, i, at)),
        .. GameSetting.FoodID3 == 1 ? GuacamoleCorner() : [Prop("Tray", -SideX, -216), Lock(new(-SideX, -208))],
        Prop($"cola-machine{SodaMachineUp}", SideX, -126),
        .. Spread(SodaMachineUp, new(SideX, -194), pitch: 64, Glass),
        Prop("Salsa", -596, BowlY),
        Bowl(Function.MeatBurrito, $"meat-burrito{MeatBurritoUp}", -441, isOnMenu: true),
        Bowl(Function.Rice, $"rice{RiceUp}", -315, GameSetting.FoodID1 == 2),
        Bowl(Function.Burrito, $"btnBurrito{BurritoUp}", -189, isOnMenu: true),
        Bowl(Function.Taco, $"btnTaco{TacoUp}", -63, TacoStage >= 1),
        Bowl(Function.Salad, $"salad{SaladUp}", 63, TacoStage >= 2),
        Bowl(Function.Tomato, $"tomato{TomatoUp}", 189, TacoStage >= 3),
        Bowl(Function.Cheese, $"btnCheese{CheeseUp}", 315, TacoStage >= 4),
        Bowl(Function.MeatTaco, $"meat-taco{MeatTacoUp}", 441, TacoStage >= 1),
        BinAt("Bin", "BinLid", new(600, -312), lidOffset: new(0, 36)),
    ];

    /// <summary>Three places from front to back, mirrored on the two halves of the counter.</summary>
    static Vector2[] Zigzag(float x)
    {
        // The sign mirrors the pattern: x = -111 gives -69, -153, -69, and x = 111 gives 69, 153,
        // 69. The first place is the front one, and so the first that a tap takes.
        float outwards = 42 * Math.Sign(x);
        return [new(x - outwards, -196), new(x + outwards, -142), new(x - outwards, -88)];
    }

    /// <summary>
    /// Null stands for an ingredient that is not on the menu; the counter leaves it out.
    /// </summary>
    Node? Bowl(Function id, string picture, float x, bool isOnMenu) =>
        isOnMenu ? Button(new DragButton1(id), picture, x, BowlY) : null;

    /// <summary>
    /// All three burners are drawn whatever the number of pans, so a free burner shows where
    /// another pan can stand.
    /// </summary>
    IEnumerable<Node> Stove(float x, int pans, Func<int, Vector2, Node> pan) =>
        [Prop("Stove", x, RowY), .. Zigzag(x).Select(at => Prop("Burner", at.X, at.Y - 2)), .. Places(Zigzag(x), pans, pan)];

    Node BurritoPan(int index, Vector2 at) => MeatPan(Function.PanBurrito, Line.First, FoodOption.Burrito, index, at,
        "pan-burrito", raw: $"Burrito-cook{BurritoUp}", done: $"Burrito-done{MeatBurritoUp}");

    Node TacoPan(int index, Vector2 at) => MeatPan(Function.PanTaco, Line.Second, FoodOption.Taco, index, at,
        "pan-taco", raw: $"Taco-cook{MeatTacoUp}", done: $"Taco-done{MeatTacoUp}");

    /// <summary>
    /// Shared by both stoves. For the clock's side, take the left stove with its middle at -338: a
    /// pan at -296 lies 42 to the right, so its clock is at +46, and a pan at -380 has it at -46.
    /// </summary>
    Node MeatPan(Function id, Line line, FoodOption clock, int index, Vector2 at, string picture, string raw, string done)
    {
        // The fire comes first in the list so that it is drawn behind the pan; it burns on under
        // meat that is done.
        Layer fire = new(Art("Fire"), Y: -2), pan = new(Art(picture));
        return PanAt(new DragButton1(id), new Pan(line, index, new TimeCooking1(clock))
        {
            Body = state => state is PanState.Cooking or PanState.Done ? [fire, pan] : [pan],
            Food = state => [new(Art(state switch { PanState.Cooking => raw, PanState.Done => done, _ => "Cinder" }), Y: 5)],

            // Towards the stove's edge, where it hides no other pan.
            ClockAt = new(46 * Math.Sign(at.X - StoveX * Math.Sign(at.X)), 32),
        }, at, new(124, 76));
    }

    /// <summary>
    /// These plates have no clock, unlike the glasses: only taps on the buttons and pans fill them.
    /// </summary>
    Node Plate(ListFood kind, int index, Vector2 at) => PlateAt(
        new DragOderFood1(kind, index) { FoodAt = new(0, 6) }, at + new Vector2(0, 4), new(120, 88),
        under: Prop("dish-food", 0, -16));

    /// <summary>
    /// The machine is a single pan, index 0 of the side line, and cooks for the bowls in front of
    /// it. GuacamolMachineUp sets both its picture and the number of bowls. Its body ignores the
    /// pan's state and looks the same throughout.
    /// </summary>
    IEnumerable<Node> GuacamoleCorner() =>
    [
        PanAt(new DragButton1(Function.MachineGuacamol), new Pan(Line.Side, 0, new TimeCooking1(FoodOption.MachineGuacamol))
        {
            Body = _ => [new(Art($"btnGuacamole{GuacamolMachineUp}"))],
            Food = _ => [new(Art("Mash"), X: -22, Y: 4)],
            ClockAt = new(-80, 40),
            SteamAt = null,
        }, new(-SideX, -98), new(190, 156)),
        Prop("Tray", -SideX, -230),
        .. Spread(GuacamolMachineUp, new(-SideX, -210), pitch: 70,
            (i, at) => PlateAt(new DragOderFood1(ListFood.Guacamol, i), at, new(70, 72), under: Prop("Mortar", 0, 0))),
    ];

    /// <summary>
    /// No pan or button stands behind a glass, so it carries the clock for its refill itself.
    /// </summary>
    static Node Glass(int index, Vector2 at) => PlateAt(
        new DragOderFood1(ListFood.Coke, index) { Clock = new TimeCooking1(FoodOption.Coke), ClockAt = new(14, 66) },
        at, new(64, 104));
}
