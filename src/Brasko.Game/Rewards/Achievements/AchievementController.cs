using static Brasko.Game.Rewards.AchievementControl;

namespace Brasko.Game.Rewards;

/// <summary>Wins in a row, wins in one day and happy days in a row. A break never costs a tier already reached.</summary>
public static class AchievementController
{
    public const AchievementType
        WinStreak = AchievementType.Type10, OneDay = AchievementType.Type11, HappyDays = AchievementType.Type19;

    /// <summary>Straight from the database, since the first level is played before the map has built the list.</summary>
    public static AchievementObj OnGetDataItemAchievement(AchievementType achievementType)
    {
        AchivementTable? row = null;
        LevelDatabase.TryRead("an achievement", db =>
            row = db.Rows("Achivement", "TypeAchievement", (int)achievementType + 1)
                .Select(AchivementTable.From).LastOrDefault());
        return new AchievementObj(achievementType, row);
    }

    /// <summary>The streak has broken.</summary>
    public static void OnCheckAndResetAchievement(AchievementType achievementType)
    {
        if (!OnGetDataItemAchievement(achievementType).HasUnclaimedTier) SetScoreAchiment(achievementType, 0, 0, refresh: true);
        OnResetScoreAchievement(achievementType, 0, false);
    }

    /// <summary>A break that was put off for the sake of an unclaimed tier takes effect once that tier is paid.</summary>
    public static void RestoreAfterClaim(AchievementType type)
    {
        if (type == OneDay && Prefs.HasKey(AchievementKeys.LevelLost))
        {
            SetScoreAchiment(type, 0, 0, false);
            DataSyncUtils.DeleteKey(AchievementKeys.LevelLost);
        }
        if (type is WinStreak or HappyDays && Prefs.GetInt(AchievementKeys.BrokenTier(type)) is > 0 and var tier)
        {
            SetScoreAchiment(type, GetScoreAchiment(type, tier), 0, false);
            DataSyncUtils.DeleteKey(AchievementKeys.BrokenTier(type));
        }
    }

    /// <returns>Whether the day's wins went back to 0.</returns>
    public static bool CheckDayEnd(AchievementObj oneDay)
    {
        if (!TimeUtils.IsPastDay(TimeUtils.OnGetTimeAchievement()) || oneDay.HasUnclaimedTier) return false;
        SetScoreAchiment(OneDay, 0, 0, false);
        DataSyncUtils.DeleteKey(TimeUtils.AchievementKey);
        return true;
    }

    public static void CheckMissedHappyDay()
    {
        if (GetScoreAchiment(HappyDays) > 0 && StreakDeadline.Happiness.IsMissed()) OnCheckAndResetAchievement(HappyDays);
    }
}
