/*
 * Lists five sandwich lessons, whose ten steps KitchenPage turns into one shot each, opening the
 * lesson every time.
 */
namespace Brasko.Harness;

public sealed class SandwichPage() : KitchenPage(Restaurant.Sandwich)
{
    protected override IEnumerable<(int, string, int[])> Lessons =>
    [
        (101, "TutorialSubwayDay1", [0, 1, 2, 3, 10, 4]),
        (104, "TutorialDonut7", [5]),
        (108, "TutorialCheese7", [6]),
        (113, "TutorialTomato7", [7]),
        (117, "TutorialSoup7", [9]),
    ];
}
