namespace Brasko.Game.Shop;

/// <summary>The saved state of the starter pack's two sales: the first offer, once, and the weekday offer.</summary>
public static class StarterOffer
{
    public const string FirstKey = "HasOffer1", FirstEndKey = "TimePack1", LastChanceShownKey = "LastShowOffer";
    public const string WeekdayKey = "HasOffer", WeekdayEndKey = "TimePack";

    static readonly TimeSpan weekdayEnd = new(23, 59, 0);

    public static bool IsBought => Prefs.HasKey(GameConstan.is_buy_starter_pack);

    /// <summary>The first offer is still to run, or running.</summary>
    public static bool HasFirst => Prefs.GetString(FirstKey) == "true";
    public static bool HasWeekday => Prefs.GetString(WeekdayKey) == "true";
    public static bool WasLastChanceShown => Prefs.HasKey(LastChanceShownKey);

    public static TimeSpan FirstLeft => Moment(FirstEndKey) - Clock.Now;
    public static TimeSpan WeekdayLeft => Moment(WeekdayEndKey).Date + weekdayEnd - Clock.Now;

    public static bool IsOver(TimeSpan left) => left.TotalSeconds < 1;

    /// <summary>Reads "25h 03m 09s".</summary>
    public static string Countdown(TimeSpan left)
    {
        if (left < TimeSpan.Zero) left = TimeSpan.Zero;
        int hours = (int)left.TotalHours;
        return $"{(hours == 0 ? "00" : hours)}h {left.Minutes:00}m {left.Seconds:00}s";
    }

    /// <summary>The first offer's clock starts when the player first sees it.</summary>
    public static void StartFirst()
    {
        if (!Prefs.HasKey(FirstEndKey))
            DataSyncUtils.SetString(FirstEndKey, Clock.Now.AddHours(GameSetting.FirstTimeOffer).ToStringFormatExact());
    }

    public static void MarkFirstOver() => DataSyncUtils.SetString(FirstKey, "No");

    public static void EndFirst()
    {
        DataSyncUtils.DeleteKey(FirstEndKey);
        MarkFirstOver();
    }

    public static void EndWeekday()
    {
        DataSyncUtils.DeleteKey(WeekdayEndKey);
        DataSyncUtils.DeleteKey(WeekdayKey);
    }

    static DateTime Moment(string key) => TimeUtils.OnGetDateTimeByKey(Prefs.GetString(key));
}
