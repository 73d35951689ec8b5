/*
 * Turns the letters of a seafood recipe into item codes, with the choice of fish and shrimp
 * widening as FoodID1 and FoodID2 rise.
 */
namespace Brasko.Game.Kitchen;

public sealed class ShowOrderSeafood() : OrderCreator(Restaurant.Seafood)
{
    /// <summary>F is a fish, S a shrimp, C a cola, U a soup.</summary>
    public override IReadOnlyList<string> Recipes { get; } =
        ["F", "C", "FC", "CC", "FF", "S", "CS", "SS", "FS", "FSC", "FUC", "SUC", "SUF", "SU", "FU", "CU", "UU", "U"];

    /// <summary>
    /// Shrimp passes FoodID2 - 1, so FoodID2 must reach 2 for Pair(1, 2), which fish offers at
    /// FoodID1 = 1.
    /// </summary>
    protected override int ItemFor(char letter) => letter switch
    {
        'F' => Pick(group: 0, WithToppings(GameSetting.FoodID1)),
        'S' => SeafoodMenu.PlainShrimp - 1 + Pick(group: 1, WithToppings(GameSetting.FoodID2 - 1)),
        'C' => SeafoodMenu.Cola,
        _ => SeafoodMenu.Soup,
    };

    static Choice WithToppings(int offered) => offered switch
    {
        <= 0 => Choice.Only(1),
        1 => Choice.Pair(1, 2),
        _ => Choice.UpTo(4),
    };
}
