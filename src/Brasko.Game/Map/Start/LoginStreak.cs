using System.Globalization;

namespace Brasko.Game.Map;

/// <summary>Decides which day of the seven-day login bonus is due. The bonus popup counts the days that were claimed.</summary>
public static class LoginStreak
{
    public const string FirstDayKey = "TimeLogin", DaysClaimedKey = "DailyBonus";

    const int Days = 7;

    /// <summary>From 1 to 7, or null when today's bonus has been claimed. A broken streak starts again.</summary>
    public static int? DayToShow()
    {
        if (!Prefs.HasKey(FirstDayKey))
        {
            // Not the stored form of a date, on purpose: day 1 stays on offer until its claim writes the real one.
            DataSyncUtils.SetString(FirstDayKey, Clock.Now.ToString(CultureInfo.CurrentCulture));
            return 1;
        }
        DateTimeUtils.TryParseExactFormat(Prefs.GetString(FirstDayKey), out DateTime firstDay);
        int daysPast = firstDay > Clock.Now ? 0 : GameSetting.GetNumberDay(firstDay, Clock.Now);
        if (daysPast >= Days)
        {
            DataSyncUtils.DeleteKey(FirstDayKey);
            return 1;
        }
        int claimed = Prefs.GetInt(DaysClaimedKey);
        if (daysPast <= 0 || claimed > daysPast) return null;
        if (daysPast == 1 || claimed == daysPast) return daysPast + 1;
        DataSyncUtils.SetInt(DaysClaimedKey, 0);
        return 1;
    }
}
