namespace Brasko.Game.Play;

/// <summary>What is saved about the level in play.</summary>
public static class LevelRecord
{
    public const int LastLevel = 250;
    public const string LevelsEndedKey = "indexGameEnd", WinsKey = "IndextGameWin", LossesKey = "indextGameLost";

    /// <summary>The star class last won; 0 for none.</summary>
    public static int ClassWon
    {
        get => Progress.ClassWon(GameSetting.Num_Levels);
        set => DataSyncUtils.SetInt(GameConstan.LevelClassKey(GameSetting.Num_Levels), value);
    }

    public static string Key(string stem) => $"{stem}{GameSetting.Num_Levels}";

    /// <summary>Replaying an old level opens nothing.</summary>
    public static void OpenNextLevel()
    {
        int next = GameSetting.Num_Levels + 1;
        if (GameConstan.GetLevelOpen() < next) GameConstan.SetLevelOpen(next);
    }
}
