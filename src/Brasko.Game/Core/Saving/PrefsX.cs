using System.Globalization;

namespace Brasko.Game.Core;

/// <summary>Typed access to the preference store. Nothing written here reaches the server.</summary>
public static class PrefsX
{
    // A key that holds another type exists all the same, so it reads as zero and not as the caller's default.
    public static int GetInt(string name, int defaultValue) => Prefs.HasKey(name) ? Prefs.GetInt(name) : defaultValue;

    public static float GetFloat(string name, float defaultValue) => Prefs.HasKey(name) ? Prefs.GetFloat(name) : defaultValue;

    public static void SetBool(string name, bool booleanValue) => Prefs.SetInt(name, booleanValue ? 1 : 0);

    public static bool GetBool(string name, bool defaultValue = false) => GetInt(name, defaultValue ? 1 : 0) == 1;

    public static void SetInt64(string name, long longValue) =>
        Prefs.SetString(name, longValue.ToString(CultureInfo.InvariantCulture));

    public static long GetInt64(string name, long defaultValue) =>
        long.Parse(Prefs.GetString(name, defaultValue.ToString(CultureInfo.InvariantCulture)), CultureInfo.InvariantCulture);
}
