namespace Brasko.ContentBuild;

/// <summary>A table row that knows its place in the sources. Cells are found by column name or position.</summary>
public sealed class Row(Table table, SourceLine at, IReadOnlyList<object> values)
{
    public SourceLine At => at;

    public IReadOnlyList<object> Values => values;

    public int Int(int column) => Value<int>(column);

    public int Int(string column) => Int(table.IndexOf(column));

    public double Real(int column) => values.ElementAtOrDefault(column) is int whole ? whole : Value<double>(column);

    public double Real(string column) => Real(table.IndexOf(column));

    public string Text(int column) => Value<string>(column);

    public string Text(string column) => Text(table.IndexOf(column));

    T Value<T>(int column) => values.ElementAtOrDefault(column) is T value
        ? value
        : throw table.At.Error($"column {column} must exist and hold {typeof(T).Name} values");
}
