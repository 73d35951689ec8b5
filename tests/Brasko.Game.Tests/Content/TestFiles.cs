/*
 * Builds altered game files in memory and reads back what the local file server was asked for.
 * Edited changes a copy of a shipped database by SQL, and UseLevels puts the result where the game
 * keeps its level database. Both work in App.DataDir or LevelDatabase.LocalPath, so they belong
 * inside a run.
 */
using System.Text;
using Microsoft.Data.Sqlite;

namespace Brasko.Game.Tests;

/// <summary>Altered copies of the shipped files, for the file server to serve or the data folder to hold.</summary>
static class TestFiles
{
    public const string Levels = "VQandroid1_1_7.db", Promotions = "PromoteVQAndroid.db", Settings = "Brasko.plist";

    public static LocalFileServer Server => (LocalFileServer)Outside.FileServer;

    public static byte[] ErrorPage => "<html><body>503 Service Unavailable</body></html>"u8.ToArray();

    public static string[] Requested => [.. Server.Requests.Select(address => Path.GetFileName(address))];

    public static byte[] Edited(string sql, string database = "levels")
    {
        // Overwriting starts every call from the shipped database, so edits do not add up.
        string path = Path.Combine(App.DataDir, "edited.db");
        File.Copy(Assets.PathOf($"data/{database}.db"), path, overwrite: true);
        // Without pooling the file is closed on dispose, before it is read below.
        using (var connection = new SqliteConnection($"Data Source={path};Pooling=false"))
        {
            connection.Open();
            using var command = new SqliteCommand(sql, connection);
            command.ExecuteNonQuery();
        }
        return File.ReadAllBytes(path);
    }

    public static void UseLevels(string sql) => File.WriteAllBytes(LevelDatabase.LocalPath, Edited(sql));

    public static byte[] List(params (string Key, string Value)[] entries) => Encoding.UTF8.GetBytes(
        $"<plist><dict>{string.Concat(entries.Select(e => $"<key>{e.Key}</key><string>{e.Value}</string>"))}</dict></plist>");
}
