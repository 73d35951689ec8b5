namespace Brasko.Harness;

public sealed class SeafoodPage() : KitchenPage(Restaurant.Seafood)
{
    protected override IEnumerable<(int, string, int[])> Lessons =>
    [
        (191, "TutorialSeafoodDay1", [0, 2, 27, 4]),
        (210, "TutorialLettuce", [22]),
    ];
}
