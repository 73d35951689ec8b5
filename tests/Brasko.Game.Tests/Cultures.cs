using System.Globalization;

namespace Brasko.Game.Tests;

/// <summary>Runs part of a test as a player whose device is set to another language and region.</summary>
public static class Cultures
{
    /// <summary>Other orders of day and month, other separators, and the Buddhist, Hijri and Persian calendars.</summary>
    public static TheoryData<string> All =>
        ["en-US", "ja-JP", "zh-CN", "ko-KR", "hu-HU", "de-DE", "fr-FR", "th-TH", "ar-SA", "fa-IR"];

    public static void As(string culture, Action story)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            story();
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
