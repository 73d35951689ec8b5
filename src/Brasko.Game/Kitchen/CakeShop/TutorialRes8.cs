/*
 * Teaches the cake shop through numbered steps that several classes move along. Lessons picks the
 * opening step by level or menu stage, and Panel describes each step. The stations in DragButton8
 * and the clocks in TimeCooking8 name the steps that follow a tap or a finished pan, serving leads
 * to the cannoli, and emptying the cannoli pan ends the first day.
 */
namespace Brasko.Game.Kitchen;

/// <summary>The cake shop's first day, a chocolate cake and then a cannoli, and each icing and topping as it arrives.</summary>
public sealed class TutorialRes8 : KitchenTutorial<TutorialRes8>
{
    /// <summary>
    /// Public because TimeCooking8 moves to these steps when a pan is done.
    /// </summary>
    public const int BakedStep = 3, FriedStep = 13;
    public const string LastLesson = "CakeShopBlueBurry";

    const int ServeStep = 4, CannoliStep = 5;
    const string Day1 = "CakeShopChocolateIcing", Flake = "CakeShopChocolateFlake", Pink = "CakeShopPink";
    const string White = "CakeShopWhite", Strawberry = "CakeShopStrawberry";

    static int Stage => GameSetting.FoodID1;

    public override IEnumerable<Lesson> Lessons =>
    [
        new(Level == Restaurant.CakeShop.FirstLevel, Day1, 8),
        new(Stage == 3, Flake, 9),
        new(Stage == 5, LastLesson, 10),
        new(Stage == 2, Pink, 6),
        new(Stage == 4, White, 7),
        new(Stage == 1, Strawberry, 11),
    ];

    public void FinishTutorialDay1() => FinishTutorial(Day1);

    /// <summary>
    /// Every step above 4 holds guests back, including the welcome at 8 and the ingredient lessons
    /// at 6 to 11. After the first guest no other comes while this lesson runs.
    /// </summary>
    public override bool HoldsSpawning(int customersSent) => customersSent == 1 || CurrentStep > ServeStep;
    public override int? RecipeFor(int customersSent) => customersSent == 1 ? 1 : null;
    public override void OnServed(ServingPlate plate) => SetStep(CannoliStep);

    protected override void OnCreate()
    {
        // Subscribes to the pans of the second line, so they must exist by the time OnCreate runs.
        foreach (Pan pan in Kitchen.Pans(Line.Second)) pan.Changed += OnCannoliPanChanged;
    }

    /// <summary>
    /// The first day plays 8, 0, 1, 3, 2, 4, 5, 12, 13: icing is step 2 although it follows the
    /// baked sponge at 3. Renumbering a step means changing the matching Lesson numbers in
    /// DragButton8 as well.
    /// </summary>
    protected override LessonStep? Panel(int step) => step switch
    {
        8 => Say(() => null, "cake.welcome", next: 0),
        0 => Tap("Vanilla", "cake.batter"),
        1 => Watch("PanCake0", "kitchen.wait"),
        BakedStep => Tap("PanCake0", "cake.baked"),
        2 => Tap("ChocolateIcing", "cake.icing"),
        ServeStep => Tap("CakeOrder0", "kitchen.serve"),
        CannoliStep => Tap("Canolli", "cake.cannoli"),
        12 => Watch("PanCanolli0", "kitchen.wait") with { Begins = EventAnalyticsManager.tutorial_22 },
        FriedStep => Tap("PanCanolli0", "cake.fried"),

        11 => Introduce("Strawberry", "cake.strawberries", Strawberry),
        6 => Introduce("PinkIcing", "cake.pink", Pink),
        9 => Introduce("ChocolateFlake", "cake.flakes", Flake),
        7 => Introduce("WhiteIcing", "cake.white", White),
        10 => Introduce("BlueBurry", "cake.blueberries", LastLesson),
        _ => null,
    };

    void OnCannoliPanChanged(PanState state)
    {
        // A pan turns Free when its cannoli is taken. The isTutorial check matters because the
        // handler stays subscribed after the lesson is over.
        if (isTutorial && state == PanState.Free) FinishTutorialDay1();
    }
}
