namespace Brasko.Game.Core;

// The decoration bonus of the restaurant in play, in whole percent.
public static partial class GameSetting
{
    // What a decorated spot, and a fully decorated restaurant, adds in the first and second tier.
    public static int PercentWisk1, PercentWisk2;
    public static int PercentCoinItem1, PercentCoinItem2;
    public static int PercentCoinAll1, PercentCoinAll2;

    /// <summary>The chance that a leaving customer drops a gem.</summary>
    public static int PercentTotalWisk;

    /// <summary>The share of a level's coins that a win pays on top.</summary>
    public static int PercentTotalCoin;

    // What has been added to the two totals so far; once locked, nothing more is.
    public static bool isLockAddPercent;
    public static int countAddPercent;
}
