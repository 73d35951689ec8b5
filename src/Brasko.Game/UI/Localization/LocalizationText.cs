/*
 * Holds the current language and looks up its texts by key. Setting Language drops the old table,
 * and the next read of Content parses the new language's XML file and keeps the result. The setter
 * also switches the font language, retranslates the captions in the scene tree and then raises
 * Changed. SetLanguage does the same and saves the choice as well.
 */
using System.Xml.Linq;

namespace Brasko.Game.UI;

/// <summary>The texts of the current language, by key.</summary>
public static class LocalizationText
{
    public const string SavedLanguageKey = "DEFAULT_LANGUAGE";
    public const string SavedIndexKey = "IdCountry";

    const string English = nameof(LANGUAGE.EN);

    /// <summary>
    /// Names come in order of value, and the values run from 0 without gaps, so a position here
    /// equals the enum's value: "CN" is 2.
    /// </summary>
    static readonly string[] codes = Enum.GetNames<LANGUAGE>();
    static Dictionary<string, string>? content;

    /// <summary>After every caption has taken the new language.</summary>
    public static event Action? Changed;

    public static IReadOnlyList<string> Codes => codes;

    /// <summary>The current code. An unknown code means English.</summary>
    public static string Language
    {
        get;
        set
        {
            // The match is case-sensitive, so "de" also ends up as English.
            if (IndexOf(value) < 0) value = English;
            if (value == field) return;
            (field, content) = (value, null);
            Fonts.Language = value == nameof(LANGUAGE.CN) ? "zh-Hans" : value.ToLowerInvariant();
            foreach (Caption caption in Scenes.Root.AllInChildren<Caption>(includeHidden: true).ToArray()) caption.Retranslate();
            Changed?.Invoke();
        }
    } = English;

    public static IReadOnlyDictionary<string, string> Content =>
        content ??= Parse(XDocument.Load(Assets.PathOf($"text/{Language}.xml")));

    public static IReadOnlyDictionary<string, string> GetContent() => Content;

    public static string GetLanguage() => Language;

    /// <summary>Makes the language current and saves the choice.</summary>
    public static void SetLanguage(string code)
    {
        Language = code;
        Prefs.SetString(SavedLanguageKey, Language);
    }

    /// <summary>
    /// A missing key gives a visible placeholder, such as "Foo[DE] No Text defined", rather than an
    /// exception.
    /// </summary>
    public static string GetText(string key) => Content.GetValueOrDefault(key) ?? $"{key}[{Language}] No Text defined";

    /// <summary>-1 for anything but the ten codes.</summary>
    public static int IndexOf(string? code) => Array.IndexOf(codes, code);

    public static Dictionary<string, string> Parse(XDocument resource)
    {
        Dictionary<string, string> texts = [];
        foreach (XElement entry in resource.Root!.Elements().First().Elements())
        {
            // An element with nothing inside is skipped, so its key counts as missing in GetText.
            if (entry.Name.LocalName != "TextKey" || entry.FirstNode is null) continue;
            string key = (string)entry.Attribute("name")!;
            // A repeated key loses its text to the error message, whichever entry came first.
            texts[key] = texts.ContainsKey(key) ? $"{key} has been found multiple times in the XML allowed only once!"
                : entry.Value == "" ? $"No Text for {key} found"
                : entry.Value;
        }
        return texts;
    }
}
