using System.Globalization;

namespace Brasko.ContentBuild;

public sealed record Column(string Name, ColumnType Type)
{
    public string SqlType => Type == ColumnType.Int ? "INTEGER" : Type.ToString().ToUpperInvariant();

    /// <summary>Reads a header cell: <c>Name</c> or <c>Name:int|real|text</c>.</summary>
    public static Column Parse(string cell, SourceLine at) => cell.Split(':') switch
    {
        ["", ..] => throw at.Error("a column has no name"),
        [var name] => new(name, ColumnType.Int),
        [var name, "int"] => new(name, ColumnType.Int),
        [var name, "real"] => new(name, ColumnType.Real),
        [var name, "text"] => new(name, ColumnType.Text),
        _ => throw at.Error($"the type of '{cell}' must be int, real or text"),
    };

    /// <summary>The cell as an int, a double or a string; null if it is not of this column's type.</summary>
    public object? Read(string cell) => Type switch
    {
        ColumnType.Text => cell,
        ColumnType.Int when int.TryParse(cell, CultureInfo.InvariantCulture, out int whole) => whole,
        ColumnType.Real when double.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out double real)
            && double.IsFinite(real) => real,
        _ => null,
    };
}
