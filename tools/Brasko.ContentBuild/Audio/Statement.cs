/*
 * Splits the lines of a file into words and options, and puts indented lines in the body of the
 * last unindented one. Statements are made by ReadFile; callers then check option names with
 * AllowOnly and read values with Number or Parse. Errors carry the line they arose from.
 */
using System.Globalization;

namespace Brasko.ContentBuild;

/// <summary>A line of an instrument, recipe or score file: plain words and name=value options.</summary>
sealed class Statement
{
    readonly Dictionary<string, string> options = [];

    Statement(SourceLine at, string[] tokens)
    {
        At = at;
        Words = [.. tokens.Where(token => !token.Contains('='))];
        // Splits at the first "=" only, so a value may contain more of them. If an option is
        // repeated, the last one wins.
        foreach (string[] pair in tokens.Where(token => token.Contains('=')).Select(token => token.Split('=', 2)))
            options[pair[0]] = pair[1];
    }

    public SourceLine At { get; }

    public string[] Words { get; }

    public IReadOnlyDictionary<string, string> Options => options;

    /// <summary>The indented lines under this one.</summary>
    public List<Statement> Body { get; } = [];

    /// <summary>Reads the unindented lines, each with its body. A word that starts with # begins a comment.</summary>
    public static List<Statement> ReadFile(string file)
    {
        List<Statement> heads = [];
        foreach (var (index, line) in File.ReadLines(file).Index())
        {
            // Only a "#" at the start of a word begins a comment, so a note such as F#4 stays
            // whole.
            string[] tokens = [.. line.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries).TakeWhile(t => t[0] != '#')];
            if (tokens.Length == 0)
                continue;

            var statement = new Statement(new SourceLine(file, index + 1), tokens);
            bool indented = char.IsWhiteSpace(line[0]);
            // Since a line of options alone is refused, Words[0] exists on every statement that is
            // returned. Deeper indentation makes no further level.
            if (statement.Words.Length == 0 || (indented && heads.Count == 0))
                throw statement.At.Error("a line starts with a word, and only lines under another are indented");
            (indented ? heads[^1].Body : heads).Add(statement);
        }
        return heads;
    }

    /// <summary>The NAME of a line that must read "keyword NAME".</summary>
    public string NameAfter(string keyword) =>
        Words is [var first, var name] && first == keyword ? name : throw At.Error($"expected '{keyword} NAME'");

    public double Number(string option, double fallback, double least = 0) =>
        options.TryGetValue(option, out string? text) ? Parse(text, least) : fallback;

    /// <summary>
    /// NaN fails the comparison with least and so is refused like any other bad number.
    /// </summary>
    public double Parse(string text, double least = 0) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double number) && number >= least
            ? number
            : throw At.Error($"'{text}' is no number from {least} up");

    public void AllowOnly(params string[] names)
    {
        if (options.Keys.Except(names).FirstOrDefault() is { } unknown)
            throw At.Error($"'{unknown}' is none of {string.Join(", ", names)}");
    }
}
