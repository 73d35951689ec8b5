using System.Globalization;

namespace Brasko.Game.Telemetry;

public static class NumberText
{
    /// <summary>Decimal digits as services and servers expect them, whatever the player's culture.</summary>
    public static string AsText(this int number) => number.ToString(CultureInfo.InvariantCulture);
}
