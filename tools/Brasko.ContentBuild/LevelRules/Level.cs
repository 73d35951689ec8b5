/*
 * Names the columns of a level row and sorts the level types into overlapping groups: type 4 has a
 * clock, counts coins, has a rule and forbids burning.
 */
namespace Brasko.ContentBuild;

/// <summary>A level row, read by position as the game reads it.</summary>
sealed record Level(Row Row)
{
    public int Number => Row.Int(0);
    public int Class => Row.Int(1);
    public int Type => Row.Int(2);
    public int Seconds => Row.Int(4);
    public int Customers => Row.Int(5);
    public int Goal => Row.Int(6);
    public double ShortestArrival => Row.Real(7);
    public double LongestArrival => Row.Real(8);
    public double Patience => Row.Real(9);
    public int[] Selectors => [Row.Int(11), Row.Int(12), Row.Int(13)];
    public int BarPercent => Row.Int(14);

    public bool HasClock => Type is 2 or 4 or 5 or 6 or 10 or 13 or 14 or 17 or 18 or 20;
    public bool CountsCoins => Type is <= 8 or (>= 15 and <= 18);
    public bool HasRule => Type is not (1 or 2 or 9 or 10);
    public bool ForbidsBurning => Type is 4 or 8 or 11 or 13 or 15 or 18 or 19 or 20;

    /// <summary>
    /// Takes the first kitchen that ends at or after the number, so Kitchen.All must stay in level
    /// order: 45 passes Burger and CakeShop and lands in Mexican.
    /// </summary>
    public static Level Find(Database levels, int number, int starClass) =>
        new(levels[Kitchen.All.First(kitchen => number <= kitchen.LastLevel).LevelTable].Find(number, starClass));
}
