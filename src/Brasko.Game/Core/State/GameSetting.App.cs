using System.Text;
using Claunia.PropertyList;

namespace Brasko.Game.Core;

public static partial class GameSetting
{
    const float TabletAspect = 1.65f;
    const int LevelsBeforeCloudSave = 10;

    public static bool isTester; // turns on the debug log and the developer panel
    public static bool unlock_aLl_level, deleteTutorialMap, isInternetPlugin; // set by the developer menu
    public static bool isCompleteDownloadPlist; // the live settings have been copied into the store
    public static bool isLoadComplete;
    public static bool isBoostHeart;
    public static bool showSpinedaily; // the map offers the daily spin on its next start
    public static bool DailyUpgrade; // nothing is left to upgrade, so no daily goal asks for it
    public static int TurnOnSnow;
    public static int PlayerCoins, PlayerGems; // the balances as the map last drew them

    // The player on the social network.
    public static bool isFBLogin;
    public static string? userID;
    public static Sprite? AvataMe;

    /// <summary>The id of the furthest opened restaurant.</summary>
    public static int GetIdResOpened()
    {
        int lastLevel = GameConstan.GetLevelUnlock();
        var restaurant = Restaurant.OfLevel(lastLevel);
        return (restaurant.LastLevel == lastLevel ? restaurant : Restaurant.Burger).Id;
    }

    /// <summary>Calendar days, exact up to the next month. Anything further counts 30, an earlier month of the year 1.</summary>
    public static int GetNumberDay(DateTime Spanday1, DateTime Spanday2)
    {
        const int LongAgo = 30;
        int days = Spanday2.Day - Spanday1.Day;
        int intoNextMonth = days + DateTime.DaysInMonth(Spanday1.Year, Spanday1.Month);
        if (Spanday1.Year != Spanday2.Year) return Spanday1.Month == 12 && Spanday2.Month == 1 ? intoNextMonth : LongAgo;
        return (Spanday2.Month - Spanday1.Month) switch
        {
            < 0 => 1,
            0 => days,
            1 => intoNextMonth,
            _ => LongAgo,
        };
    }

    public static bool ScreenIpad() => Screen.Width / Screen.Height < TabletAspect;

    public static bool PushCloudSyn() => GameConstan.GetLevelOpen() > LevelsBeforeCloudSave;

    /// <summary>Copies one entry of the saved live settings into the store, and returns it.</summary>
    public static string getValueFromKeyInPlist(string nameKey)
    {
        byte[] saved = Encoding.UTF8.GetBytes(Prefs.GetString(GameConstan.KEY_CONTENT_PLIST));
        var settings = (NSDictionary)PropertyListParser.Parse(saved);
        string value = settings[nameKey].ToString() ?? "";
        Prefs.SetString(nameKey, value);
        return value;
    }
}
