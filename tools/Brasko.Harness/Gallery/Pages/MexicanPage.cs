/*
 * Lists seven Mexican lessons for KitchenPage, which makes eleven shots of their steps; a step's
 * place in its array affects only the shots' order.
 */
namespace Brasko.Harness;

public sealed class MexicanPage() : KitchenPage(Restaurant.Mexican)
{
    protected override IEnumerable<(int, string, int[])> Lessons =>
    [
        (41, "TutorialRes2Day1", [0, 1, 2, 8, 3]),
        (43, "TutorialRiceMexican", [5]),
        (45, "TutorialTaco", [4]),
        (48, "TutorialLettuceMexcian", [7]),
        (52, "TutorialGuacamole", [6]),
        (56, "TutorialTomatoMexcian", [9]),
        (60, "TutorialCheeseMexcian", [10]),
    ];
}
