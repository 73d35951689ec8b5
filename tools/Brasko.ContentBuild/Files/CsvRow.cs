/*
 * Reads comma-separated files into rows that remember their file and line, for later messages.
 * Each line is parsed on its own, so a quoted cell cannot run over a line break. Faulty rows are
 * reported and left out, so the rows returned are as wide as the header; only a missing header
 * throws.
 */
using nietras.SeparatedValues;

namespace Brasko.ContentBuild;

sealed record CsvRow(SourceLine At, string[] Cells)
{
    /// <summary>Reads a header and the rows under it, one to a line. Blank lines and # comments are passed over.</summary>
    public static (CsvRow Header, List<CsvRow> Rows) ReadFile(string file, Problems problems, SepTrim trim = SepTrim.None)
    {
        var options = new SepReaderOptions(new Sep(',')) { HasHeader = false, Unescape = true, Trim = trim };
        CsvRow? header = null;
        List<CsvRow> rows = [];
        foreach (var (index, line) in File.ReadLines(file).Index())
        {
            if (string.IsNullOrWhiteSpace(line) || line.StartsWith('#'))
                continue;

            var at = new SourceLine(file, index + 1);
            // An escaped quote is written as two, so a well-formed line has an even count: "a
            // ""b""" has six.
            if (line.AsSpan().Count('"') % 2 != 0)
            {
                problems.Add(at, "a quote is not closed on this line");
                continue;
            }

            using var reader = options.FromText(line);
            reader.MoveNext();
            var row = new CsvRow(at, reader.Current[..].ToStringsArray());
            if (header is null)
                header = row;
            else if (row.Cells.Length == header.Cells.Length)
                rows.Add(row);
            else
                problems.Add(at, $"the row has {row.Cells.Length} cells and the header {header.Cells.Length}");
        }
        return (header ?? throw new SourceLine(file).Error("the header row is missing"), rows);
    }
}
