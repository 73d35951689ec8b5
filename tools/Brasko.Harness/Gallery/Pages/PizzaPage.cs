namespace Brasko.Harness;

public sealed class PizzaPage() : KitchenPage(Restaurant.Pizza)
{
    protected override IEnumerable<(int, string, int[])> Lessons =>
    [
        (161, "TutorialPizzaDay1", [0, 1, 2, 3, 4, 7]),
    ];
}
