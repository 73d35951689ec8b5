namespace Brasko.Game.Core;

/// <summary>The player's saved profile, the switches that screens share, and the named constants of the whole game.</summary>
public static partial class GameConstan
{
    public const string LevelsKey = "Levels";
    public const string LevelUnlockKey = "LevelUnlock";
    public const string StarsKey = "PlayerStar";
    public const string HeartsKey = "PlayerHeart";

    const string CardsKey = "PlayerCard";
    const string ExperienceKey = "CurrentXP";
    const string LanguageNumberKey = "Language";
    const string MissionsKey = "Text_mission_done";

    public const int maxHeart = 5;

    /// <summary>The key of the star class that was won in a level.</summary>
    public static string LevelClassKey(int level) => "LevelUp" + level;

    /// <summary>The next level to play.</summary>
    public static int GetLevelOpen() => Math.Clamp(Prefs.GetInt(LevelsKey), 1, totalLevel + 1);
    public static void SetLevelOpen(int num) => DataSyncUtils.SetInt(LevelsKey, num);

    /// <summary>The last level of the furthest unlocked restaurant.</summary>
    public static int GetLevelUnlock() => Math.Clamp(Prefs.GetInt(LevelUnlockKey), Restaurant.Burger.LastLevel, totalLevel);
    public static void SetLevelUnlock(int num) => DataSyncUtils.SetInt(LevelUnlockKey, num);
    public static void SetlevelUnlock(int levelSet) => SetLevelUnlock(levelSet);

    public static int GetStar() => Balance(StarsKey);
    public static void SetStar(int number) => DataSyncUtils.SetInt(StarsKey, number);

    public static void AddStar(int number)
    {
        SetStar(GetStar() + number);
        MyFirebase.Instance.SetUserProperty("STAR", GetStar().ToString());
    }

    public static int GetHeart()
    {
        int hearts = PrefsX.GetInt(HeartsKey, maxHeart);
        if (hearts < 0) DataSyncUtils.SetInt(HeartsKey, 0);
        return Math.Clamp(hearts, 0, maxHeart);
    }

    public static void AddHeart(int number)
    {
        DataSyncUtils.SetInt(HeartsKey, Math.Clamp(GetHeart() + number, 0, maxHeart));
        TopBarMap.instance?.updateHeart();
    }

    public static int GetCard() => Balance(CardsKey);
    public static void AddCard(int numberCard) => DataSyncUtils.SetInt(CardsKey, GetCard() + numberCard);

    public static int GetLanguage() => PrefsX.GetInt(LanguageNumberKey, 1);
    public static void saveLanguage(int idLanguage) => DataSyncUtils.SetInt(LanguageNumberKey, idLanguage);

    // Experience, missions and the markers below stay on this device.
    public static int GetCurrent_XP() => Prefs.GetInt(ExperienceKey);
    public static void SetCurrent_XP(int number) => Prefs.SetInt(ExperienceKey, number);
    public static void AddCurrent_XP(int number) => SetCurrent_XP(GetCurrent_XP() + number);

    public static int getNumberMission() => Prefs.GetInt(MissionsKey);

    /// <summary>Adds to the missions done, unless that would make them negative.</summary>
    public static void setNumberMission(int number)
    {
        int sum = getNumberMission() + number;
        if (sum >= 0) Prefs.SetInt(MissionsKey, sum);
    }

    public static int getStar(string level) => Prefs.GetInt(level);
    public static void isSaveStar(int star, string level) => Prefs.SetInt(level, star);

    /// <summary>Marks something as done by saving its name under its name.</summary>
    public static void isSaveSomeThing(string ID) => Prefs.SetString(ID, ID);
}
