namespace Brasko.Game.Map;

/// <summary>The counters that start again at midnight. Each keeps the end of its day under a key.</summary>
public static class DailyResets
{
    public const int HappinessLevel = 10;
    public const string ShopGiftDayKey = "time_daily_reward_iap", HappinessDayKey = "TIME_DAILY_HAPPINESS";

    public static string HappinessTaskKey(int task) => "ItemDailyHappinessDone" + task;

    public static void CheckShopGiftDay()
    {
        if (HasDayEnded(ShopGiftDayKey, TimeUtils.IsPastDay)) ShopManager.totalWinLevel = 0;
    }

    /// <returns>Whether a day has ended and its tasks are open again.</returns>
    public static bool CheckHappinessDay()
    {
        if (!HasDayEnded(HappinessDayKey, TimeUtils.OnCompareDeltaTime)) return false;
        GameData.countTotalWinLevel = 0;
        for (int task = 1; task <= UIDailyHappiness.TaskCount; task++) DataSyncUtils.DeleteKey(HappinessTaskKey(task));
        MapHud.Current?.Happiness.SetActive(GameConstan.GetLevelOpen() >= HappinessLevel);
        return true;
    }

    /// <summary>Forgets a day that has ended; the next check then starts the new one.</summary>
    static bool HasDayEnded(string key, Func<DateTime, bool> isPast)
    {
        if (!Prefs.HasKey(key))
        {
            DataSyncUtils.SetString(key, TimeUtils.OnGetTomorrowTimestamp().ToStringFormatExact());
            return false;
        }
        if (!isPast(TimeUtils.SavedMoment(key))) return false;
        DataSyncUtils.DeleteKey(key);
        return true;
    }
}
