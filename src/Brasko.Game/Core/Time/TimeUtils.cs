using System.Globalization;

namespace Brasko.Game.Core;

/// <summary>Deadlines and countdowns of the daily and weekly features, on the local clock.</summary>
public static class TimeUtils
{
    public const string AchievementKey = "TIME_ACHIEVEMENT";
    public const string DailyRewardKey = "TIME_DAILY_REWARD_IAP_BOX";
    public const string RotationalSaleKey = "TIME_ROTATIONAL_SALE_IAP";
    public const string QuestWeekendKey = "TIME_QUEST_WEEKEND";

    static readonly TimeSpan endOfDay = new(23, 59, 59);
    static readonly TimeSpan weekendQuestReminder = new(6, 59, 59);
    static readonly TimeSpan dailyHappinessReminder = new(7, 59, 59);
    static readonly TimeSpan freeHeartsReminder = new(16, 56, 59);

    // Each unit's token, its length, and how many of it make the unit above.
    static readonly (char Letter, int Seconds, int PerLarger)[] units =
        [('d', 86400, 0), ('h', 3600, 24), ('m', 60, 60), ('s', 1, 60)];

    /// <summary>The last second of today: a feature with this deadline resets at its first check after midnight.</summary>
    public static DateTime OnGetTomorrowTimestamp() => OnGetTomorrowByDate(Clock.Now);

    public static DateTime OnGetTomorrowByDate(DateTime start) => start.Date + endOfDay;

    /// <summary>The start itself when it already falls on that day.</summary>
    public static DateTime GetNextWeekday(DateTime start, DayOfWeek day) => start.AddDays((day - start.DayOfWeek + 7) % 7);

    public static DateTime OnGetTimePNQuestWeekend() =>
        GetNextWeekday(Clock.Now.Date.AddDays(1), DayOfWeek.Friday) + weekendQuestReminder;

    public static long GetDeltaSecond(DateTime moment) => (long)Math.Round((moment - Clock.Now).TotalSeconds);

    /// <summary>Whether the moment has come, to the nearest second.</summary>
    public static bool OnCompareDeltaTime(DateTime moment) => GetDeltaSecond(moment) <= 0;

    public static int GetSecondByHours(int num) => num * 3600;

    public static int GetSecondByMinutes(int num) => num * 60;

    public static bool IsPastDay(DateTime date) => date <= Clock.Now;

    public static double OnGetDaysPast(DateTime start, DateTime end) => (end - start).TotalDays;

    /// <summary>Always 0; <see cref="OnGetDaysPast"/> is the one that counts.</summary>
    public static int TotalDaysPassed(DateTime date) => 0;

    /// <summary>Minutes from now until that time of day on that date.</summary>
    public static double OnGetMinutes(DateTime date, int hours, int minutes, int seconds) =>
        (date.Date + new TimeSpan(hours, minutes, seconds) - Clock.Now).TotalMinutes;

    public static double OnGetTimeStartFreeHeart() => MinutesUntilNext(freeHeartsReminder);

    public static double OnGetTimeDailyHappiness() => MinutesUntilNext(dailyHappinessReminder);

    public static DateTime OnGetTimeAchievement()
    {
        if (!Prefs.HasKey(AchievementKey))
            DataSyncUtils.SetString(AchievementKey, OnGetTomorrowTimestamp().ToStringFormatExact());
        return SavedMoment(AchievementKey);
    }

    public static DateTime OnGetTimeDailyRewardIAP() => SavedMoment(DailyRewardKey);

    public static DateTime OnGetTimeRotationalSaleIAP() => SavedMoment(RotationalSaleKey);

    public static DateTime OnGetTimeQuestWeekend() => SavedMoment(QuestWeekendKey);

    /// <summary>True while the sale is still running, despite the name.</summary>
    public static bool IsPassedTimeSaleBoost() => OnGetTimeRotationalSaleIAP() > Clock.Now;

    /// <summary>Takes the saved text, not its key; the minimum date when it is unreadable.</summary>
    public static DateTime OnGetDateTimeByKey(string? strDate)
    {
        DateTimeUtils.TryParseExactFormat(strDate, out var moment);
        return moment;
    }

    /// <summary>The moment saved under the key, or now when there is none.</summary>
    public static DateTime SavedMoment(string key) => OnGetDateTimeByKey(Prefs.GetString(key, Clock.Now.ToStringFormatExact()));

    /// <summary>Fills %d, %h, %m and %s; a doubled letter pads to two digits. Without %d, %h counts all hours.</summary>
    public static string GetTimeString(string format, int seconds)
    {
        bool largerShown = false;
        foreach (var (letter, length, perLarger) in units)
        {
            int amount = largerShown ? seconds / length % perLarger : seconds / length;
            string plain = $"%{letter}", padded = plain + letter;
            largerShown = format.Contains(plain);
            format = format.Contains(padded)
                ? format.Replace(padded, amount.ToString("00", CultureInfo.InvariantCulture))
                : format.Replace(plain, amount.ToString(CultureInfo.InvariantCulture));
        }
        return format;
    }

    static double MinutesUntilNext(TimeSpan timeOfDay)
    {
        var left = timeOfDay - Clock.Now.TimeOfDay;
        return (left > TimeSpan.Zero ? left : left + TimeSpan.FromDays(1)).TotalMinutes;
    }
}
