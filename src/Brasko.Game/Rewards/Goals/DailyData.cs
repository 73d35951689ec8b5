namespace Brasko.Game.Rewards;

/// <summary>Builds the catalogue of daily goals when the map opens.</summary>
public sealed class DailyData : Component
{
    public static DailyData? intance { get => field.IfAlive(); private set; }

    /// <summary>Erases the day's progress, claims, toasts and boosts of every kind.</summary>
    public static void ResetScore()
    {
        foreach (DailyType type in Enum.GetValues<DailyType>())
        {
            string[] keys = [GoalKeys.Score(type), GoalKeys.Announced(type), GoalKeys.ClaimMark(type), GoalKeys.Boost(type)];
            foreach (string key in keys.Where(Prefs.HasKey)) DataSyncUtils.DeleteKey(key);
        }
    }

    public void InitData()
    {
        DailyTaskControl.listDaily = [.. DataDBGame.listADailyTaskTable.Select(row => new DailyObject(row))];
        DailyTaskControl.intance?.StartDay();
    }

    protected override void OnCreate() => intance = this;
}
