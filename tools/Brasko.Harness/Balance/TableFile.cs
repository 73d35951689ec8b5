/*
 * Rewrites a comma-separated table through a callback: each row becomes a dictionary that the
 * callback reads and changes, and the file is written only after the last row, so an exception
 * before then leaves it as it was.
 */
using System.Globalization;
using nietras.SeparatedValues;

namespace Brasko.Harness;

/// <summary>A source table of the level database, changed in place with its comments kept.</summary>
public static class TableFile
{
    public static void Edit(string folder, string table, Action<Dictionary<string, string>> editRow)
    {
        string path = Path.Combine(folder, $"{table}.csv");
        // Lines starting with # are taken from anywhere in the table and end up together above the
        // header.
        ILookup<bool, string> lines = File.ReadLines(path).ToLookup(line => line.StartsWith('#'));
        using SepReader reader = Sep.New(',').Reader().FromText(string.Join('\n', lines[false]));
        string[] header = [.. reader.Header.ColNames];
        List<string> output = [.. lines[true], string.Join(',', header)];
        foreach (SepReader.Row row in reader)
        {
            string[] cells = row[..].ToStringsArray();
            Dictionary<string, string> named = header.Zip(cells).ToDictionary(cell => NameOf(cell.First), cell => cell.Second);
            editRow(named);
            // Only the header's columns are written, so a key the callback adds under another name
            // is dropped.
            output.Add(string.Join(',', header.Select(column => named[NameOf(column)])));
        }
        File.WriteAllText(path, string.Join('\n', output) + '\n');
    }

    extension(Dictionary<string, string> row)
    {
        public int Whole(string column) => int.Parse(row[column], CultureInfo.InvariantCulture);
        public void Set(string column, float value) => row[column] = value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// A header cell "Goal:x" gives the key "Goal"; the output keeps the full cell.
    /// </summary>
    static string NameOf(string column) => column.Split(':')[0];
}
