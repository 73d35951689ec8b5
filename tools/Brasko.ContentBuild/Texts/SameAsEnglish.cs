using System.Text.RegularExpressions;

namespace Brasko.ContentBuild;

/// <summary>
/// Catches English left standing in another language's column. A text with no letters of its own (a figure, a
/// symbol, a bare placeholder) may stay as it is; any other must be named in the list of texts that rightly read
/// alike, such as a restaurant's name or a word the language has taken over.
/// </summary>
sealed partial class SameAsEnglish
{
    public const string ListFile = "same-as-english.list";

    readonly Dictionary<string, (SourceLine At, HashSet<string> Languages)> allowed = new(StringComparer.Ordinal);
    readonly HashSet<(string Text, string Language)> used = [];

    [GeneratedRegex(@"\{\w+(?:[:,][^{}]*)?\}|<[^<>]*>|\\n")]
    private static partial Regex Markup { get; }

    /// <summary>Reads the list: a header of EN,languages, then an English text and the languages, apart by spaces.</summary>
    public static SameAsEnglish Read(string? list, IReadOnlyCollection<string> languages, Problems problems)
    {
        var result = new SameAsEnglish();
        if (list is null)
            return result;
        var (header, rows) = CsvRow.ReadFile(list, problems);
        if (!header.Cells.SequenceEqual(["EN", "languages"]))
            throw header.At.Error("the header must be EN,languages");
        foreach (var row in rows)
        {
            string[] named = row.Cells[1].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            foreach (string unknown in named.Where(language => !languages.Contains(language) || language == "EN"))
                problems.Add(row.At, $"'{unknown}' is not one of the translated languages");
            if (!result.allowed.TryAdd(row.Cells[0], (row.At, [.. named])))
                problems.Add(row.At, $"'{row.Cells[0]}' is listed twice");
        }
        return result;
    }

    /// <summary>Records a fault when <paramref name="text"/> is the English one and may not be.</summary>
    public void Check(CsvRow row, string language, string text, Problems problems)
    {
        string english = row.Cells[1];
        if (text != english || !Markup.Replace(english, "").Any(char.IsLetter))
            return;
        if (allowed.TryGetValue(english, out var entry) && entry.Languages.Contains(language))
            used.Add((english, language));
        else
            problems.Add(row.At, $"the {language} text of '{row.Cells[0]}' is still the English \"{english}\"; " +
                $"translate it, or name it in {ListFile} if it rightly reads the same");
    }

    /// <summary>After every row is checked: an entry that no text needs any longer is a fault, so the list stays short.</summary>
    public void ReportUnused(Problems problems)
    {
        foreach (var (english, (at, languages)) in allowed)
            foreach (string language in languages.Where(language => !used.Contains((english, language))))
                problems.Add(at, $"no {language} text reads \"{english}\" any more; take it off the list");
    }
}
