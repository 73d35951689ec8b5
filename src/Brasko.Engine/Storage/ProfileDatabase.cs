using Microsoft.Data.Sqlite;

namespace Brasko.Engine;

/// <summary>The SQLite form of the profile: one row per key, each value in its own storage class.</summary>
sealed class ProfileDatabase : IDisposable
{
    const int Corrupt = 11, NotADatabase = 26, NoSuchTable = 1;

    readonly SqliteConnection connection;

    ProfileDatabase(string path, SqliteOpenMode mode)
    {
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = mode,
            Pooling = false }.ToString());
        connection.Open();
    }

    public static ProfileDatabase OpenForWriting(string path)
    {
        // Made aside and moved in, so that a kill never leaves an empty file, which would read as damage.
        if (!File.Exists(path)) WriteCopy(path, []);
        return new ProfileDatabase(path, SqliteOpenMode.ReadWrite);
    }

    /// <summary>All values, or null when the file is damaged.</summary>
    public static Dictionary<string, object>? Read(string path)
    {
        try
        {
            using var database = new ProfileDatabase(path, SqliteOpenMode.ReadWrite);
            return database.Scalar("PRAGMA quick_check") is "ok" ? database.ReadRows() : null;
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is Corrupt or NotADatabase or NoSuchTable)
        {
            return null;
        }
    }

    /// <summary>Replaces the file, in one move, by one that holds these values.</summary>
    public static void WriteCopy(string path, Dictionary<string, object> values)
    {
        Draft.Replace(path, draft =>
        {
            File.Delete(draft);
            File.Delete(draft + "-journal");
            using var database = new ProfileDatabase(draft, SqliteOpenMode.ReadWriteCreate);
            // Apart, as a failure of a statement after the first one of a command goes unseen, and a full disk would then
            // be told as a missing table.
            database.Scalar("PRAGMA journal_mode = OFF");
            database.Scalar("CREATE TABLE prefs (key TEXT PRIMARY KEY, value NOT NULL) WITHOUT ROWID");
            database.Write(values!);
        });
    }

    /// <summary>Writes in one transaction; a null value deletes its key.</summary>
    /// <param name="beforeCommit">Runs once the rows are in, with the transaction still open.</param>
    public void Write(Dictionary<string, object?> changes, Action? beforeCommit = null)
    {
        using SqliteTransaction transaction = connection.BeginTransaction();
        foreach ((string key, object? value) in changes)
        {
            using SqliteCommand command = connection.CreateCommand();
            command.CommandText = value is null
                ? "DELETE FROM prefs WHERE key = $key"
                : "REPLACE INTO prefs VALUES ($key, $value)";
            command.Parameters.AddWithValue("$key", key);
            if (value is not null) command.Parameters.AddWithValue("$value", value);
            command.ExecuteNonQuery();
        }
        beforeCommit?.Invoke();
        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    object? Scalar(string sql)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    Dictionary<string, object> ReadRows()
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM prefs";
        using SqliteDataReader rows = command.ExecuteReader();
        Dictionary<string, object> values = [];
        while (rows.Read())
        {
            values[rows.GetString(0)] = rows.GetValue(1) switch
            {
                long whole => (int)Math.Clamp(whole, int.MinValue, int.MaxValue),
                double real => (float)real,
                var other => (object)(other as string ?? ""),
            };
        }
        return values;
    }
}
