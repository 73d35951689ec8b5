namespace Brasko.Game.Content;

/// <summary>The language that the game starts in: the saved choice, else the system's.</summary>
public static class StartLanguage
{
    public static void Apply()
    {
        bool wasChosen = Prefs.HasKey(LocalizationText.SavedLanguageKey);
        LocalizationText.SetLanguage(Choice());

        // A guess from the system is not sent to the server, except that Portuguese always has been.
        int index = LocalizationText.IndexOf(LocalizationText.Language);
        if (wasChosen || index == (int)LANGUAGE.PT) DataSyncUtils.SetInt(LocalizationText.SavedIndexKey, index);
        else Prefs.SetInt(LocalizationText.SavedIndexKey, index);
    }

    /// <summary>The saved choice, else the system's language; nothing is saved.</summary>
    public static string Choice() => Prefs.HasKey(LocalizationText.SavedLanguageKey)
        ? Prefs.GetString(LocalizationText.SavedLanguageKey)
        : CodeOf(App.SystemLanguage);

    /// <summary>Our codes are the tags' first part, but for Chinese. An unknown code ends up as English.</summary>
    static string CodeOf(string languageTag) => languageTag.Split('-', '_')[0].ToUpperInvariant() switch
    {
        "ZH" => nameof(LANGUAGE.CN),
        var code => code,
    };
}
