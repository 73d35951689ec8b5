using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Brasko.Services;

/// <summary>The server's tables. Statements name their values $1, $2 and so on.</summary>
sealed class ServerDatabase(SqliteConnection connection)
{
    // In process the server answers inside a frame, which must not wait for the disk.
    const string Schema = """
        PRAGMA synchronous = OFF;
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

    /// <summary>Opens the file for one transaction, which an exception undoes.</summary>
    public static T Use<T>(string path, Func<ServerDatabase, T> work)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file =
            new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        file.Open();
        var db = new ServerDatabase(file);
        db.Execute(Schema);
        using var transaction = file.BeginTransaction();
        var result = work(db);
        transaction.Commit();
        return result;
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

    SqliteCommand Command(string sql, object[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index()) command.Parameters.AddWithValue($"${index + 1}", value);
        return command;
    }
}
