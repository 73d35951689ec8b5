/*
 * Gives KitchenPage the burger restaurant's lessons under their saved keys, where
 * TutorialBaconCheese is a different key from the TutorialBacon that Presets leaves out.
 */
namespace Brasko.Harness;

public sealed class BurgerPage() : KitchenPage(Restaurant.Burger)
{
    protected override IEnumerable<(int, string, int[])> Lessons =>
    [
        (1, "TutorialDay1", [10, 0, 1, 2, 3, 7, 4]),
        (2, "TutorialTimeBar", [28]),
        (3, "TutorialCombo", [25, 11, 12, 13, 20, 21]),
        (4, "TutorialRushHour", [26]),
        (5, "TutorialBaconCheese", [27]),
        (7, "TutorialTimer", [14]),
        (9, "TutorialTomato", [22]),
    ];
}
