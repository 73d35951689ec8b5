/*
 * Builds the cake shop and supplies its items, orders, lessons and flying dish. Layout lists the
 * scene from the room props to the bin, with counts and upgrades deciding how many pans and plates
 * stand there and which pictures they use. The helpers below it pair each station or plate with
 * its pan, clock and place. FoodID1 decides which ingredients are out, in the same order as
 * CakeMenu.Cakes.
 */
using static Brasko.Game.Content.CakeShopData;
using static Brasko.Game.Core.GameSetting;
using static Brasko.Game.Kitchen.DragButton8;
using static Brasko.Game.Kitchen.DragOrderFood8;
using static Brasko.Game.Kitchen.TimeCooking8;

namespace Brasko.Game.Kitchen;

/// <summary>The cake shop. Each topping stands in front of the icing that it goes with.</summary>
public sealed class FoodManager8() : KitchenSetup<FoodManager8>(Restaurant.CakeShop)
{
    /// <summary>
    /// An icing and its topping share an X and stand 80 apart in Y, which keeps the pairs readable
    /// as columns.
    /// </summary>
    const float IcingY = -232, ToppingY = -312, ChocolateX = -238, PinkX = -110, WhiteX = 18;
    /// <summary>
    /// These arrays give three places each for the tins, stands and cannoli plates that Layout
    /// counts out.
    /// </summary>
    static readonly Vector2[] Shelves = [new(-562, -120), new(-562, -208), new(-562, -296)];
    static readonly Vector2[] Stands = [new(-340, -118), new(-185, -118), new(-30, -118)];
    static readonly Vector2[] CannoliPlates = [new(166, -286), new(166, -204), new(166, -122)];

    /// <summary>
    /// The blueberry lesson belongs to stage 5, the highest stage that brings in an ingredient.
    /// </summary>
    public override IReadOnlyList<string> LastLessons => [TutorialRes8.LastLesson];
    public override IEnumerable<Item> Items => CakeMenu.Items;

    public override FlyingDish NewFlyingDish() => new MoveOrder8();
    public override KitchenTutorial NewTutorial() => new TutorialRes8();
    protected override OrderCreator NewOrderCreator() => new ShowOrderCake();

    protected override Node Room() => Prop("Room", 0, 184);

    /// <summary>
    /// Entries may be null for things not yet unlocked. The cannoli pan is placed whatever FoodID2
    /// is; only its button waits for FoodID2 to be 1.
    /// </summary>
    protected override IEnumerable<Node?> Layout() =>
    [
        Prop("Counter", 0, -186),
        Prop("Oven", -562, -188),
        .. Places(Shelves, Round_Pan_Num, Tin),
        Prop("Runner", -185, -134),
        .. Places(Stands, Dish_Bugger_Num, Stand),
        Button(new DragButton8(Function.Vanilla), $"vanilla{VanillaUp}", -380, -276),
        Ingredient(Function.ChocolateIcing, $"socola{ChocolateIcingUp}", ChocolateX, IcingY, fromStage: 0),
        Ingredient(Function.Strawberry, $"strawberry{StrawBerryUp}", ChocolateX, ToppingY, fromStage: 1),
        Ingredient(Function.PinkIcing, $"pink{PinkUp}", PinkX, IcingY, fromStage: 2),
        Ingredient(Function.ChocolateFlake, $"flake{ChocolateFlakeUp}", PinkX, ToppingY, fromStage: 3),
        Ingredient(Function.WhiteIcing, $"white{WhiteUp}", WhiteX, IcingY, fromStage: 4),
        Ingredient(Function.BlueBurry, $"blueberry{BlueBurryUp}", WhiteX, ToppingY, fromStage: 5),
        Prop("Tray", 166, -204),
        .. Places(CannoliPlates, Dish_Hotdog_Num, CannoliPlate),
        PanAt(new DragButton8(Function.PanCanolli), CannoliPan(), new(332, -160), new(160, 140)),
        FoodID2 == 1 ? Button(new DragButton8(Function.Canolli), $"btnCanolli{CanolliUp}", 332, -292) : null,
        Prop($"cream-machine{CreamMachineUp}", 550, -148),
        .. Spread(CreamMachineUp, new(550, -196), pitch: CreamMachineUp == 2 ? 84 : 66, Glass),
        Prop("Baking", 496, -320),
        BinAt("Bin", "BinLid", new(626, -318), lidOffset: new(0, 38)),
    ];

    /// <summary>
    /// At stage 2 this gives chocolate icing, strawberries and pink icing, and null for the other
    /// three. ShowOrderCake draws from the first stage + 1 cakes, so the fromStage values must keep
    /// to that order or guests could ask for a cake that cannot be made.
    /// </summary>
    Node? Ingredient(Function id, string picture, float x, float y, int fromStage) =>
        FoodID1 >= fromStage ? Button(new DragButton8(id), picture, x, y) : null;

    Node Tin(int index, Vector2 at)
    {
        // The food reuses the tin layer with another sprite, so it keeps the offset of 14, -2 and
        // stays lined up with the tin.
        Layer glow = new(Art("OvenGlow")), tin = new(Art("pan-cake"), X: 14, Y: -2);
        // The glow shows only while cooking or done. The sponge's picture name ends in the name of
        // the PanState member, so renaming a member also needs the art renamed.
        return PanAt(new DragButton8(Function.PanCake), new Pan(Line.First, index, new TimeCooking8(FoodOption.Meat))
        {
            Body = state => state is PanState.Cooking or PanState.Done ? [glow, tin] : [tin],
            Food = state => [tin with { Sprite = Art($"Sponge{state}") }],
            ClockAt = new(-68, 4),
            SteamAt = new(14, 16),
        }, at, new(184, 86));
    }

    /// <summary>
    /// There is a single cannoli pan, index 0. When done it shows the picture of the current
    /// upgrade; other states use the state's name, as the tins do.
    /// </summary>
    Pan CannoliPan() => new(Line.Second, 0, new TimeCooking8(FoodOption.Sucsage))
    {
        Body = _ => [new(Art($"pan-canolli{GetValues("PanCanolli")}"))],
        Food = state => [new(Art(state == PanState.Done ? $"canolli{CanolliUp}" : $"Cannoli{state}"), Y: 24)],
        ClockAt = new(-54, 66),
        SteamAt = new(0, 44),
    };

    /// <summary>
    /// The index becomes part of what lessons look up, such as "CakeOrder0", so the first stand has
    /// to be 0.
    /// </summary>
    Node Stand(int index, Vector2 at) => PlateAt(
        new DragOrderFood8(ListFood.CakeOrder, index) { FoodAt = new(0, 22) }, at, new(146, 136),
        under: Prop("dish-cake", 0, -20));

    Node CannoliPlate(int index, Vector2 at) => PlateAt(
        new DragOrderFood8(ListFood.CanolliOrder, index) { FoodAt = new(0, 6) }, at, new(136, 80),
        under: Prop("dish-canolli", 0, -4));

    /// <summary>
    /// Unlike the stands and cannoli plates, a glass carries its own clock, which times its refill.
    /// Its width of 66 equals the usual pitch, so neighbouring glasses meet without overlapping.
    /// </summary>
    static Node Glass(int index, Vector2 at) => PlateAt(
        new DragOrderFood8(ListFood.Cream, index) { Clock = new TimeCooking8(FoodOption.Coke), ClockAt = new(0, 104) },
        at, new(66, 110));
}
