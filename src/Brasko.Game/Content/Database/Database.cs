using Microsoft.Data.Sqlite;

namespace Brasko.Game.Content;

/// <summary>A read-only SQLite file, open from the first query until it is disposed.</summary>
public sealed class Database(string path) : IDisposable
{
    // Without pooling a disposed connection really lets go of the file, so a download can replace it.
    readonly SqliteConnection connection =
        new(new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());

    /// <summary>False when the file is missing, empty, cut short or no database at all.</summary>
    public bool IsReadable => Holds(() => Query("SELECT 1 FROM sqlite_master LIMIT 1").Count > 0);

    /// <summary>Reads the whole file, so it is for files that have just arrived.</summary>
    public bool IsIntactWith(IEnumerable<string> tables) =>
        Holds(() => Query("PRAGMA quick_check") is [var verdict] && verdict.Text(0) == "ok" && tables.All(HasTable));

    public List<DbRow> Rows(string table) => Query($"SELECT * FROM {Quoted(table)}");

    public List<DbRow> Rows(string table, string key, object value) =>
        Query($"SELECT * FROM {Quoted(table)} WHERE {Quoted(key)} = $0", value);

    public List<DbRow> Rows(string table, string key, int value, string secondKey, int secondValue) =>
        Query($"SELECT * FROM {Quoted(table)} WHERE {Quoted(key)} = $0 AND {Quoted(secondKey)} = $1", value, secondValue);

    /// <summary>The rows whose key lies in a range, by rising key.</summary>
    public List<DbRow> RowsBetween(string table, string key, int first, int last) =>
        Query($"SELECT * FROM {Quoted(table)} WHERE {Quoted(key)} BETWEEN $0 AND $1 ORDER BY {Quoted(key)}, rowid", first, last);

    public void Dispose() => connection.Dispose();

    bool HasTable(string table) => Rows("sqlite_master", "name", table).Count > 0;

    List<DbRow> Query(string sql, params object[] values)
    {
        try
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = sql;
            foreach (var (index, value) in values.Index()) command.Parameters.AddWithValue($"${index}", value);

            using var reader = command.ExecuteReader();
            string[] columns = [.. Enumerable.Range(0, reader.FieldCount).Select(reader.GetName)];
            List<DbRow> rows = [];
            while (reader.Read())
            {
                var cells = new object[columns.Length];
                reader.GetValues(cells);
                rows.Add(new DbRow(columns, cells));
            }
            return rows;
        }
        catch (SqliteException failure)
        {
            throw new DatabaseException($"{Path.GetFileName(path)}: {failure.Message}", failure);
        }
    }

    static bool Holds(Func<bool> test)
    {
        try
        {
            return test();
        }
        catch (DatabaseException)
        {
            return false;
        }
    }

    // Backticks, because SQLite takes a double-quoted name that it does not know for a text.
    static string Quoted(string name) => $"`{name.Replace("`", "``")}`";
}
