/*
 * Works out scores on demand from other progress. AchievementObj.scoreCurrent asks Of first and
 * falls back to the saved score when it answers null.
 */
using static Brasko.Game.Rewards.AchievementType;

namespace Brasko.Game.Rewards;

/// <summary>The achievements that no hook feeds: their progress follows from stars, upgrades and decorations.</summary>
static class ComputedScores
{
    // Both in shop order.
    static readonly AchievementType[] StarTypes = [Type21, Type23, Type25, Type27, Type29, Type31, Type33, Type35, Type38];
    static readonly AchievementType[] ClassTypes = [Type41, Type42, Type43, Type44, Type45, Type46, Type47, Type48, Type49];

    public static bool CountsStarClasses(AchievementType type) => ClassTypes.Contains(type);

    /// <summary>
    /// A type's place in its list, plus 1, is the restaurant's shop code: Type25 is at index 2 of
    /// StarTypes, so it counts the stars of restaurant 3. Reordering either list would change which
    /// restaurant is counted.
    /// </summary>
    public static int? Of(AchievementType type) => type switch
    {
        Type12 => Restaurant.All.Sum(place => AchievementControl.CountAllStarsRestaurant(place.ShopCode)),
        Type16 => Restaurant.All.Sum(place => AchievementData.UpgradeComplete(place.ShopCode)),
        Type18 => UIDecorateControl.OnGetTotalDecorateDone(),
        _ when StarTypes.Contains(type) => AchievementControl.CountAllStarsRestaurant(StarTypes.IndexOf(type) + 1),
        _ when CountsStarClasses(type) => AchievementControl.OnCountLevelTier(ClassTypes.IndexOf(type) + 1, NextClass(type)),
        _ => null,
    };

    /// <summary>
    /// With no tier claimed this is 1; with all three claimed, 4 is cut back to 3.
    /// </summary>
    static int NextClass(AchievementType type) =>
        Math.Min(AchievementControl.GetLevelDoneAchiment(type) + 1, AchievementObj.TierCount);
}
