namespace Brasko.Game.Rewards;

public static class AchievementKeys
{
    /// <summary>A level was lost since the one-day achievement was last claimed.</summary>
    public const string LevelLost = "DEDICATION_ACHIEVEMENT";

    public const string ClaimableCount = "numberClaimAchi";
    public const string OpenedToday = "FirstClickAchi";

    public static string Score(AchievementType type) => $"Score{type}";

    /// <summary>Stays on the device.</summary>
    public static string TierCounter(AchievementType type, int tier) => $"ScoreLevel{tier}{type}";

    public static string TiersClaimed(AchievementType type) => $"LevelDone{type}";

    /// <summary>The tier whose counter a broken streak set back; it waits for the next claim.</summary>
    public static string BrokenTier(AchievementType type) => $"RESET_SCORE_ACHIEVEMENT{type}";

    public static string Announced(AchievementType type, int threshold) => $"AchievementAlert{type}{threshold}";
}
