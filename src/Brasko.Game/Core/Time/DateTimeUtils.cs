using System.Globalization;

namespace Brasko.Game.Core;

/// <summary>The one saved form of moments and days, in local time and the same in every language.</summary>
public static class DateTimeUtils
{
    const string MomentFormat = "yyyy/MM/dd HH:mm:ss";
    const string DayFormat = "yyyy/MM/dd";

    public static string ToStringFormatExact(this DateTime time) => time.ToString(MomentFormat, CultureInfo.InvariantCulture);

    public static string ToShortDateStringExact(this DateTime time) => time.ToString(DayFormat, CultureInfo.InvariantCulture);

    /// <summary>A failure gives the minimum date, which every comparison takes as long past.</summary>
    public static bool TryParseExactFormat(string? time, out DateTime returnValue) => Parse(time, MomentFormat, out returnValue);

    public static bool TryParseExactShortDateFormat(string? time, out DateTime returnValue) =>
        Parse(time, DayFormat, out returnValue);

    /// <summary>A failure leaves the value as it was.</summary>
    public static void TryParseExact(string? time, ref DateTime returnValue)
    {
        if (TryParseExactFormat(time, out var moment)) returnValue = moment;
    }

    /// <summary>The last second of today.</summary>
    public static DateTime GetTomorrowTimeStamp() => TimeUtils.OnGetTomorrowTimestamp();

    /// <summary>Always false: every daily feature compares its own deadline.</summary>
    public static bool IsSameDays(DateTime yesterday, DateTime today) => false;

    public static DateTime FromBinary(long seconds) => DateTime.FromBinary(seconds);

    static bool Parse(string? text, string format, out DateTime moment) =>
        DateTime.TryParseExact(text, format, CultureInfo.InvariantCulture, DateTimeStyles.None, out moment);
}
