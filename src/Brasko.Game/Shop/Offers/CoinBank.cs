namespace Brasko.Game.Shop;

/// <summary>The coins that won levels put aside, which can be bought until the week is over.</summary>
public static class CoinBank
{
    public const string PeriodEndKey = "TIME_PANTRY", UnlockedKey = "first_time_unlock_pantry";

    /// <summary>A period has ended, bought or not.</summary>
    public static bool IsPastFirstPeriod => Prefs.HasKey(UnlockedKey);

    public static string ProductId => IsPastFirstPeriod ? Catalogue.LaterCoinBank : Catalogue.FirstCoinBank;
    public static int Capacity => IsPastFirstPeriod ? GameSetting.totalCoinPantryLevel2 : GameSetting.totalCoinPantryLevel1;

    /// <summary>A period that the map has not saved yet runs to the coming Sunday night.</summary>
    public static TimeSpan TimeLeft => (Prefs.HasKey(PeriodEndKey)
        ? TimeUtils.SavedMoment(PeriodEndKey)
        : TimeUtils.OnGetTomorrowByDate(TimeUtils.GetNextWeekday(Clock.Now, DayOfWeek.Sunday))) - Clock.Now;

    public static bool HasExpired => Prefs.HasKey(PeriodEndKey) && TimeLeft <= TimeSpan.Zero;

    public static void EndPeriod()
    {
        GameData.totalCoinPantry = 0;
        DataSyncUtils.SetInt(UnlockedKey, 1);
        DataSyncUtils.DeleteKey(PeriodEndKey);
    }
}
