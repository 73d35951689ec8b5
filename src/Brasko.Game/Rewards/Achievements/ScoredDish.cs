/*
 * Maps each dish to what serving it advances, and Count applies the part that fits the current
 * mode, read from GameSetting.isEndlessLv at the moment of the call.
 */
using static Brasko.Game.Rewards.AchievementType;

namespace Brasko.Game.Rewards;

/// <summary>What serving a dish counts for: one achievement in levels; another, and daily goals, in endless runs.</summary>
sealed record ScoredDish(AchievementType? InLevels, AchievementType? InEndless, params int[] EndlessGoals)
{
    /// <summary>
    /// A null means no achievement in that mode: Taco scores Type28 in levels and nothing in
    /// endless runs, while Shrimp advances only its three goals, in endless runs.
    /// </summary>
    public static readonly ScoredDish
        Burger = new(Type22, Type53, 29, 40, 51),
        Cake = new(Type24, Type54, 30, 41, 52),
        Roll = new(Type26, Type55, 31, 42, 53),
        Quesadilla = new(null, Type56, 32, 43, 54),
        Taco = new(Type28, null),
        Donut = new(Type30, Type57, 33, 44, 55),
        Sandwich = new(Type32, Type58, 34, 45, 56),
        Pizza = new(Type34, Type59, 35, 46, 57),
        Fish = new(Type36, null),
        Lobster = new(null, Type60),
        Shrimp = new(null, null, 36, 47, 58),
        Sundae = new(Type39, Type61, 37, 48, 59),
        Float = new(Type40, null);

    public void Count()
    {
        if ((GameSetting.isEndlessLv ? InEndless : InLevels) is { } type) AchievementControl.AddScoreAchiment(type, 1, false);
        if (GameSetting.isEndlessLv) DailyTaskControl.Count(EndlessGoals);
    }
}
