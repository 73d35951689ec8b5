/*
 * Lists the sushi lessons for KitchenPage and adds two shots, of the menu and of a roll being
 * made.
 */
namespace Brasko.Harness;

public sealed class SushiPage() : KitchenPage(Restaurant.Sushi)
{
    protected override IEnumerable<(int, string, int[])> Lessons =>
    [
        (131, "TutorialDay1Res4", [0, 1, 2, 18, 3, 5, 6, 7, 8]),
        (132, "TutorialDay2Res4", [9, 10, 11]),
        (150, "TutorialSeaweed", [15]),
    ];

    /// <summary>
    /// The rolling shot cooks twice before the ingredients go on, and its short last wait catches
    /// the mat in motion.
    /// </summary>
    public override IEnumerable<Shot> Shots =>
    [
        .. base.Shots,
        new("kitchen-sushi-menu", game => game.Preset(142).OpenLevel(142).Wait(8).Hold("Menu")),
        new("kitchen-sushi-rolling", game => game.Preset(150).Upgrade(Restaurant.Sushi, 2).OpenLevel(150).Wait(8)
            .Tap("PanSushi0").WaitUntilCooked().Tap("PanSushi0", "PanSushi0").WaitUntilCooked()
            .Tap("PanSoup0", "Dish", "Wasabi", "Seaweed", "Rice", "Salmon", "Avocado", "Mat").Wait(0.2f)),
    ];
}
