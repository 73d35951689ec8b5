namespace Brasko.Game.Rewards;

/// <summary>The boosts that a goal can pay. One is rolled for each such goal and kept for the day.</summary>
public sealed record GoalBoost(string Icon, Func<ModelReward, int> Threshold, Action<int> Grant)
{
    // A boost's saved id is its place here, from 1.
    static readonly GoalBoost[] All =
    [
        new(Icons.Lollipop, odds => odds.boostCakePercent, GrantLollipops),
        new(Icons.BoostStopTime, odds => odds.boostIcePercent, GameConstan.AddNumberBoostStopTime),
        new(Icons.BoostServeAll, odds => odds.boostServePercent, GameConstan.AddNumberBoostServeFast),
        new(Icons.BoostDoubleCoin, odds => odds.boostX2Percent, GameConstan.AddNumberDoubleCoin),
        new(Icons.BoostFastCook, odds => odds.boostTimePercent, GameConstan.AddNumberFastCook),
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

    static void GrantLollipops(int count)
    {
        GameConstan.AddNumberCupcake(count);
        CupcakeManage.intance?.UpdateCupcake();
    }
}
