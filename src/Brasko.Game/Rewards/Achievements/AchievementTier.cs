namespace Brasko.Game.Rewards;

/// <param name="Threshold">The score that completes the tier.</param>
/// <param name="Goal">A figure for its text; for the endless-stage achievement, the stage to reach.</param>
public readonly record struct AchievementTier(int Threshold, int Gems, int Goal);
