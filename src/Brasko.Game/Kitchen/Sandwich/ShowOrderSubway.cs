/*
 * Lists the sandwich shop's order patterns and turns each letter into an item code, where any
 * letter but D, N or U means a sandwich picked by the stage in FoodID1.
 */
namespace Brasko.Game.Kitchen;

public sealed class ShowOrderSubway() : OrderCreator(Restaurant.Sandwich)
{
    const int WithSalad = 2;

    /// <summary>S is a sandwich, D a soda, N a donut, U a soup.</summary>
    public override IReadOnlyList<string> Recipes { get; } =
    [
        "S", "D", "SS", "DD", "SD", "DSS", "DDS", "NS", "SDN", "NND", "UU",
        "SU", "DU", "NU", "DUS", "UND", "UUD", "DNS", "USS", "NNU", "UUS",
    ];

    protected override int ItemFor(char letter) => letter switch
    {
        'D' => SandwichMenu.Soda,
        'N' => SandwichMenu.Donut,
        'U' => SandwichMenu.Soup,
        _ => RandomSubway(GameSetting.FoodID1),
    };

    /// <summary>
    /// The limits follow the order of SandwichMenu.Recipes: codes up to 4 need no tomato, whose box
    /// comes at stage 4. During the tutorial stage 2 forces salad, which step 10 teaches.
    /// </summary>
    int RandomSubway(int stage) => stage switch
    {
        1 => Pick(group: 0, Choice.Only(1)),
        2 => Pick(group: 0, Choice.UpTo(2), forced: TutorialRes7.isTutorial ? WithSalad : null),
        3 => Pick(group: 0, Choice.UpTo(4)),
        4 => Pick(group: 0, Choice.UpTo(7)),
        _ => 0,
    };
}
