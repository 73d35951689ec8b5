/*
 * Checks the game's date, countdown and deadline helpers against fixed values. The theories call
 * the helpers directly with literal input, while the facts go through Game.Run because they use
 * saved preferences, the game's clock or the thread's culture.
 */
using System.Globalization;

namespace Brasko.Game.Tests;

public sealed class TimeTests
{
    static DateTime At(string moment) => DateTime.Parse(moment, CultureInfo.InvariantCulture);

    /// <summary>
    /// The last three rows hold results that differ from the elapsed days: 29 days give 30, an
    /// earlier target gives 1, and a whole year gives 30.
    /// </summary>
    [Theory]
    [InlineData("2023-02-28", "2023-03-01", 1)]
    [InlineData("2024-02-29", "2024-03-01", 1)]
    [InlineData("2024-02-28", "2024-03-01", 2)]
    [InlineData("2023-12-31", "2024-01-02", 2)]
    [InlineData("2023-01-31", "2023-03-01", 30)]
    [InlineData("2023-03-15", "2023-02-10", 1)]
    [InlineData("2023-03-15", "2024-03-15", 30)]
    public void Days_are_counted_by_the_calendar(string from, string to, int days) =>
        Assert.Equal(days, GameSetting.GetNumberDay(At(from), At(to)));

    /// <summary>
    /// Fractions are cut, not rounded, so 299.7 stays at 4:59. The compact form drops units that
    /// are zero: 36005 seconds are 10h 0m 5s and show as 10h5s.
    /// </summary>
    [Theory]
    [InlineData(299.7f, "04:59", "00:04:59", "4m59s")]
    [InlineData(7500, "125:00", "02:05:00", "2h5m")]
    [InlineData(36005, "600:05", "10:00:05", "10h5s")]
    public void Countdowns_show_whole_seconds(float seconds, string minutes, string hours, string compact)
    {
        Assert.Equal((minutes, hours), (GameConstan.convertTime(seconds), GameConstan.convertTimeHourt(seconds)));
        Assert.Equal(compact, GameUtils.FormatTextInfiniteHeart((int)seconds));
    }

    /// <summary>
    /// 90125 seconds are 1 day, 1 hour, 2 minutes and 5 seconds. Without %d the hours run on to 25,
    /// and without %h the minutes run on to 1502, even beside a day.
    /// </summary>
    [Theory]
    [InlineData("%dd %hh", "01 01")]
    [InlineData("%h", "25")]
    [InlineData("%d %m:%ss", "1 1502:05")]
    public void A_unit_wraps_only_under_the_unit_above_it(string format, string text) =>
        Assert.Equal(text, TimeUtils.GetTimeString(format, 90125));

    [Fact]
    public void Saved_moments_ignore_the_culture_and_must_be_exact() => Game.Run(game =>
    {
        // In a .NET date format, / and : stand for the culture's separators, so a formatter that
        // used the current culture would write dots here.
        CultureInfo.CurrentCulture = new CultureInfo("") { DateTimeFormat = { DateSeparator = ".", TimeSeparator = "." } };
        Assert.Equal("2024/03/07 18:05:09", new DateTime(2024, 3, 7, 18, 5, 9).ToStringFormatExact());
        Assert.Equal(Clock.Now, TimeUtils.OnGetTimeQuestWeekend(), TimeSpan.FromSeconds(1));

        // The month and day lack their leading zeros, which is enough for the exact parse to
        // refuse the text.
        Prefs.SetString("TIME_QUEST_WEEKEND", "2024/3/7 18:05:09");
        Assert.Equal(DateTime.MinValue, TimeUtils.OnGetTimeQuestWeekend());
    });

    [Fact]
    public void Deadlines_fall_at_the_end_of_today_and_on_the_next_friday() => Game.Run(game =>
    {
        var friday = TimeUtils.OnGetTimePNQuestWeekend();
        Assert.Equal((DayOfWeek.Friday, new TimeSpan(6, 59, 59)), (friday.DayOfWeek, friday.TimeOfDay));
        // The lower bound of 1 means that on a Friday the deadline is a week away, not the same
        // day.
        Assert.InRange((friday.Date - Clock.Now.Date).Days, 1, 7);

        Assert.Equal(Clock.Now.Date.AddDays(1).AddSeconds(-1), TimeUtils.OnGetTimeAchievement());
        Assert.Contains("TIME_ACHIEVEMENT", DataSyncUtils.listKeyNeedToSync.Keys);
        // The tolerance must lie between 0.4 and 0.6 seconds.
        Assert.True(TimeUtils.OnCompareDeltaTime(Clock.Now.AddSeconds(0.4)));
        Assert.False(TimeUtils.OnCompareDeltaTime(Clock.Now.AddSeconds(0.6)));
    });
}
