namespace Brasko.Harness;

public sealed class SushiPage() : KitchenPage(Restaurant.Sushi)
{
    protected override IEnumerable<(int, string, int[])> Lessons =>
    [
        (131, "TutorialDay1Res4", [0, 1, 2, 18, 3, 5, 6, 7, 8]),
        (132, "TutorialDay2Res4", [9, 10, 11]),
        (150, "TutorialSeaweed", [15]),
    ];

    public override IEnumerable<Shot> Shots => [.. base.Shots, new("kitchen-sushi-menu", game => HoldMenu(game, 150))];

    static void HoldMenu(GameDriver game, int level) => game.Preset(level).OpenLevel(level).Wait(8).Hold("Menu");
}
