namespace Brasko.Game.Map;

/// <summary>Decides which day of the seven-day login bonus is due. The bonus popup counts the days that were claimed.</summary>
public static class LoginStreak
{
    public const string FirstDayKey = "TimeLogin", DaysClaimedKey = "DailyBonus";

    const int Days = 7;

    /// <summary>
    /// Stands in "TimeLogin" from the first showing until day 1 is claimed. It reads as no moment at all, so day 1 stays on
    /// offer; earlier versions wrote the moment in the player's culture here, which some cultures write as a stored moment.
    /// </summary>
    const string Unclaimed = "unclaimed";

    /// <summary>From 1 to 7, or null when today's bonus has been claimed. A broken streak starts again.</summary>
    public static int? DayToShow()
    {
        if (!Prefs.HasKey(FirstDayKey))
        {
            DataSyncUtils.SetString(FirstDayKey, Unclaimed);
            return 1;
        }
        DateTimeUtils.TryParseExactFormat(Prefs.GetString(FirstDayKey), out DateTime firstDay);

        // A clock set back before the cycle's start offers nothing until it has passed that moment again.
        if (firstDay > Clock.Now) return null;
        int daysPast = GameSetting.GetNumberDay(firstDay, Clock.Now);
        if (daysPast >= Days)
        {
            DataSyncUtils.DeleteKey(FirstDayKey);
            return 1;
        }

        // Every claim counts itself and a missed day sets the count back to 0, so with nothing claimed day 1 is due.
        int claimed = Prefs.GetInt(DaysClaimedKey);
        if (claimed <= 0) return 1;
        if (daysPast <= 0 || claimed > daysPast) return null;
        if (daysPast == 1 || claimed == daysPast) return daysPast + 1;
        DataSyncUtils.SetInt(DaysClaimedKey, 0);
        return 1;
    }
}
