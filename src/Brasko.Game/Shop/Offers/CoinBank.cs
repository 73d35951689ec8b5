namespace Brasko.Game.Shop;

/// <summary>The coins that won levels put aside, which can be bought until the week is over.</summary>
public static class CoinBank
{
    public const string PeriodEndKey = "TIME_PANTRY", UnlockedKey = "first_time_unlock_pantry";

    /// <summary>A period has ended, bought or not.</summary>
    public static bool IsPastFirstPeriod => Prefs.HasKey(UnlockedKey);

    public static string ProductId => IsPastFirstPeriod ? Catalogue.LaterCoinBank : Catalogue.FirstCoinBank;
    public static int Capacity => IsPastFirstPeriod ? GameSetting.totalCoinPantryLevel2 : GameSetting.totalCoinPantryLevel1;

    public static TimeSpan TimeLeft => PeriodEnd - Clock.Now;

    /// <summary>What the wins have put in since the map last showed it.</summary>
    public static int UnshownGain { get; set; }

    public static bool HasExpired => Prefs.HasKey(PeriodEndKey) && TimeLeft <= TimeSpan.Zero;

    /// <summary>A period that has not been saved yet runs to the coming Sunday night.</summary>
    static DateTime PeriodEnd => Prefs.HasKey(PeriodEndKey)
        ? TimeUtils.SavedMoment(PeriodEndKey)
        : TimeUtils.OnGetTomorrowByDate(TimeUtils.GetNextWeekday(Clock.Now, DayOfWeek.Sunday));

    public static void StartPeriod()
    {
        if (!Prefs.HasKey(PeriodEndKey)) Prefs.SetString(PeriodEndKey, PeriodEnd.ToStringFormatExact());
    }

    public static void EndPeriod()
    {
        GameData.totalCoinPantry = 0;
        DataSyncUtils.SetInt(UnlockedKey, 1);
        DataSyncUtils.DeleteKey(PeriodEndKey);
    }
}
