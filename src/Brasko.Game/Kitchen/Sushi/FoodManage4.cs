/*
 * Lays out the sushi bar from the player's upgrades and today's menu stages, and supplies its
 * tutorial, orders and items. Rice runs in a circle through here: the cooker's CookRice shows the
 * hidden portions found by riceCook, a tap on one lays it on the mat through LayOnMat and hides
 * it, and the cooker refills it later. Rolls leave the mat for the sushi plates of the first line,
 * while soup and tea have lines of their own.
 */
using static Brasko.Game.Core.GameSetting;
using static Brasko.Game.Kitchen.DragButton4;
using static Brasko.Game.Kitchen.DragOderFood4;
using static Brasko.Game.Kitchen.TimeCooking4;

namespace Brasko.Game.Kitchen;

/// <summary>The sushi bar.</summary>
public sealed class FoodManage4() : KitchenSetup<FoodManage4>(Restaurant.Sushi)
{
    const float TrayY = -306;
    /// <summary>
    /// The tub's place is also the origin of the portions and gives the cooker its X, so moving it
    /// moves them together.
    /// </summary>
    static readonly Vector2 MatPlace = new(-104, -150), Tub = new(-338, -284), SoupPot = new(474, -102);
    static readonly Vector2[] DishPlaces = [new(122, -196), new(278, -196), new(122, -94), new(278, -94)];

    /// <summary>Where the portions lie in the tub, for each size of cooker.</summary>
    static readonly Vector2[][] PortionPlaces = [[new(0, 10)], [new(-31, 8), new(31, 8)], [new(0, 34), new(-33, 2), new(33, 2)]];

    /// <summary>The portions of rice; each shows until it is used.</summary>
    public IEnumerable<Node> riceCook =>
        Stations.Where(station => station is DragButton4 { FoodID: Function.Rice }).Select(station => station.Node);

    /// <summary>
    /// The lessons for the highest stage of each menu: TutorialRes4 ties them to FoodID1 == 5 and
    /// FoodID2 == 2.
    /// </summary>
    public override IReadOnlyList<string> LastLessons => [TutorialRes4.Seaweed, TutorialRes4.Onion];
    public override IEnumerable<Item> Items => SushiMenu.Items;

    /// <summary>
    /// Takes a single filling, since a combination falls through to the avocado picture. The menu
    /// board draws its ingredients with it too.
    /// </summary>
    public static string PictureOf(Fillings filling) => filling switch
    {
        Fillings.Seaweed => $"seaweed{SeaweedUp}",
        Fillings.Rice => $"rice{RiceUp}",
        Fillings.Tuna => $"tuna{TunaUp}",
        Fillings.Salmon => $"salmon{SalmonUp}",
        _ => $"avocado{AvocadoUp}",
    };

    public override FlyingDish NewFlyingDish() => new MoveOrder4();
    public override KitchenTutorial NewTutorial() => new TutorialRes4();
    protected override OrderCreator NewOrderCreator() => new ShowOrderSushi();

    protected override Node Room() => Prop("Room", 0, 184);

    /// <summary>
    /// PanSushiUp picks a row of PortionPlaces, so it must stay within 1 to 3, and that row decides
    /// how many portions one cooking can refill. Until FoodID2 reaches 1 there is no soup pan, and
    /// the bowls are spread with a count of 0.
    /// </summary>
    protected override IEnumerable<Node?> Layout() =>
    [
        Prop("Counter", 0, -186),
        Prop($"tea-machine{TeaMachineUp}", -556, -140),
        .. Spread(TeaMachineUp, new(-556, -204), pitch: TeaMachineUp == 2 ? 76 : 68, Cup),
        new Image(Art("menu-stand")).Fitted(92).Named("Menu").With(new TapMenu()).At(-556, -314),

        RiceCooker(),
        Prop("rice-tub", Tub.X, Tub.Y),
        .. PortionPlaces[PanSushiUp - 1].Select(Portion),
        Button(new DragButton4(Function.TableSushi), "mat-table", MatPlace.X, MatPlace.Y),
        new ItemFood().Node.At(MatPlace + new Vector2(0, 10)),
        .. DishPlaces.Select(at => Prop("placemat", at.X, at.Y - 14)),
        .. Places(DishPlaces, Dish_Bugger_Num, Dish),

        Ingredient(Function.Seaweed, PictureOf(Fillings.Seaweed), new(-184, TrayY), FoodID1 >= 5),
        Ingredient(Function.Tuna, PictureOf(Fillings.Tuna), new(-62, TrayY), isOffered: true),
        Ingredient(Function.Salmon, PictureOf(Fillings.Salmon), new(60, TrayY), FoodID1 >= 3),
        Ingredient(Function.Avocado, PictureOf(Fillings.Avocado), new(182, TrayY), FoodID1 >= 4),
        Ingredient(Function.Wasabi, $"wasabi{WasabiUp}", new(290, TrayY), FoodID1 >= 2),
        Button(new DragButton4(Function.Dish), $"plate{SushiMenu.DishLevel}", 404, TrayY),

        // No menu offers ginger yet.
        Ingredient(Function.Ginger, $"ginger{GingerUp}", new(516, TrayY), isOffered: true).Hidden(),

        Prop("soup-tray", 506, -222),
        FoodID2 >= 1 ? Soup() : KeptPlace(SoupPot with { Y = -116 }),
        .. Spread(FoodID2 >= 1 ? PanSoupUp : 0, new(506, -202), pitch: 78, Bowl),
        Ingredient(Function.Onion, $"onion{OnionUp}", new(610, -116), FoodID2 >= 2),
        BinAt("Bin", "BinLid", new(616, -312), lidOffset: new(0, 42)),
    ];

    /// <summary>
    /// An ingredient that is not offered leaves a kept place at the same spot. At FoodID1 == 3, for
    /// example, wasabi and salmon are buttons, while avocado and seaweed are kept places.
    /// </summary>
    Node Ingredient(Function id, string picture, Vector2 at, bool isOffered) =>
        isOffered ? Button(new DragButton4(id), picture, at.X, at.Y).With(new AnimationNewMaterial4()) : KeptPlace(at);

    /// <summary>
    /// The place is an offset from the tub: (-31, 8) lands at (-369, -276). Portions start hidden
    /// because a shown one counts as cooked rice, so the player has to cook before the first roll.
    /// </summary>
    Node Portion(Vector2 at) =>
        Button(new DragButton4(Function.Rice), $"rice-portion{RiceUp}", Tub.X + at.X, Tub.Y + at.Y).Hidden();

    static Node Dish(int index, Vector2 at) => PlateAt(new DragOderFood4(ListFood.Sushi, index), at, new(146, 100));
    static Node Bowl(int index, Vector2 at) => PlateAt(new DragOderFood4(ListFood.Soup, index), at, new(76, 72));

    /// <summary>
    /// Unlike dishes and bowls, a cup carries its own clock, because tea fills in the cup and not
    /// in a pan.
    /// </summary>
    static Node Cup(int index, Vector2 at) => PlateAt(
        new DragOderFood4(ListFood.Tea, index) { Clock = new TimeCooking4(FoodOption.Tea), ClockAt = new(0, 96) },
        at, new(66, 96));

    /// <summary>
    /// The burnt picture is the fallback of the food switch, so a new pan state that shows food
    /// would be drawn as burnt until it gets a case.
    /// </summary>
    Node RiceCooker() => PanAt(new DragButton4(Function.PanSushi), new Pan(Line.First, 0, new TimeCooking4(FoodOption.Sushi))
    {
        Body = _ => [new(Art($"rice-pan{PanSushiUp}"))],
        Food = state => [new(Art(state switch
        {
            PanState.Cooking => $"rice-lid{PanSushiUp}",
            PanState.Done => "rice-done",
            _ => "rice-burnt",
        }))],
        ClockAt = new(-58, 58),
        SteamAt = new(10, 60),
    }, new(Tub.X, -134), new(160, 156));

    /// <summary>
    /// The soup looks the same in every state, so only its clock and steam can tell them apart.
    /// </summary>
    Node Soup() => PanAt(new DragButton4(Function.PanSoup), new Pan(Line.Side, 0, new TimeCooking4(FoodOption.Soup))
    {
        Body = _ => [new(Art($"soup-pan{PanSoupUp}"))],
        Food = _ => [new(Art("soup-boil"))],
        ClockAt = new(-62, 40),
    }, SoupPot, new(150, 128)).With(new AnimationNewMaterial4());
}
