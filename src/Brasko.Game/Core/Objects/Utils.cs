using System.Globalization;

namespace Brasko.Game.Core;

public static class Utils
{
    public static T? ArrayFind<T>(T[]? array, Predicate<T> condition) => array is null ? default : Array.Find(array, condition);

    /// <summary>Whether the new dotted version is the greater. With all else equal, the one with more parts is.</summary>
    public static bool NeedUpdateVersion(string oldVersion, string newVersion)
    {
        static int[] Numbers(string version) =>
            [.. version.Split('.').Select(part => int.Parse(part, CultureInfo.InvariantCulture))];
        return Numbers(newVersion).SequenceCompareTo(Numbers(oldVersion)) > 0;
    }

    public static string EscapeURL(string url) => Uri.EscapeDataString(url);
}
