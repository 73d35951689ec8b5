namespace Brasko.Game.Rewards;

/// <summary>Keeps a streak of days alive until the end of the day after the last one that counted.</summary>
public sealed record StreakDeadline(string DeadlineKey, string CompletedKey)
{
    public static readonly StreakDeadline
        Happiness = new("time_complete_all_happiness_task", "completed_all_happiness_tasks"),
        Goals = new("time_complete_daily_goal_in_day", "completed_hard_task_daily_goal");

    public void CountToday()
    {
        DataSyncUtils.SetString(DeadlineKey, TimeUtils.OnGetTomorrowByDate(Clock.Now.AddDays(1)).ToStringFormatExact());
        DataSyncUtils.SetInt(CompletedKey, 1);
    }

    /// <summary>The first check after the deadline only uses up the mark; the second one breaks the streak.</summary>
    public bool IsMissed()
    {
        if (!Prefs.HasKey(DeadlineKey) || !TimeUtils.IsPastDay(TimeUtils.SavedMoment(DeadlineKey))) return false;
        if (!Prefs.HasKey(CompletedKey)) return true;
        DataSyncUtils.DeleteKey(CompletedKey);
        return false;
    }
}
