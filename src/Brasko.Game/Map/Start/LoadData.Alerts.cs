/*
 * Holds one queue for daily goals and one for achievements, and shows a single banner per call.
 * OnCheckShowDailyGoal tries the goals first, then the achievements, and with neither left goes on
 * to the level screen if the player came from an upgrade. Both queues share ShowNext and Dismiss,
 * which mark a row's key so that it is not announced again.
 */
namespace Brasko.Game.Map;

// The banners that announce a finished daily goal or achievement. The rows queue themselves; the newest shows first.
public partial class LoadData
{
    public List<DailyItem> listDailyGoalAlert { get; } = [];
    public List<AchievementItem> listAchievementAlert { get; } = [];
    public UIDailyTaskAlert uiDailyTaskAlert { get; } = new();
    public UIAchievementAlert uiAchievementAlert { get; } = new();
    public AchievementData? achievementData => AchievementData.intance;

    public static string AlertKey(DailyItem row) => GoalKeys.Announced(row.dailyType);
    public static string AlertKey(AchievementItem row) => AchievementKeys.Announced(row.archivnetType, row.levelComplete);

    public bool CanShowAcheivementAlert() => listAchievementAlert.Count > 0;

    public void OnShowDailyGoalAlert(DailyItem row)
    {
        uiDailyTaskAlert.Node.Show();
        uiDailyTaskAlert.OnSetData(row);
    }

    public void OnShowAchievementAlert(AchievementItem row)
    {
        uiAchievementAlert.Node.Show();
        uiAchievementAlert.OnSetData(row);
    }

    public void OnCheckShowDailyGoal()
    {
        if (!ShowNextDailyGoal()) OnCheckShowAchievement();
    }

    public void OnCheckShowAchievement()
    {
        // The level screen waits until no banner is left: a call that shows one ends there, and a
        // later call has to carry on.
        if (!ShowNextAchievement() && fromUgrade) CallLevelScreen();
    }

    /// <summary>
    /// Unlike OnCheckShowAchievement, this does not go on to the level screen when the queue is
    /// empty.
    /// </summary>
    public void OnCheckShowAchievementPopup() => ShowNextAchievement();

    public void onClearDailyGoalAlert() => Dismiss(listDailyGoalAlert, AlertKey);
    public void onClearAchievementAlert() => Dismiss(listAchievementAlert, AlertKey);

    static void Dismiss<T>(List<T> queue, Func<T, string> keyOf)
    {
        // Rows that were never shown are marked as announced too, so clearing the queue silences
        // them for good.
        foreach (T row in queue) DataSyncUtils.SetInt(keyOf(row), 1);
        queue.Clear();
    }

    static bool ShowNext<T>(List<T> queue, Func<T, string> keyOf, Action<T> show)
    {
        // Rows may have been announced since they were queued. With A, B and C queued and C
        // already announced, C is dropped, B is shown and A waits for the next call.
        queue.RemoveAll(announced => Prefs.HasKey(keyOf(announced)));
        // Matches the last row; an empty queue gives false, which tells the caller to try what
        // comes next.
        if (queue is not [.., T row]) return false;
        queue.RemoveAt(queue.Count - 1);
        show(row);
        DataSyncUtils.SetInt(keyOf(row), 1);
        return true;
    }

    bool ShowNextDailyGoal() => ShowNext(listDailyGoalAlert, AlertKey, OnShowDailyGoalAlert);
    bool ShowNextAchievement() => ShowNext(listAchievementAlert, AlertKey, OnShowAchievementAlert);
}
