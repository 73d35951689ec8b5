/*
 * Turns each letter of a recipe into an item code, with the level's FoodID values limiting the
 * variants.
 */
namespace Brasko.Game.Kitchen;

public sealed class ShowOrderCream() : OrderCreator(Restaurant.IceCream)
{
    const int Waffles = 0, Cookies = 1;

    /// <summary>W is a waffle, K a cookie, B a float.</summary>
    public override IReadOnlyList<string> Recipes { get; } =
        ["W", "B", "K", "WB", "WW", "WK", "BB", "KK", "BK", "WBK", "WWK", "KKB", "KBB", "WKK", "WWB", "WBB"];

    protected override int ItemFor(char letter) => letter switch
    {
        'W' => Pick(Waffles, Among(GameSetting.FoodID1 + 1)),
        'K' => CookieMenu.CodeOffset + Pick(Cookies, Among(GameSetting.FoodID2)),
        _ => FloatMenu.Code,
    };

    /// <summary>
    /// Zero and one variant both give the plain scoop, so a cookie is then 3 + 1 = 4.
    /// </summary>
    static Choice Among(int variants) => variants > 1 ? Choice.UpTo(variants) : Choice.Only(1);
}
