/*
 * Loads the CSV files of a folder and its subfolders as tables and can save them into one SQLite
 * file. Each file is read in its own problems.Try, so a table with a bad header is left out and a
 * bad row is missing from its table while the rest still load. A caller must therefore see that
 * problems is empty before it takes the data as whole.
 */
using Microsoft.Data.Sqlite;

namespace Brasko.ContentBuild;

/// <summary>The tables of one folder under data/.</summary>
public sealed class Database
{
    readonly string folder;
    readonly OrderedDictionary<string, Table> tables = new(StringComparer.OrdinalIgnoreCase);

    public Database(string folder, Problems problems)
    {
        this.folder = folder;
        foreach (string file in Folders.FilesIn(folder, "*.csv"))
            problems.Try(() => Add(new Table(file, problems)));
    }

    public IEnumerable<Table> Tables => tables.Values;

    /// <summary>
    /// The error points at the path where the table's file would be, since there is no header line
    /// to name.
    /// </summary>
    public Table this[string name] =>
        tables.GetValueOrDefault(name) ?? throw new SourceLine(Path.Join(folder, $"{name}.csv")).Error("this table is missing");

    /// <summary>
    /// The file must not hold these tables yet, or CREATE TABLE fails; Builder deletes a job's
    /// outputs before running it.
    /// </summary>
    public void Save(string file)
    {
        // A pooled connection could keep the file open after it is disposed, and so block a later
        // delete or copy.
        var settings = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false };
        using var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        using var transaction = connection.BeginTransaction();
        foreach (var table in Tables)
            Write(table, connection);
        transaction.Commit();
    }

    /// <summary>
    /// Files of the same name in two subfolders clash here, even if they differ in case.
    /// </summary>
    void Add(Table table)
    {
        if (!tables.TryAdd(table.Name, table))
            throw table.At.Error($"the table is already defined at {tables[table.Name].At}");
    }

    static void Write(Table table, SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        var columns = table.Columns.Select(column => $"{Quoted(column.Name)} {column.SqlType} NOT NULL");
        command.CommandText = $"CREATE TABLE {Quoted(table.Name)} ({string.Join(", ", columns)})";
        command.ExecuteNonQuery();

        // The parameters $c0, $c1 and so on are made once with a placeholder 0, and each row only
        // sets their values before the same INSERT runs again.
        SqliteParameter[] cells = [.. table.Columns.Select((_, index) => command.Parameters.AddWithValue($"$c{index}", 0))];
        string values = string.Join(", ", cells.Select(cell => cell.ParameterName));
        command.CommandText = $"INSERT INTO {Quoted(table.Name)} VALUES ({values})";
        foreach (var row in table.Rows)
        {
            foreach (var (cell, value) in cells.Zip(row.Values))
                cell.Value = value;
            command.ExecuteNonQuery();
        }
    }

    static string Quoted(string name) => $"\"{name.Replace("\"", "\"\"")}\"";
}
