using System.Globalization;

namespace Brasko.Game.Core;

/// <summary>Moments as the player reads them, in the language and calendar of the device.</summary>
public static class ShownDate
{
    /// <summary>
    /// Some calendars hold only a span of years (the Hijri one 1900 to 2077, the Persian one from 622) and refuse to write a
    /// moment outside it. Such a moment is written in the Gregorian calendar, so that a date far off does not stop the game.
    /// </summary>
    public static string Shown(this DateTime moment, string format = "G")
    {
        var culture = CultureInfo.CurrentCulture;
        if (moment >= culture.Calendar.MinSupportedDateTime && moment <= culture.Calendar.MaxSupportedDateTime)
            return moment.ToString(format, culture);
        if (culture.OptionalCalendars.OfType<GregorianCalendar>().FirstOrDefault() is not { } gregorian)
            return moment.ToString(format, CultureInfo.InvariantCulture);
        var inGregorian = (CultureInfo)culture.Clone();
        inGregorian.DateTimeFormat.Calendar = gregorian;
        return moment.ToString(format, inGregorian);
    }
}
