/*
 * Adds a shot of the whole seafood menu to those that KitchenPage makes from the lessons.
 */
namespace Brasko.Harness;

public sealed class SeafoodPage() : KitchenPage(Restaurant.Seafood)
{
    protected override IEnumerable<(int, string, int[])> Lessons =>
    [
        (191, "TutorialSeafoodDay1", [0, 2, 27, 4]),
        (210, "TutorialLettuce", [22]),
    ];

    public override IEnumerable<Shot> Shots => [.. base.Shots, new("kitchen-seafood-dishes", EveryDish)];

    static void EveryDish(GameDriver game)
    {
        game.Preset(211).Upgrade(Restaurant.Seafood, 3).OpenLevel(211);
        // Together the three orders name dishes 2 to 10, once each.
        foreach (int[] order in new int[][] { [2, 3, 4], [6, 7, 8], [5, 9, 10] }) game.Order(order);
        // The pans are tapped only after WaitUntilCooked, since the plates are filled from cooked
        // food.
        game.Tap("Fish", "Fish", "Fish", "Shrimp", "Shrimp", "Shrimp").WaitUntilCooked()
            .Tap("PanFish0", "PanFish1", "Lemond", "SauceFish", "SauceFish", "PanShrimp0", "PanShrimp1", "Lettuces",
                "SauceLobster")
            .Tap("Fish", "Shrimp", "SoupKettle").Wait(1);
    }
}
