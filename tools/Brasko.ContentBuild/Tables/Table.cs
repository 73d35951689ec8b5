/*
 * Reads one CSV file into rows of typed values. A bad column header or a repeated name throws out
 * of the constructor, so no table comes of it, while a bad line is recorded and left out so that
 * the others are still read. Columns count from 0, and their names match without regard to case.
 */
using nietras.SeparatedValues;

namespace Brasko.ContentBuild;

public sealed class Table
{
    readonly Dictionary<string, int> positions = new(StringComparer.OrdinalIgnoreCase);
    readonly List<Row> rows = [];

    public Table(string file, Problems problems)
    {
        var (header, lines) = CsvRow.ReadFile(file, problems, SepTrim.Outer);
        Name = Path.GetFileNameWithoutExtension(file);
        // Must be set before the columns are parsed, since their faults are reported at this
        // place.
        At = header.At;
        Columns = [.. header.Cells.Select(cell => Column.Parse(cell, At))];
        foreach (var (index, column) in Columns.Index())
        {
            if (!positions.TryAdd(column.Name, index))
                throw At.Error($"two columns are named '{column.Name}'");
        }
        foreach (var line in lines)
            problems.Try(() => rows.Add(ReadRow(line)));
    }

    public string Name { get; }

    /// <summary>The header's line, for faults of the table as a whole.</summary>
    public SourceLine At { get; }

    public IReadOnlyList<Column> Columns { get; }

    public IReadOnlyList<Row> Rows => rows;

    public int IndexOf(string column) =>
        positions.TryGetValue(column, out int index) ? index : throw At.Error($"the column '{column}' is missing");

    /// <summary>
    /// Column.Read gives null for a cell of the wrong type, so 2.5 in an int column throws here and
    /// drops the whole row.
    /// </summary>
    Row ReadRow(CsvRow line) => new(this, line.At, [.. Columns.Zip(line.Cells, (column, cell) => column.Read(cell)
        ?? throw line.At.Error($"{column.Name} is '{cell}', which is no {column.Type.ToString().ToLowerInvariant()}"))]);
}
