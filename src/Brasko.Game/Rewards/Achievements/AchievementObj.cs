namespace Brasko.Game.Rewards;

/// <summary>One achievement: its three tiers from the table and the player's progress from the profile.</summary>
public sealed class AchievementObj(AchievementType type, AchivementTable? row)
{
    public const int TierCount = 3;

    public AchievementType archivnetType => type;

    public AchievementTier[] Tiers { get; } = row is null
        ? new AchievementTier[TierCount]
        : [new(row.level1, row.reward1, row.goal1), new(row.level2, row.reward2, row.goal2),
            new(row.level3, row.reward3, row.goal3)];

    public int scoreCurrent => ComputedScores.Of(type) ?? AchievementControl.GetScoreAchiment(type);

    /// <summary>How many tiers have been claimed.</summary>
    public int levelDone => Math.Clamp(AchievementControl.GetLevelDoneAchiment(type), 0, TierCount);

    /// <summary>The tier to claim next, or the last one when all are claimed.</summary>
    public AchievementTier NextTier => Tiers[Math.Min(levelDone, TierCount - 1)];

    public bool HasUnclaimedTier => levelDone < TierCount && scoreCurrent >= NextTier.Threshold;

    public Phrase name => $"AchiName{type}";

    public Phrase content => Phrase.Of($"AchiContent{type}", NextTier.Goal, NextTier.Threshold);

    public static AchievementObj From(AchivementTable row) => new((AchievementType)(row.typeAchievement - 1), row);
}
