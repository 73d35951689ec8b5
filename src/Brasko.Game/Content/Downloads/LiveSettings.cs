using System.Globalization;
using System.Text;
using Claunia.PropertyList;

namespace Brasko.Game.Content;

/// <summary>The property list with which the server steers prompts, adverts and announcements.</summary>
public static class LiveSettings
{
    public const string On = "YES";

    /// <summary>
    /// The most that a list may come to, on the wire and as it is kept in the profile. The one we serve is 1,753 bytes for
    /// its 31 entries; 64 KiB is 37 times that, room for long announcements in every language and a long list of testers'
    /// devices. A larger list is broken off as it arrives, and one kept by an earlier build is not read.
    /// </summary>
    public const int MostBytes = 64 << 10;

    /// <summary>These are copied into the preference store, as text; other entries are read from the list itself.</summary>
    public static readonly string[] CopiedKeys =
    [
        "TestMode_PN", "TestModeBuild", "TestModeVersion", "AdsOnPause", "AdsOnMenu",
        "rateCounter1", "rateCounter2", "CanRate_", "RateSystem", "AdsShowEvery", "SPShowEvery", "rateText", "rateTextStand",
        CustomPopup.TitleKey, CustomPopup.TextKey, CustomPopup.YesKey, CustomPopup.NoKey, CustomPopup.LinkKey,
        CustomPopup.SwitchKey, "Version", "WhatNewText", "LableWhatNew", "ComingSoonText", "LableComingSoon", "TitleComing",
        "ButtonText", "TitleLogo", "ClickComingSoons", "LinkURL", "numberGemReward", "numberCoinReward",
    ];

    /// <summary>Takes the downloaded list, else the earlier one, else the packaged one. Missing keys stay as they are.</summary>
    public static void CopyToStore()
    {
        foreach (string text in Candidates())
        {
            if (Parse(text) is not { } list) continue;
            Prefs.SetString(GameConstan.KEY_CONTENT_PLIST, text);
            foreach (string key in CopiedKeys.Where(list.ContainsKey)) Prefs.SetString(key, list[key].ToString() ?? "");
            break;
        }
        MenuController.ReadCounters();
        GameSetting.isCompleteDownloadPlist = true;
    }

    /// <summary>An entry of the list in use, as text.</summary>
    public static string? Find(string key) =>
        Parse(Prefs.GetString(GameConstan.KEY_CONTENT_PLIST))?.ObjectForKey(key)?.ToString();

    public static int? WholeNumber(string? text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;

    public static bool IsSound(string path) => ReadAtMost(path) is { } text && Parse(text) is not null;

    static IEnumerable<string> Candidates()
    {
        string downloaded = Prefs.GetString(GameConstan.PATH_PLIST);
        if (File.Exists(downloaded))
        {
            if (ReadAtMost(downloaded) is { } text) yield return text;
            yield return Prefs.GetString(GameConstan.KEY_CONTENT_PLIST);
        }
        yield return File.ReadAllText(Assets.PathOf("Raw/VQAndroid.plist"));
    }

    /// <summary>Null when the file is larger than any list; it is then not read.</summary>
    static string? ReadAtMost(string path)
    {
        try
        {
            using FileStream file = File.OpenRead(path);
            if (file.Length > MostBytes) return null;
            using var reader = new StreamReader(file, Encoding.UTF8);
            return reader.ReadToEnd();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot read {Path.GetFileName(path)}: {failure.Message}");
            return null;
        }
    }

    // What an earlier build kept in the profile may be of any size; it is not read past the bound.
    static NSDictionary? Parse(string text)
    {
        if (Encoding.UTF8.GetByteCount(text) > MostBytes) return null;
        try
        {
            return XmlPropertyListParser.Parse(Encoding.UTF8.GetBytes(text)) as NSDictionary;
        }
        catch (Exception) // the reader has no one type for "this is not a property list"
        {
            return null;
        }
    }
}
