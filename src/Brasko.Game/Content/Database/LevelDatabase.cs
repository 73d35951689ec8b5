namespace Brasko.Game.Content;

/// <summary>Where the level database lies. Every reading pass opens a connection of its own and disposes of it.</summary>
public static class LevelDatabase
{
    /// <summary>The server's version number of the database at hand.</summary>
    public const string VersionKey = "Database_Id_1";

    /// <summary>A file that is damaged inside still opens, so each is read through once in a run.</summary>
    static readonly HashSet<string> foundIntact = [];

    /// <summary>A copy of the packaged file, until a download takes its place.</summary>
    public static string LocalPath => Path.Combine(App.DataDir, GameConstan.dataName);

    public static string PackagedPath => Assets.PathOf("data/levels.db");

    /// <summary>Never fails; when no file can be had, the first query does.</summary>
    public static Database ConnectDB()
    {
        var local = ConnectLocal();
        string downloaded = Prefs.GetString(GameConstan.PATH_DATABASE, LocalPath);
        if (downloaded == LocalPath || OpenIfReadable(downloaded) is not { } elsewhere) return local;
        local.Dispose();
        return elsewhere;
    }

    /// <summary>Ignores a download that is recorded at another path.</summary>
    public static Database ConnectLocal()
    {
        if (OpenIfReadable(LocalPath) is { } local) return local;

        // What was downloaded is gone, so the next start must not take it for current.
        Prefs.DeleteKey(VersionKey);
        bool isCopied = SafeFile.Replace(LocalPath, draft => File.Copy(PackagedPath, draft, overwrite: true), IsSound);
        return new Database(isCopied ? LocalPath : PackagedPath);
    }

    /// <summary>Runs one reading pass. A failure is logged and ends the pass.</summary>
    public static bool TryRead(string what, Action<Database> pass)
    {
        using var db = ConnectDB();
        return db.Try(what, pass);
    }

    public static bool Try(this Database db, string what, Action<Database> pass)
    {
        try
        {
            pass(db);
            return true;
        }
        catch (DatabaseException failure)
        {
            Log.Warning($"Cannot read {what}: {failure.Message}");
            return false;
        }
    }

    /// <summary>Whether a file is undamaged and holds what every level needs.</summary>
    public static bool IsSound(string path)
    {
        using var db = new Database(path);
        return db.IsIntactWith(Restaurant.All.SelectMany(r => new[] { r.LevelTable, r.MenuTable, r.UpgradeTable }));
    }

    static Database? OpenIfReadable(string path)
    {
        var db = new Database(path);
        if (db.IsReadable && (foundIntact.Contains(path) || db.IsIntactWith([]) && foundIntact.Add(path))) return db;
        db.Dispose();
        return null;
    }
}
