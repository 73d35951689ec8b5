/*
 * Runs the donut shop's lessons as numbered steps. Lessons ties a condition on the level to a key
 * and a first step, and Panel turns the current step into what the player is shown. The first day
 * uses the low numbers and finishes when a plate is served; the lessons on new food start at 11
 * and up.
 */
using static Brasko.Game.Core.GameSetting;

namespace Brasko.Game.Kitchen;

/// <summary>The donut shop's first donut, and a word on each thing as it joins the menu.</summary>
public sealed class TutorialRes3 : KitchenTutorial<TutorialRes3>
{
    /// <summary>
    /// TimeCooking2 gives this step to the vanilla clock as LessonWhenDone, so the panel waits for
    /// the donut to be done.
    /// </summary>
    public const int CookedStep = 2;
    public const string Holes = "TutorialDonutHole";
    const int ServeStep = 4;
    const string Day1 = "TutorialDay1Res3", Sugar = "TutorialSugar", Jelly = "TutorialJelly", Swirl = "TutorialSwirl";
    const string Chocolate = "TutorialChocolateDonut";

    public override IEnumerable<Lesson> Lessons =>
    [
        new(Level == Restaurant.Donut.FirstLevel, Day1, 0),
        new(FoodID1 == 2, Sugar, 11),
        new(FoodID1 == 3, Jelly, 12),
        new(FoodID1 == 4, Swirl, 13),
        new(FoodID2 == 1, Chocolate, 14),
        new(FoodID3 == 1, Holes, 15),
    ];

    /// <summary>
    /// Recipe 1 is asked for up to and including ServeStep, however many customers have been sent;
    /// later steps leave the order open.
    /// </summary>
    public override int? RecipeFor(int customersSent) => CurrentStep <= ServeStep ? 1 : null;
    public override void OnServed(ServingPlate plate) => FinishTutorial(Day1);

    /// <summary>
    /// Step 14 goes on to 16 because 15 belongs to the holes. The Chocolate key is passed only at
    /// 16, so that lesson covers both the dough and the icing.
    /// </summary>
    protected override LessonStep? Panel(int step) => step switch
    {
        0 => Tap("Vanilla", "donut.dough"),
        1 => Watch("PanVanilla0", "kitchen.wait"),
        CookedStep => Tap("PanVanilla0", "donut.golden"),
        ServeStep => Tap("DonutOrder0", "kitchen.serve"),

        11 => Introduce("Sugar", "donut.sugar", Sugar),
        12 => Introduce("Jelly", "donut.jelly", Jelly),
        13 => Introduce("Swirl", "donut.swirl", Swirl),
        14 => Say(() => Kitchen["Chocolate"], "donut.chocolate", next: 16),
        16 => Introduce("ChocolateIcing", "donut.icing", Chocolate),
        15 => TryOut("Hole0", "donut.holes", Holes),
        _ => null,
    };
}
