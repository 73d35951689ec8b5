namespace Brasko.Game.Rewards;

// TODO(rewards): a placeholder for what Core calls.
public sealed class AchievementControl : Component
{
    public static void AddScoreAchiment(AchievementType typeAchi, int number, bool refresh) =>
        DataSyncUtils.SetInt("Score" + typeAchi, Prefs.GetInt("Score" + typeAchi) + number);
}
