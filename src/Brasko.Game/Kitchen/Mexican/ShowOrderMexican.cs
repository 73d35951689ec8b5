/*
 * Turns each letter of a recipe into an item code of MexicanMenu, picking burritos and tacos at
 * random among those that the current menu stage allows.
 */
namespace Brasko.Game.Kitchen;

public sealed class ShowOrderMexican() : OrderCreator(Restaurant.Mexican)
{
    const int Burritos = 0, Tacos = 1;

    /// <summary>B is a burrito, T a taco, C a cola, G a guacamole.</summary>
    public override IReadOnlyList<string> Recipes { get; } =
        ["B", "C", "BC", "BB", "CC", "T", "CT", "TB", "TT", "TBC", "CTT", "CBB", "TCC", "BCC", "G", "GB", "GT", "GG", "GTB"];

    protected override int ItemFor(char letter) => letter switch
    {
        'B' => RandomBurrito(GameSetting.FoodID1),
        'T' => RandomTaco(GameSetting.FoodID2),
        'G' => MexicanMenu.Guacamole,
        _ => MexicanMenu.Cola,
    };

    /// <summary>
    /// The picks 1 and 2 are the burrito codes themselves; rice joins at stage 2.
    /// </summary>
    int RandomBurrito(int stage) => Pick(Burritos, stage < 2 ? Choice.Only(1) : Choice.UpTo(2));

    /// <summary>
    /// Picks count from 1, so pick 1 becomes code 3 and pick 7 code 9. Stage 3 skips 4, 5 and 7,
    /// the tacos with cheese.
    /// </summary>
    int RandomTaco(int stage) => MexicanMenu.PlainTaco - 1 + Pick(Tacos, stage switch
    {
        < 2 => Choice.Only(1),
        2 => Choice.Pair(1, 2),
        3 => new Choice(1, 2, 3, 6) { RespectsZeroCaps = true },
        _ => Choice.UpTo(7),
    });
}
