/*
 * Adds a shot of the recipe board to KitchenPage's own, and supplies the pizza lessons.
 */
namespace Brasko.Harness;

public sealed class PizzaPage() : KitchenPage(Restaurant.Pizza)
{
    public override IEnumerable<Shot> Shots =>
    [
        .. base.Shots,
        new("kitchen-pizza-recipes", game => game.Preset(178).OpenLevel(178).Wait(8).Hold("MenuBoard").Wait(1)),
    ];

    protected override IEnumerable<(int, string, int[])> Lessons =>
    [
        (161, "TutorialPizzaDay1", [0, 1, 2, 3, 4, 7]),
        (163, "TutorialMozarella", [8]),
        (167, "TutorialPeppers", [9]),
        (172, "TutorialMushroom", [10]),
        (178, "TutorialPepperoni", [11]),
    ];

    /// <summary>
    /// Service stops once the pizza has gone past Crust in PizzaMenu's order; needs a running pizza
    /// level.
    /// </summary>
    protected override bool ShowsADish() => FoodManager6.instance!.Table.Plate.State > PizzaMenu.Crust;
}
