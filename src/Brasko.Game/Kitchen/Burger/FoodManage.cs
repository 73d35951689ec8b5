/*
 * Sets up the burger diner: its menu, orders, tutorial, flying dish and the room's layout. Layout
 * places the props and calls Tub, Plate, Cup and Grill for the stations, with pictures and numbers
 * taken from the upgrade settings. Plates and pans share Line.First, the line on which the tubs'
 * actions work, while the cups belong to Line.Drink.
 */
using static Brasko.Game.Core.GameSetting;
using static Brasko.Game.Kitchen.DragButton;
using static Brasko.Game.Kitchen.DragOderFood;

namespace Brasko.Game.Kitchen;

/// <summary>The burger diner.</summary>
public sealed class FoodManage() : KitchenSetup<FoodManage>(Restaurant.Burger)
{
    const float TubY = -310;
    /// <summary>
    /// Y grows upwards, so the first two places form the lower row and the last two the upper one;
    /// the burners follow the same order.
    /// </summary>
    static readonly Vector2[] PlatePlaces = [new(-208, -171), new(-50, -171), new(-280, -85), new(-120, -85)];
    static readonly Vector2[] Burners = [new(186, -188), new(390, -188), new(196, -100), new(388, -100)];

    // Never saved: the diner has a lesson for each of several levels, and keeps its tutorial for good.
    public override IReadOnlyList<string> LastLessons => ["TutorialBacon"];
    public override IEnumerable<Item> Items => BurgerMenu.Items;

    public override FlyingDish NewFlyingDish() => new MoveOrder1();
    public override KitchenTutorial NewTutorial() => new TutorialController();
    protected override OrderCreator NewOrderCreator() => new ShowOrderBurger();

    protected override Node Room() => Prop("Room", 0, 184);

    /// <summary>
    /// Entries may be null, because Tub returns nothing for an ingredient that is not unlocked yet.
    /// </summary>
    protected override IEnumerable<Node?> Layout() =>
    [
        Prop("Counter", 0, -186),
        Prop($"Machine{CokeUp}", -536, -146),
        .. Spread(CokeUp, new(-536, -198), pitch: CokeUp == 2 ? 84 : 68, Cup),
        Prop("Board", -166, -156),
        .. Places(PlatePlaces, Dish_Bugger_Num, Plate),
        Prop("Grill", 300, -160),
        .. Places(Burners, Round_Pan_Num, Grill),
        Prop("Sauces", -590, -306).Scaled(0.85f),
        Tub(Function.Lectuce, $"{LettuceUp}salad", -420, fromStage: 2),
        Tub(Function.Tomato, $"{TomatoUp}tomato", -272, fromStage: 4),
        Tub(Function.Bun1, $"{BurgerUp}bun", -124),
        Tub(Function.Chesse, $"{CheeseUp}cheese", 24, fromStage: 1),
        Tub(Function.Bacon, $"{BaconUp}bacon", 172, fromStage: 3),
        Tub(Function.Meat, $"{MeatUp}topping-meat", 350),
        BinAt("Bin", "BinLid", new(604, -262), lidOffset: new(0, 52)),
    ];

    /// <summary>
    /// At stage 2, for example, bun, meat, cheese and lettuce are present, while bacon (3) and
    /// tomato (4) are still left out.
    /// </summary>
    Node? Tub(Function id, string picture, float x, int fromStage = 0) =>
        FoodID1 >= fromStage ? Button(new DragButton(id), picture, x, TubY) : null;

    /// <summary>
    /// The picture number is one less than the number of plates, held between 1 and 3: one or two
    /// plates use Plate1, four use Plate3.
    /// </summary>
    Node Plate(int index, Vector2 at) => PlateAt(
        new DragOderFood(ListFood.BurgerOrder, index) { FoodAt = new(0, -15) }, at, new(140, 104),
        under: Prop($"Plate{Math.Clamp(Dish_Bugger_Num - 1, 1, 3)}", 0, -25));

    /// <summary>
    /// Unlike a plate, a cup carries a clock, since it has to refill.
    /// </summary>
    static Node Cup(int index, Vector2 at) => PlateAt(
        new DragOderFood(ListFood.Coke, index) { Clock = new TimeCooking(TimeCooking.FoodOption.Coke), ClockAt = new(16, 66) },
        at, new(68, 110));

    Node Grill(int index, Vector2 at)
    {
        // The pan picture follows the number of pans by the same rule as the plates.
        Layer fire = new(Art("PanFire"), Y: -10), pan = new(Art($"Pan{Math.Clamp(Round_Pan_Num - 1, 1, 3)}"), X: 18);
        // Fire burns under the pan only while the meat is cooking or done. The meat's picture
        // number is the state's distance from Cooking, so Cooking itself gives the suffix _0.
        return PanAt(new DragButton(Function.PanMeat), new Pan(Line.First, index, new TimeCooking(TimeCooking.FoodOption.Meat))
        {
            Body = state => state is PanState.Cooking or PanState.Done ? [fire, pan] : [pan],
            Food = state => [new(Art($"B{MeatUp}_{state - PanState.Cooking}"), Y: 6)],
        }, at, new(170, 88));
    }
}
