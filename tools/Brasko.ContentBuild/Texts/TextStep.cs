/*
 * Checks the text tables and writes an XML file for each language. A single job takes all the
 * tables, because a key must be unique across them and each output holds the rows of all. Read
 * gathers the rows by key and records faults; only when there are none does Resource build the
 * documents and Save write them.
 */
using System.Text;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Brasko.ContentBuild;

/// <summary>Turns the features' text tables into one XML resource per language.</summary>
static partial class TextStep
{
    /// <summary>
    /// The order is that of the columns after the key, so a language's cell is its index here plus
    /// 1. EN must stay first, since cell 1 is read as the English text.
    /// </summary>
    static readonly string[] Languages = ["EN", "DE", "CN", "ES", "FR", "IT", "JA", "KO", "PT", "RU"];
    static readonly string[] Header = ["key", .. Languages];

    /// <summary>
    /// Group 1 is the name without its format, so {0} and {0:N2} count as the same placeholder.
    /// </summary>
    [GeneratedRegex(@"\{(\w+)(?:[:,][^{}]*)?\}")]
    private static partial Regex Placeholder { get; }

    public static IEnumerable<Job> Plan(Folders folders)
    {
        string[] tables = folders.Sources("text", "*.csv");
        string[] lists = folders.Sources("text", SameAsEnglish.ListFile);
        string[] resources = [.. Languages.Select(language => folders.Output($"text/{language}.xml"))];
        yield return new Job([.. tables, .. lists], resources, problems =>
        {
            OrderedDictionary<string, CsvRow> rows = [];
            // Starts out empty, so that the tables are still checked when reading the list throws.
            SameAsEnglish alike = new();
            problems.Try(() => alike = SameAsEnglish.Read(lists.FirstOrDefault(), Languages, problems));
            foreach (string table in tables)
                problems.Try(() => Read(table, rows, alike, problems));
            // A cell that fails an earlier test never reaches alike.Check, so its list entry would
            // wrongly look unused; hence this waits until there are no faults.
            if (!problems.Any)
                alike.ReportUnused(problems);
            if (problems.Any)
                return;
            foreach (var (index, resource) in resources.Index())
                Save(Resource(rows.Values, column: index + 1), resource);
        });
    }

    static void Read(string table, OrderedDictionary<string, CsvRow> known, SameAsEnglish alike, Problems problems)
    {
        var (header, rows) = CsvRow.ReadFile(table, problems);
        if (!header.Cells.SequenceEqual(Header))
            throw header.At.Error($"the header must be {string.Join(',', Header)}");

        foreach (var row in rows)
        {
            string key = row.Cells[0];
            // The first row keeps the key, but the cells of the repeated one are checked all the
            // same.
            if (!known.TryAdd(key, row))
                problems.Add(row.At, $"the key '{key}' is already used at {known[key].At}");
            // The tests form a chain, so a cell gets at most one fault from it. Placeholders are
            // compared as sets: a translation may reorder or repeat them, but not drop one or add
            // another.
            foreach (var (column, cell) in Header.Zip(row.Cells))
            {
                if (string.IsNullOrWhiteSpace(cell))
                    problems.Add(row.At, $"the {column} cell of '{key}' is empty");
                else if (cell.Any(char.IsControl))
                    problems.Add(row.At, $"the {column} cell of '{key}' holds a control character");
                else if (column != "key" && !Placeholders(cell).SetEquals(Placeholders(row.Cells[1])))
                    problems.Add(row.At, $"the {column} text of '{key}' has other placeholders than the EN text");
                else if (column is not ("key" or "EN"))
                    alike.Check(row, column, cell, problems);
            }
        }
    }

    static HashSet<string> Placeholders(string text) => [.. Placeholder.Matches(text).Select(match => match.Groups[1].Value)];

    /// <summary>
    /// A backslash followed by n in a cell becomes a real line break here; a real one in the table
    /// has already been refused as a control character.
    /// </summary>
    static XDocument Resource(IEnumerable<CsvRow> rows, int column) => new(
        new XElement("Localization",
            new XElement("Texts", rows.Select(row =>
                new XElement("TextKey", new XAttribute("name", row.Cells[0]), row.Cells[column].Replace(@"\n", "\n"))))));

    // No byte-order mark and the same line ends everywhere, so that the text parses alike however it is read.
    static void Save(XDocument resource, string file)
    {
        using var writer = XmlWriter.Create(file, new() { Encoding = new UTF8Encoding(), Indent = true, NewLineChars = "\n" });
        resource.Save(writer);
    }
}
