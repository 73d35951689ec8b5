namespace Brasko.Game.Rewards;

/// <summary>The boosts that a goal can pay. One is rolled for each such goal and kept for the day.</summary>
public sealed record GoalBoost(Boost Boost, Func<ModelReward, int> Threshold)
{
    // A boost's saved id is its place here, from 1.
    static readonly GoalBoost[] All =
    [
        new(Boost.Lollipop, odds => odds.boostCakePercent),
        new(Boost.HappyHour, odds => odds.boostIcePercent),
        new(Boost.Groceries, odds => odds.boostServePercent),
        new(Boost.DoubleCoin, odds => odds.boostX2Percent),
        new(Boost.FastCook, odds => odds.boostTimePercent),
    ];

    public static GoalBoost Of(DailyType goal)
    {
        string key = GoalKeys.Boost(goal);
        if (!Prefs.HasKey(key))
        {
            DataSyncUtils.SetInt(key, IdFor(Rng.Range(0, 100), DataManager.Instance!.rewardHardTypeDailyGoal));
        }
        return All.ElementAtOrDefault(Prefs.GetInt(key) - 1) ?? All[0];
    }

    /// <summary>The first boost whose threshold the roll does not exceed, or else lollipops.</summary>
    public static int IdFor(int roll, ModelReward odds) =>
        Math.Max(0, Array.FindIndex(All, boost => roll <= boost.Threshold(odds))) + 1;
}
