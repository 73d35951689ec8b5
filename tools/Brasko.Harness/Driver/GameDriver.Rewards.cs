namespace Brasko.Harness;

// Daily goals, achievements and the wheel.
public sealed partial class GameDriver
{
    /// <summary>Saves today's easy, normal and hard goal in place of a draw.</summary>
    public GameDriver SeedGoals(params int[] kinds)
    {
        foreach ((string key, int kind) in GoalKeys.Picks.Zip(kinds)) Prefs.SetInt(key, kind);
        Prefs.SetInt(GoalKeys.Drawn, 1);
        Prefs.SetString(GoalKeys.DrawnAt, Clock.Now.ToStringFormatExact());
        return this;
    }

    /// <summary>Marks the toasts of the achievements that the profile has reached as seen.</summary>
    public GameDriver SeedToastsSeen()
    {
        using Database db = LevelDatabase.ConnectDB();
        foreach (AchievementObj entry in db.Rows("Achivement").Select(row => AchievementObj.From(AchivementTable.From(row))))
        {
            foreach (AchievementTier tier in entry.Tiers.Where(tier => tier.Threshold <= entry.scoreCurrent))
            {
                Prefs.SetInt(AchievementKeys.Announced(entry.archivnetType, tier.Threshold), 1);
            }
        }
        return this;
    }

    public GameDriver WaitForPrize() => WaitFor("SpinResult").Wait(1);
}
