using System.Globalization;

namespace Brasko.Game.Content;

/// <summary>One row of a table. Cells are read by position; a real number read as an integer loses its fraction.</summary>
public sealed class DbRow(string[] columns, object[] cells)
{
    /// <summary>Some tables have optional trailing columns.</summary>
    public int Count => cells.Length;

    public int Int(int column) => (int)Number(column);

    public int Int(string column) =>
        Int(Array.FindIndex(columns, name => name.Equals(column, StringComparison.OrdinalIgnoreCase)));

    public float Float(int column) => (float)Number(column);

    public string Text(int column) => Convert.ToString(Cell(column), CultureInfo.InvariantCulture) ?? "";

    public int[] Ints(int first, int count) => [.. Enumerable.Range(first, count).Select(column => Int(column))];

    double Number(int column) => Cell(column) switch
    {
        long whole => whole,
        double real => real,
        _ => double.TryParse(Text(column), CultureInfo.InvariantCulture, out double parsed) ? parsed : 0,
    };

    object Cell(int column) =>
        cells.ElementAtOrDefault(column) ?? throw new DatabaseException($"The row has no column {column}.");
}
