/*
 * Draws three goals a day, builds their rows and keeps the streak of days on which all were
 * claimed. StartDay is the entry: it clears an old day, draws if nothing is drawn, then rebuilds
 * the page from the saved picks. OnUpdate repeats this when the date changes, and a timer watches
 * for a missed streak day. DailyData must fill listDaily before StartDay, because the picks are
 * looked up there.
 */
namespace Brasko.Game.Rewards;

/// <summary>Keeps the day's three goals and their page. It runs as long as the map does, open or not.</summary>
public sealed partial class DailyTaskControl : Component
{
    const float StreakCheckSeconds = 4;

    readonly Column gridView = new(gap: 6);
    readonly DailyTaskProgress dailyTaskProgress = new();

    public DailyTaskControl() => Page = new Column(gap: 8, dailyTaskProgress, gridView).Named("Goals");

    public static DailyTaskControl? intance { get => field.IfAlive(); private set; }

    public Node Page { get; }

    /// <summary>Easy, normal, hard.</summary>
    public List<DailyItem> listDailyItem { get; } = [];

    public static void ResetNewDay()
    {
        // The streak count is left alone, as it has to outlive the day.
        DailyData.ResetScore();
        foreach (string key in (string[])[AchievementKeys.OpenedToday, GoalKeys.ClaimableCount, GoalKeys.Drawn])
        {
            DataSyncUtils.DeleteKey(key);
        }
    }

    /// <summary>Shows today's goals, which are drawn first if need be.</summary>
    public void StartDay()
    {
        // The order matters: the reset deletes the Drawn key, which is what makes the next line
        // draw new goals.
        if (IsNewDay()) ResetNewDay();
        if (!Prefs.HasKey(GoalKeys.Drawn)) Draw();

        // Cleared before the rows are built, because each new DailyItem may queue itself from its
        // constructor.
        LoadData.instance?.listDailyGoalAlert.Clear();
        gridView.DestroyChildren();
        listDailyItem.Clear();
        foreach ((int rank, string key) in GoalKeys.Picks.Index())
        {
            // A saved pick is a kind from 1, so kind 12 is found at index 11. A pick that is not
            // in the catalogue gives no row.
            if (listDaily.ElementAtOrDefault(Prefs.GetInt(key) - 1) is { } goal)
            {
                listDailyItem.Add(gridView.Add(new DailyItem(goal, rank)));
            }
        }
        UpdateNumberClaim();
        dailyTaskProgress.OnSetData(GameData.totalDaysCompleteDailyGoal);
        // Stops the timer of an earlier StartDay, or each new day would add another.
        CancelAll();
        Every(0, StreakCheckSeconds, OnCheckAndResetDailyGoalProgress);
    }

    public void OnRefreshItem(DailyType type)
    {
        listDailyItem.Find(row => row.dailyType == type)?.ShowProgress();
        UpdateNumberClaim();
    }

    public void UpdateNumberClaim()
    {
        DataSyncUtils.SetInt(GoalKeys.ClaimableCount, listDailyItem.Count(row => row.isClaimActive));
        AchievementData.intance?.ShowBadges();
    }

    /// <summary>The claim of the day's last goal counts the day for the streak.</summary>
    public void OnGoalClaimed()
    {
        if (!listDailyItem.TrueForAll(row => row.Entry.IsClaimed)) return;
        int days = ++GameData.totalDaysCompleteDailyGoal;
        StreakDeadline.Goals.CountToday();
        dailyTaskProgress.OnSetData(days);
        // The seventh day opens the gift by itself, and that sets the streak back to 0.
        if (days >= DailyTaskProgress.Days) dailyTaskProgress.onClickBtnGift();
    }

    protected override void OnCreate() => intance = this;

    protected override void OnUpdate() => CheckResetNewDay();

    /// <summary>Only day and month are compared. An unreadable date becomes today's.</summary>
    static bool IsNewDay()
    {
        // With no date saved there is no old day to clear; StartDay draws because the Drawn key is
        // missing too.
        if (!Prefs.HasKey(GoalKeys.DrawnAt)) return false;
        DateTime now = Clock.Now;
        if (DateTimeUtils.TryParseExactFormat(Prefs.GetString(GoalKeys.DrawnAt), out DateTime drawn))
        {
            return drawn.Day != now.Day || drawn.Month != now.Month;
        }
        Prefs.SetString(GoalKeys.DrawnAt, now.ToStringFormatExact());
        return false;
    }

    static void Draw()
    {
        DataSyncUtils.SetString(GoalKeys.DrawnAt, Clock.Now.ToStringFormatExact());
        // Zip stops at the shorter side, so if the draw yields only two goals the third key is not
        // written.
        foreach ((string key, DailyObject goal) in GoalKeys.Picks.Zip(GoalDraw.From(listDaily)))
        {
            DataSyncUtils.SetInt(key, (int)goal.dailyType);
        }
        // Written last, so a draw that was cut short is done again.
        DataSyncUtils.SetInt(GoalKeys.Drawn, 1);
    }

    void CheckResetNewDay()
    {
        // Runs on every update, and waits until StartDay has made rows.
        if (listDailyItem.Count == 0 || !IsNewDay()) return;
        AchievementData.intance?.achievementPopup.Close();
        StartDay();
    }

    void OnCheckAndResetDailyGoalProgress()
    {
        if (GameData.totalDaysCompleteDailyGoal < 1 || !StreakDeadline.Goals.IsMissed()) return;
        // Sets the saved streak and the bar to 0 together.
        dailyTaskProgress.OnSetData(GameData.totalDaysCompleteDailyGoal = 0);
    }
}
