/*
 * Gives KitchenPage the donut restaurant's lessons, where the first key ends in Res3 to differ
 * from the burger's TutorialDay1.
 */
namespace Brasko.Harness;

public sealed class DonutPage() : KitchenPage(Restaurant.Donut)
{
    protected override IEnumerable<(int, string, int[])> Lessons =>
    [
        (71, "TutorialDay1Res3", [0, 1, 2, 4]),
        (73, "TutorialSugar", [11]),
        (75, "TutorialChocolateDonut", [14, 16]),
        (78, "TutorialJelly", [12]),
        (83, "TutorialSwirl", [13]),
        (89, "TutorialDonutHole", [15]),
    ];
}
