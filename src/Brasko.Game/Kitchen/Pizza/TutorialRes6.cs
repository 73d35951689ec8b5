/*
 * Runs the pizzeria's lessons as numbered steps, which Panel turns into prompts. The first day
 * starts at step 0 and goes through dough, sauce and baking; TablePizza reports step 3, and the
 * oven's clock in TimeCooking6 carries step 4. OnServed then jumps to step 7, whose chicken prompt
 * is given FinishTutorialDay1. The topping lessons have one step each, 8 to 11, chosen by FoodID1.
 */
using static Brasko.Game.Core.GameSetting;

namespace Brasko.Game.Kitchen;

/// <summary>The pizzeria's first day, and a word on each new topping.</summary>
public sealed class TutorialRes6 : KitchenTutorial<TutorialRes6>
{
    public const int PlatedStep = 5, ServedStep = 7;
    public const string LastKey = "TutorialPepperoni";
    const string Day1 = "TutorialPizzaDay1", Mozarella = "TutorialMozarella";
    const string Peppers = "TutorialPeppers", Mushroom = "TutorialMushroom";
    /// <summary>
    /// Counted from one, the second entry of ShowOrderPizza.Recipes: "Z", a single pizza.
    /// </summary>
    const int OnePizza = 2;

    public override IEnumerable<Lesson> Lessons =>
    [
        new(Level == Restaurant.Pizza.FirstLevel, Day1, 0),
        new(FoodID1 == 2, Mozarella, 8),
        new(FoodID1 == 3, Peppers, 9),
        new(FoodID1 == 4, Mushroom, 10),
        new(FoodID1 == 5, LastKey, 11),
    ];

    public override bool KeepsCustomersWaiting => true;

    protected override IReadOnlyList<string> FirstDayKeys => ["TutorialChicken", Day1];

    public void FinishTutorialDay1() => FinishTutorial([.. FirstDayKeys]);

    /// <summary>
    /// Nothing is held at step 0 before a customer is sent, but a count of 1 holds the next. Steps
    /// from 7 on, the topping lessons among them, hold spawning at any count.
    /// </summary>
    public override bool HoldsSpawning(int customersSent) => customersSent == 1 || CurrentStep >= ServedStep;

    public override int? RecipeFor(int customersSent) => customersSent == 1 ? OnePizza : null;

    public override void OnServed(ServingPlate plate) => SetStep(ServedStep);

    protected override LessonStep? Panel(int step) => step switch
    {
        0 => Tap("BunPizza", "pizza.dough"),
        1 => Tap("Sauce", "pizza.sauce"),
        2 => Tap("PizzaTable0", "pizza.bake"),
        3 => Watch("OvenPizza0", "kitchen.wait"),
        4 => Tap("OvenPizza0", "pizza.serve"),
        // Only for a cook so quick that the guest has not ordered yet.
        PlatedStep => Tap("HotdogOrder0", "kitchen.serve"),
        ServedStep => Try("Chicken", "pizza.chicken", FinishTutorialDay1),
        8 => Introduce("Mozarella", "pizza.mozzarella", Mozarella),
        9 => Introduce("Peppers", "pizza.peppers", Peppers),
        10 => Introduce("Mushrooms", "pizza.mushrooms", Mushroom),
        11 => Introduce("Pepperoni", "pizza.pepperoni", LastKey),
        _ => null,
    };
}
