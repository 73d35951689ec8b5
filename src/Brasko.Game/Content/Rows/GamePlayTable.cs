namespace Brasko.Game.Content;

/// <summary>One star class of one level, with its times cut to whole seconds.</summary>
/// <param name="isFinish">The level type, 1 to 20.</param>
/// <param name="burgerAvai">With the next two, how far the menu goes in each product line, whatever the restaurant.</param>
/// <param name="timeBar">The percentage of the patience bar that is in play.</param>
public sealed record GamePlayTable(
    int idLevel, int idClass, int isFinish, int hardLevel, int timeLevel, int numCus, int winScore,
    int timeInitMin, int timeInitMax, int timeCusWait, int numFood, int burgerAvai, int hotDogAvai, int fred, int timeBar)
{
    public static GamePlayTable From(DbRow row) => new(
        row.Int(0), row.Int(1), row.Int(2), row.Int(3), row.Int(4), row.Int(5), row.Int(6),
        row.Int(7), row.Int(8), row.Int(9), row.Int(10), row.Int(11), row.Int(12), row.Int(13), row.Int(14));
}
