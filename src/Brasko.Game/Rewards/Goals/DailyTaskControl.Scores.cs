/*
 * Adds to the saved score of each goal kind that an event in play concerns. The methods are static
 * and write to the profile, so they work while no panel exists; only OnAddScore can also redraw a
 * row. One event often feeds an easy, a normal and a hard kind together, and GoalDraw decides
 * which of them the player sees.
 */
namespace Brasko.Game.Rewards;

// The day's counters, and the hooks through which play reports. Every kind counts, drawn or not, with or without the panel.
public sealed partial class DailyTaskControl
{
    static readonly int[] WinsInARow = [27, 38, 49], EndlessStages = [28, 39, 50];

    /// <summary>One entry per kind, built each time the map opens.</summary>
    public static DailyObject[] listDaily { get; set; } = [];

    /// <summary>
    /// Kind 1 is in the easy pool, 10 in the normal and 19 in the hard, so one use counts towards
    /// whichever was drawn. Endless levels do not count here.
    /// </summary>
    public static void OnAddScoreUseXBoost() => CountOutsideEndless(1, 10, 19);
    public static void OnAddScoreAddTopping() => CountOutsideEndless(2, 11, 20);
    public static void OnAddScoreServeCustomer() => CountOutsideEndless(4, 13, 22);
    public static void DailyGoalUseHappyHour() => CountOutsideEndless(16);
    public static void DailyGoalUseLollipop() => CountOutsideEndless(17);
    public static void DailyGoalUseGroceries() => CountOutsideEndless(24);
    public static void DailyGoalPurchaseUpgrade() => Count(3, 12);
    public static void DailyGoalCompleteLevelWithoutFailing() => Count(WinsInARow);

    /// <summary>The other dishes reach their goals through <see cref="AchievementControl"/>.</summary>
    public static void DailyGoalServeShrimps() => ScoredDish.Shrimp.Count();

    public static void DailyGoalCompleteEndlessLevelFromStage(int endlessStage)
    {
        foreach (int kind in EndlessStages)
        {
            // Kind n is looked up at index n - 1, so the table must list its kinds in order from 1
            // without gaps. The stage must match exactly, and nothing counts while the catalogue
            // is empty.
            if (listDaily.ElementAtOrDefault(kind - 1)?.level1 == endlessStage) Count(kind);
        }
    }

    /// <summary>A level was lost.</summary>
    public static void OnCheckAndResetCompleteLevelWithoutFailing()
    {
        // A goal that has reached its target but is unclaimed keeps its score; the others start
        // again from 0.
        foreach (int kind in WinsInARow) DailyTaskController.OnCheckAndResetDailyGoal((DailyType)kind);
    }

    public static int GetScoreDaily(DailyType type) => Prefs.GetInt(GoalKeys.Score(type));

    public static void SetScoreDaily(DailyType type, int numScore) => DataSyncUtils.SetInt(GoalKeys.Score(type), numScore);

    /// <summary>
    /// The score is not capped: with a target of 5 it may reach 8, and CanBeClaimed still holds.
    /// </summary>
    public static void AddScoreDaily(DailyType type, int number) => SetScoreDaily(type, GetScoreDaily(type) + number);

    public static void OnAddScore(DailyType type, int delta, bool refresh)
    {
        AddScoreDaily(type, delta);
        if (refresh) intance?.OnRefreshItem(type);
    }

    public static int GetLevelDoneDaily(DailyType type) => Prefs.GetInt(GoalKeys.ClaimMark(type));

    /// <summary>
    /// A goal counts as claimed from DailyObject.Claimed, 3, upwards.
    /// </summary>
    public static void SetLevelDoneDaily(DailyType type, int levelDone) =>
        DataSyncUtils.SetInt(GoalKeys.ClaimMark(type), levelDone);

    internal static void Count(params ReadOnlySpan<int> kinds)
    {
        foreach (int kind in kinds) AddScoreDaily((DailyType)kind, 1);
    }

    static void CountOutsideEndless(params ReadOnlySpan<int> kinds)
    {
        if (!GameSetting.isEndlessLv) Count(kinds);
    }
}
