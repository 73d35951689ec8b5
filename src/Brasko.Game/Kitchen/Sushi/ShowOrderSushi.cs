/*
 * Turns the letters of a recipe into SushiMenu item codes, with a choice that widens as the menu
 * stages rise.
 */
namespace Brasko.Game.Kitchen;

public sealed class ShowOrderSushi() : OrderCreator(Restaurant.Sushi)
{
    /// <summary>R is a roll, P a soup, E a tea.</summary>
    public override IReadOnlyList<string> Recipes { get; } =
        ["R", "E", "RE", "EE", "RR", "RRE", "P", "EP", "PP", "PR", "RPE", "RRP"];

    /// <summary>
    /// Soup choices count from 1, hence the - 1: choice 2 gives 33 - 1 + 2 = 34, the onion soup.
    /// </summary>
    protected override int ItemFor(char letter) => letter switch
    {
        'R' => Pick(group: 0, RandomSushi(GameSetting.FoodID1)),
        'P' => SushiMenu.Soup - 1 + Pick(group: 1, RandomSoup(GameSetting.FoodID2)),
        _ => SushiMenu.Tea,
    };

    /// <summary>
    /// Codes above 8 are the same rolls with wasabi: 9 is roll 1, 11 is roll 3.
    /// </summary>
    static Choice RandomSushi(int stage) => stage switch
    {
        2 => Choice.Pair(1, 9),
        3 => new(1, 3, 9, 11),
        4 => new(1, 3, 5, 7, 9, 11, 13, 15),
        5 => Choice.UpTo(16),
        _ => Choice.Only(1),
    };

    static Choice RandomSoup(int stage) => stage == 2 ? Choice.Pair(1, 2) : Choice.Only(1);
}
