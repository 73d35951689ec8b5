/*
 * Adds to Boost what a boost used by a tap needs: a price for a single one, the goals and
 * achievement it counts towards, and Spend, which takes one from the stock and reports the use.
 * Spend does not look at Stock, so the caller must make sure that one is left.
 */
namespace Brasko.Game.Shop;

/// <summary>A boost that acts at once, on a tap in the kitchen.</summary>
public sealed record ButtonBoost(KindBoost Kind, string Icon, string TitleKey, string TextKey, int Level, string UnlockKey)
    : Boost(Kind, Icon, TitleKey, TextKey, Level, UnlockKey)
{
    public required Func<int> UnitPrice { get; init; }
    public required During_boost InEndless { get; init; }
    public required AchievementType Achievement { get; init; }
    public required Action CountForGoal { get; init; }

    public void Spend()
    {
        Add(-1);
        CountForGoal();
        DailyTaskControl.OnAddScoreUseXBoost();
        ReportUse();
        // In an endless level every boost scores for Type52 in place of its own achievement;
        // elsewhere a lollipop, for example, scores for Type4.
        AchievementControl.AddScoreAchiment(GameSetting.isEndlessLv ? AchievementType.Type52 : Achievement, 1, false);
        if (GameSetting.isEndlessLv) EventAnalyticsManager.Endless_boost_used(InEndless);
        SupportTracking.BoostChange(BOOST_CHANCE_TYPE.SPENT, Tracked, 1);
    }
}
