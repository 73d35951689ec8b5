using System.Globalization;
using System.Text;
using Claunia.PropertyList;

namespace Brasko.Game.Content;

/// <summary>The property list with which the server steers prompts, adverts and announcements.</summary>
public static class LiveSettings
{
    public const string On = "YES";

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

    public static bool IsSound(string path) => Parse(File.ReadAllText(path)) is not null;

    static IEnumerable<string> Candidates()
    {
        string downloaded = Prefs.GetString(GameConstan.PATH_PLIST);
        if (File.Exists(downloaded))
        {
            yield return File.ReadAllText(downloaded);
            yield return Prefs.GetString(GameConstan.KEY_CONTENT_PLIST);
        }
        yield return File.ReadAllText(Assets.PathOf("Raw/VQAndroid.plist"));
    }

    static NSDictionary? Parse(string text)
    {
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
