/*
 * Teaches the first burrito and then each new ingredient. Lessons ties a condition to a save key
 * and a first step, and Panel turns a step into what the player sees. The first day runs through
 * steps 0, 1, 2, 8 and 3, driven by the Lesson numbers in DragButton1 and by the burrito clock in
 * TimeCooking1.
 */
using static Brasko.Game.Core.GameSetting;

namespace Brasko.Game.Kitchen;

/// <summary>The cantina's first burrito, and a word on each ingredient as it joins the menu.</summary>
public sealed class TutorialRes2 : KitchenTutorial<TutorialRes2>
{
    /// <summary>
    /// Comes between steps 2 and 3 despite its number; the steps from 4 on, apart from this one,
    /// introduce ingredients.
    /// </summary>
    public const int CookedStep = 8;
    public const string Cheese = "TutorialCheeseMexcian";
    const string Day1 = "TutorialRes2Day1", Rice = "TutorialRiceMexican", Taco = "TutorialTaco", Guacamole = "TutorialGuacamole";
    const string Lettuce = "TutorialLettuceMexcian", Tomato = "TutorialTomatoMexcian";

    public override IEnumerable<Lesson> Lessons =>
    [
        new(IsFirstDay, Day1, 0),
        new(FoodID1 == 2, Rice, 5),
        new(FoodID2 == 1, Taco, 4),
        new(FoodID2 == 2, Lettuce, 7),
        new(FoodID2 == 3, Tomato, 9),
        new(FoodID2 == 4, Cheese, 10),
        new(FoodID3 == 1, Guacamole, 6),
    ];

    static bool IsFirstDay => Level == Restaurant.Mexican.FirstLevel;

    /// <summary>
    /// No further customer comes after the first, nor while an ingredient is being introduced.
    /// CookedStep is above 3 but belongs to the first burrito, so it is exempt.
    /// </summary>
    public override bool HoldsSpawning(int customersSent) => customersSent == 1 || CurrentStep is > 3 and not CookedStep;
    public override int? RecipeFor(int customersSent) => IsFirstDay ? 1 : null;

    public override void OnServed(ServingPlate plate)
    {
        // Only a served burrito completes the first day's lesson; a taco or a side does not.
        if (plate.Rule.Line == Line.First) FinishTutorial(Day1);
    }

    protected override LessonStep? Panel(int step) => step switch
    {
        0 => Tap("Burrito", "mexican.tortilla"),
        1 => Tap("MeatBurrito", "mexican.steak"),
        2 => Watch("PanBurrito0", "kitchen.wait"),
        CookedStep => Tap("PanBurrito0", "mexican.roll"),
        3 => Tap("BurritoOrder0", "kitchen.serve"),

        4 => TryOut("Taco", "mexican.taco", Taco),
        5 => Introduce("Rice", "mexican.rice", Rice),
        6 => TryOut("MachineGuacamol0", "mexican.guacamole", Guacamole),
        7 => Introduce("Salad", "mexican.lettuce", Lettuce),
        9 => Introduce("Tomato", "mexican.tomato", Tomato),
        10 => Introduce("Cheese", "mexican.cheese", Cheese),
        _ => null,
    };
}
