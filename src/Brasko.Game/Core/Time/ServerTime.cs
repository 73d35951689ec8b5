using System.Globalization;

namespace Brasko.Game.Core;

/// <summary>Moments that the game server writes: universal time, unless the text states an offset.</summary>
public static class ServerTime
{
    /// <summary>
    /// The server writes the same form whatever the player's language, so it is read in the invariant culture. Read in the
    /// player's culture, a Thai or Persian device took the year for one of its own calendar, and a Saudi one read nothing.
    /// </summary>
    /// <param name="local">The moment on the device's clock, or the minimum date when the text is no moment.</param>
    public static bool TryReadLocal(string? text, out DateTime local)
    {
        bool read = DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var moment);
        local = read ? TimeZoneInfo.ConvertTime(moment, Clock.Provider.LocalTimeZone).DateTime : DateTime.MinValue;
        return read;
    }
}
