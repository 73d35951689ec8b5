/*
 * Plans one job that turns key patterns into a JSON array, or no job when sync-keys.csv is absent.
 * Configuration first puts the achievement tiers in place of {tiers}, then Expand spells out each
 * brace group, and every resulting key becomes one row of six values. Rows keep the order in which
 * their keys first appear.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Brasko.ContentBuild;

/// <summary>Spells the key patterns of sync-keys.csv out into the configuration that the game and its server share.</summary>
static class SyncKeyStep
{
    const int UnconfiguredCategory = 9999;
    /// <summary>
    /// Counts from 0, so Tiers reads the targets from the fourth, fifth and sixth cells.
    /// </summary>
    const int FirstTargetColumn = 3;

    // In the order of the numbers that stand for them in the configuration.
    static readonly string[] Types = ["int", "float", "text"];

    public static IEnumerable<Job> Plan(Folders folders)
    {
        string source = folders.Source("sync-keys.csv");
        string output = folders.Output("GameConfig/server_data_config_sync.txt");
        // The achievement table is an input of the job too, so that a changed target makes the
        // configuration anew.
        string[] achievements = folders.Sources("data/levels", "Achivement.csv");
        if (!File.Exists(source))
            yield break;
        yield return new Job([source, .. achievements], [output], problems =>
            File.WriteAllText(output, Configuration(source, achievements.SelectMany(Tiers), problems)));
    }

    // A fault in the table is the database step's to report.
    static IEnumerable<string> Tiers(string table) => CsvRow.ReadFile(table, new Problems()).Rows
        .SelectMany(row => row.Cells.Skip(FirstTargetColumn).Take(3).Select(target => row.Cells[0] + target));

    /// <summary>
    /// Targets 5 and 10 of type 1 give the words 15 and 110, so {tiers} becomes {15|110}, which
    /// Expand treats like any other group. Most faults are only recorded and the loop goes on, so
    /// that one run shows many; a row without exactly three cells ends it.
    /// </summary>
    static string Configuration(string source, IEnumerable<string> tiers, Problems problems)
    {
        // Type 1 with target 15 and type 11 with target 5 spell the same.
        string tierWords = $"{{{string.Join('|', tiers.Distinct())}}}";
        var rows = new OrderedDictionary<string, object[]>();
        foreach (var (at, cells) in CsvRow.ReadFile(source, problems).Rows)
        {
            if (cells is not [var number, var typeName, var patterns])
                throw at.Error("the columns are category, type and keys");
            if (!int.TryParse(number, out int category) || category == UnconfiguredCategory)
                problems.Add(at, $"the category must be a number other than {UnconfiguredCategory}");
            int type = Array.IndexOf(Types, typeName);
            if (type < 0)
                problems.Add(at, $"the type must be one of {string.Join(", ", Types)}");

            var keys = patterns.Replace("{tiers}", tierWords).Split(' ', StringSplitOptions.RemoveEmptyEntries);
            foreach (string key in keys.SelectMany(Expand))
            {
                // Expand leaves no complete group behind, so a brace or bar still in the key has
                // no partner.
                if (key.AsSpan().ContainsAny("{|}"))
                    problems.Add(at, $"the braces of {key} do not match");
                // Key, server code, value type, category, not synced, level.
                else if (!rows.TryAdd(key, [key, key, type, category, 0, 0]))
                    problems.Add(at, $"{key} is listed twice");
            }
        }
        return JsonSerializer.Serialize(rows.Values);
    }

    /// <summary>
    /// Replaces the first group that has no braces inside it and calls itself on each result until
    /// none is left. For example, a{1..2}_{x|y} becomes a1_{x|y} and a2_{x|y}, then a1_x, a1_y,
    /// a2_x and a2_y.
    /// </summary>
    static IEnumerable<string> Expand(string pattern)
    {
        var group = Regex.Match(pattern, @"\{(?:(?<from>\d+)\.\.(?<to>\d+)|(?<words>[^{}]*))\}");
        if (!group.Success)
            return [pattern];

        int End(string name) => int.Parse(group.Groups[name].Value);
        // A range includes both ends and loses leading zeros: 01..03 gives 1, 2 and 3.
        var choices = group.Groups["words"] is { Success: true } words
            ? words.Value.Split('|')
            : Enumerable.Sequence(End("from"), End("to"), 1).Select(number => $"{number}");
        return choices.SelectMany(choice => Expand(pattern[..group.Index] + choice + pattern[(group.Index + group.Length)..]));
    }
}
