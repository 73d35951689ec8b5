/*
 * Builds and sorts the rows of the achievements page and checks the streaks on a timer. BuildRows
 * makes one row per entry of listAchi, so that list has to be filled first. Score changes then
 * arrive through OnUpdateAchievement, which redraws a row, sorts the page again and saves the
 * number of claimable rows for the badges.
 */
namespace Brasko.Game.Rewards;

/// <summary>Keeps the achievements page. It runs for as long as the map does, whether or not the page is open.</summary>
public sealed partial class AchievementControl : Component
{
    const float StreakCheckSeconds = 3;

    readonly Column gridView = new(gap: 6);

    public AchievementControl() => scrollAchievement = new ScrollView(Axis.Vertical, gridView).Named("Achievements");

    public static AchievementControl? intance { get => field.IfAlive(); private set; }

    public ScrollView scrollAchievement { get; }

    /// <summary>In the order of their types.</summary>
    public List<AchievementItem> listAchievementItem { get; } = [];

    public void BuildRows()
    {
        gridView.DestroyChildren();
        listAchievementItem.Clear();
        listAchievementItem.AddRange(listAchi.Select(entry => new AchievementItem(entry)));
        gridView.Add(listAchievementItem);
        FixScrollView();
        // Stops the timer of an earlier build, which would otherwise run beside the new one.
        CancelAll();
        Every(0, StreakCheckSeconds, CheckStreaks);
    }

    /// <summary>What can be claimed comes first and what is complete last.</summary>
    public void FixScrollView()
    {
        // A row that is both claimable and complete still comes first. Ties keep the order of
        // types, as OrderBy is stable, and only the nodes move: the list itself stays in type
        // order.
        foreach (AchievementItem row in listAchievementItem.OrderBy(row => row.isClaimActive ? 0 : row.isComplete ? 2 : 1))
        {
            row.BringToFront();
        }
        ResetScroll();
        UpdateNumberClaim();
    }

    public void UpdateNumberClaim()
    {
        Prefs.SetInt(AchievementKeys.ClaimableCount, listAchievementItem.Count(row => row.isClaimActive));
        AchievementData.intance?.ShowBadges();
    }

    public void OnUpdateAchievement(AchievementType type)
    {
        RowOf(type)?.ShowProgress();
        FixScrollView();
    }

    public void ResetScroll() => scrollAchievement.Offset = 0;

    /// <summary>
    /// Holds only until the next FixScrollView, which sorts the rows afresh.
    /// </summary>
    public void OnSetChildOrder(AchievementType achievementType) => RowOf(achievementType)?.SendToBack();

    protected override void OnCreate() => intance = this;

    AchievementItem? RowOf(AchievementType type) => listAchievementItem.Find(row => row.archivnetType == type);

    /// <summary>
    /// A missing or complete row skips its check. The first streak's row is redrawn only when
    /// CheckDayEnd returns true.
    /// </summary>
    void CheckStreaks()
    {
        if (RowOf(AchievementController.OneDay) is { isComplete: false } oneDay
            && AchievementController.CheckDayEnd(oneDay.Entry))
        {
            oneDay.ShowProgress();
        }
        if (RowOf(AchievementController.HappyDays) is { isComplete: false }) AchievementController.CheckMissedHappyDay();
    }
}
