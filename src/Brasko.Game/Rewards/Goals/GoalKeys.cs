/*
 * Builds the names under which goal progress is saved; changing one, or renaming a DailyType
 * member that goes into it, cuts players off from their stored values.
 */
namespace Brasko.Game.Rewards;

public static class GoalKeys
{
    public const string Drawn = "DailyTask", DrawnAt = "TimeDaily", ClaimableCount = "numberClaimDaily";

    /// <summary>The day's easy, normal and hard goal.</summary>
    public static readonly string[] Picks = ["rEasy", "rNormal", "rHard"];

    public static string Score(DailyType type) => $"DailyScore{type}";

    public static string ClaimMark(DailyType type) => $"DailyLevelDone{type}";

    public static string Boost(DailyType type) => $"RandomBoost{type}";

    public static string Announced(DailyType type) => $"DailyGoalAlert{type}";
}
