/*
 * Builds the seafood restaurant: its menu, orders, tutorial and the nodes of its kitchen. Layout
 * sets out furniture, pans, plates and ingredients, with counts and picture levels from
 * GameSetting. Fish pans and plates form the two left columns, shrimp plates and pans the two
 * right ones, on the same three rows. The builders below Layout join each button or plate to its
 * line, pictures and, where needed, a TimeCooking5 clock.
 */
using static Brasko.Game.Core.GameSetting;
using static Brasko.Game.Kitchen.DragButton5;
using static Brasko.Game.Kitchen.DragOrderFood5;
using static Brasko.Game.Kitchen.TimeCooking5;

namespace Brasko.Game.Kitchen;

/// <summary>The seafood restaurant on the quay: fish on the left, shrimps on the right, each plate beside its pan.</summary>
public sealed class FoodManager5() : KitchenSetup<FoodManager5>(Restaurant.Seafood)
{
    const float CrateY = -314;
    /// <summary>
    /// Kettle is the spot of the soup machine and also of the place kept for it until soup is
    /// unlocked.
    /// </summary>
    static readonly Vector2 Kettle = new(-546, -98), PlaceSize = new(164, 72);
    /// <summary>
    /// The rows lie 72 apart, the height of PlaceSize, so neighbouring places meet without
    /// overlapping.
    /// </summary>
    static readonly float[] Rows = [-214, -142, -70];

    public override IReadOnlyList<string> LastLessons => [TutorialRestaurant1.ShrimpSauce];
    public override IEnumerable<Item> Items => SeafoodMenu.Items;

    /// <summary>
    /// FoodID2 adds to the shrimps in stages: 1 brings the shrimps themselves, 2 the lettuce and 3
    /// their sauce.
    /// </summary>
    static bool HasShrimps => FoodID2 >= 1;
    static bool HasSoup => FoodID3 >= 1;

    public override FlyingDish NewFlyingDish() => new MoveOrder5();
    public override KitchenTutorial NewTutorial() => new TutorialRestaurant1();
    protected override OrderCreator NewOrderCreator() => new ShowOrderSeafood();

    protected override Node Room() => Prop("Room", 0, 184);

    protected override IEnumerable<Node?> Layout() =>
    [
        Prop("Counter", 0, -186),
        Prop("soup-tray", -546, -226),
        HasSoup ? Soup() : KeptPlace(Kettle),
        .. Spread(HasSoup ? SoupMachineUp : 0, new(-546, -206), pitch: 80, Bowl),
        BinAt("Bin", "BinLid", new(-612, -314), lidOffset: new(0, 40)),

        Prop("Grill", -302, -158),
        .. Places(Column(-296), Round_Pan_Num, FishPan),
        Prop("Runner", -8, -152),
        .. Places(Column(-98), Dish_Bugger_Num, FishPlate),
        .. Places(Column(82), HasShrimps ? Dish_Hotdog_Num : 0, ShrimpPlate),
        Prop("Stove", 294, -158),
        .. Places(Column(286), HasShrimps ? Square_Pan_Num : 0, ShrimpPan),

        Prop($"soda-machine{CokeMachineUp}", 546, -150),
        .. Spread(CokeMachineUp, new(546, -214), pitch: CokeMachineUp == 2 ? 84 : 70, Glass),
        Prop("Shells", 556, -326),

        Ingredient(Function.Fish, $"fish{FishUp}", -346, isOffered: true),
        Ingredient(Function.SauceFish, $"sauce-fish{MazineUp}", -196, FoodID1 >= 1),
        Ingredient(Function.Lemond, $"lemon{LemondUp}", -76, FoodID1 >= 2),
        Ingredient(Function.Lettuces, $"salad{Lettuce2Up}", 60, FoodID2 >= 2),
        Ingredient(Function.SauceLobster, $"sauce-lobster{SaladsUp}", 180, FoodID2 >= 3),
        Ingredient(Function.Shrimp, $"lobster{ShrimpUp}", 330, HasShrimps),
    ];

    static IEnumerable<Vector2> Column(float x) => Rows.Select(y => new Vector2(x, y));

    /// <summary>
    /// Any state but Cooking and Done reads as burnt, so the answer makes sense just for a pan with
    /// food in it.
    /// </summary>
    static string Doneness(PanState state) => state switch { PanState.Cooking => "cook", PanState.Done => "done", _ => "burn" };

    /// <summary>
    /// An ingredient not yet offered leaves a coaster, 12 below the crate's height, instead of a
    /// button.
    /// </summary>
    Node Ingredient(Function id, string picture, float x, bool isOffered) =>
        isOffered ? Button(new DragButton5(id), picture, x, CrateY) : Prop("coaster", x, CrateY - 12);

    /// <summary>
    /// The dish picture goes by the number of plates owned, so buying one changes the look of them
    /// all.
    /// </summary>
    Node FishPlate(int index, Vector2 at) => Plate(ListFood.FishOrder, index, at, $"dish-fish{Dish_Bugger_Num}");
    Node ShrimpPlate(int index, Vector2 at) => Plate(ListFood.ShrimpOrder, index, at, $"dish-lobster{Dish_Hotdog_Num}");

    Node Plate(ListFood kind, int index, Vector2 at, string picture) =>
        PlateAt(new DragOrderFood5(kind, index) { FoodAt = new(0, 4) }, at, PlaceSize, under: Prop(picture, 0, -8));

    static Node Bowl(int index, Vector2 at) => PlateAt(new DragOrderFood5(ListFood.Soup, index), at, new(78, 72));

    /// <summary>
    /// No pan feeds a glass; it is refilled where it stands, by a clock of its own.
    /// </summary>
    static Node Glass(int index, Vector2 at) => PlateAt(
        new DragOrderFood5(ListFood.Coke, index) { Clock = new TimeCooking5(FoodOption.Coke), ClockAt = new(0, 88) },
        at, new(68, 104));

    /// <summary>
    /// The pan's picture goes by how many pans there are, and the food's by FishUp and the state,
    /// as in Fish1-done.
    /// </summary>
    Node FishPan(int index, Vector2 at) =>
        PanAt(new DragButton5(Function.PanFish), new Pan(Line.First, index, new TimeCooking5(FoodOption.Meat))
        {
            Body = _ => [new(Art($"pan-fish{Round_Pan_Num}"), Y: -6)],
            Food = state => [new(Art($"Fish{FishUp}-{Doneness(state)}"), Y: 2)],
            ClockAt = new(-88, 8),
        }, at, PlaceSize);

    Node ShrimpPan(int index, Vector2 at) =>
        PanAt(new DragButton5(Function.PanShrimp), new Pan(Line.Second, index, new TimeCooking5(FoodOption.Sucsage))
        {
            Body = _ => [new(Art($"pan-lobster{Square_Pan_Num}"), Y: -8)],
            Food = state => [new(Art($"Shrimp{ShrimpUp}-{Doneness(state)}"), Y: 4)],
            ClockAt = new(88, 8),
        }, at, PlaceSize);

    /// <summary>
    /// One kettle feeds the whole soup line, so its pan index is fixed at 0.
    /// </summary>
    Node Soup() => PanAt(new DragButton5(Function.Soup), new Pan(Line.Side, 0, new TimeCooking5(FoodOption.Machine))
    {
        Body = _ => [new(Art($"soup-machine{SoupMachineUp}"))],
        Food = _ => [new(Art("soup-boil"))],
        ClockAt = new(-78, 36),
        SteamAt = new(0, 50),
    }, Kettle, new(170, 140)).Named("SoupKettle");
}
