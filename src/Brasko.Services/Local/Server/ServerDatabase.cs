using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Brasko.Services;

/// <summary>The server's tables. Statements name their values $1, $2 and so on.</summary>
sealed class ServerDatabase : IDisposable
{
    const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS users (
            id INTEGER PRIMARY KEY, first_device TEXT UNIQUE, account TEXT UNIQUE, fullname TEXT NOT NULL DEFAULT '',
            pushed_by TEXT, pushed_at TEXT NOT NULL DEFAULT '');
        CREATE TABLE IF NOT EXISTS logins (user INTEGER, device TEXT, device_name TEXT, PRIMARY KEY (user, device));
        CREATE TABLE IF NOT EXISTS data (user INTEGER, code TEXT, category TEXT, json TEXT, PRIMARY KEY (user, code));
        CREATE TABLE IF NOT EXISTS gem_log (user INTEGER, device TEXT, entry TEXT);
        CREATE TABLE IF NOT EXISTS mail (
            id INTEGER PRIMARY KEY, user INTEGER, type INTEGER, title TEXT, content TEXT, sender TEXT, gift TEXT,
            sent_at TEXT, expires_at TEXT, is_read INTEGER NOT NULL DEFAULT 0, is_claimed INTEGER NOT NULL DEFAULT 0);
        """;

    readonly SqliteConnection connection;

    public ServerDatabase(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        Execute(Schema);
    }

    /// <summary>Universal time, in a form that sorts as text.</summary>
    public static string TimeText(DateTime moment) => moment.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteNonQuery();
    }

    /// <summary>The first column of the first row, or the type's default.</summary>
    public T? Value<T>(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteScalar() is T value ? value : default;
    }

    public List<T> Rows<T>(Func<SqliteDataReader, T> read, string sql, params object[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read()) rows.Add(read(reader));
        return rows;
    }

    public T InTransaction<T>(Func<T> work)
    {
        using var transaction = connection.BeginTransaction();
        var result = work();
        transaction.Commit();
        return result;
    }

    public void Dispose() => connection.Dispose();

    SqliteCommand Command(string sql, object[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index()) command.Parameters.AddWithValue($"${index + 1}", value);
        return command;
    }
}
