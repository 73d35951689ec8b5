/*
 * Leads the player through the sandwich shop's lessons as numbered steps, which Panel turns into
 * prompts. The first day runs 0, 1, 2, 3, 10, 4: the actions in DragButton7 and the bun clock in
 * TimeCooking7 each carry the number of the step that follows. Serving the sandwich ends the day
 * through OnServed. The other lessons have one step each, chosen by FoodID1, FoodID2 or FoodID3.
 */
using static Brasko.Game.Core.GameSetting;

namespace Brasko.Game.Kitchen;

/// <summary>The sandwich shop's first day, and a word on each new dish and filling.</summary>
public sealed class TutorialRes7 : KitchenTutorial<TutorialRes7>
{
    public const string LastKey = "TutorialSoup7";
    const string Day1 = "TutorialSubwayDay1", Donut = "TutorialDonut7", Cheese = "TutorialCheese7", Tomato = "TutorialTomato7";
    /// <summary>
    /// OneSandwich is the first entry of ShowOrderSubway.Recipes, "S", counted from one.
    /// </summary>
    const int ServeStep = 4, OneSandwich = 1;

    /// <summary>The oven where the rolls bake, its open slots and those still locked.</summary>
    static IEnumerable<Node> Oven() => [Kitchen["Oven"]];

    public override IEnumerable<Lesson> Lessons =>
    [
        new(Level == Restaurant.Sandwich.FirstLevel, Day1, 0),
        new(FoodID2 == 1, Donut, 5),
        new(FoodID1 == 3, Cheese, 6),
        new(FoodID1 == 4, Tomato, 7),
        new(FoodID3 == 1, LastKey, 9),
    ];

    public override bool KeepsCustomersWaiting => true;

    /// <summary>
    /// Salad is taught within the first day, at step 10, so its key is finished together with Day1.
    /// </summary>
    protected override IReadOnlyList<string> FirstDayKeys => ["TutorialSalad7", Day1];

    public void FinishTutorialDay1() => FinishTutorial([.. FirstDayKeys]);

    /// <summary>
    /// The steps above ServeStep are salad's 10 and the later lessons' 5, 6, 7 and 9, which hold
    /// spawning at any count.
    /// </summary>
    public override bool HoldsSpawning(int customersSent) => customersSent == 1 || CurrentStep > ServeStep;

    public override int? RecipeFor(int customersSent) => customersSent == 1 ? OneSandwich : null;

    public override void OnServed(ServingPlate plate)
    {
        // Sandwich boards are on the first line; serving a soda, donut or soup does not end the
        // day.
        if (plate.Rule.Line == Line.First) FinishTutorialDay1();
    }

    protected override LessonStep? Panel(int step) => step switch
    {
        0 => Tap("Bun", "sandwich.roll") with { InView = Oven },
        1 => Watch("BunPan0", "kitchen.wait") with { InView = Oven },
        2 => Tap("BunPan0", "sandwich.board") with { InView = Oven },
        3 => Tap("Meat", "sandwich.ham"),
        10 => Tap("Salad", "sandwich.lettuce"),
        ServeStep => Tap("SubwayOrder0", "kitchen.serve"),
        5 => TryOut("Donut", "sandwich.donut", Donut),
        6 => Introduce("Cheese", "sandwich.cheese", Cheese),
        7 => Introduce("Tomato", "sandwich.tomato", Tomato),
        9 => TryOut("Kettle", "sandwich.soup", LastKey),
        _ => null,
    };
}
