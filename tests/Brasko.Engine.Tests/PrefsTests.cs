/*
 * Checks that saved preferences survive restarts, a kill in mid-write, damaged files and disks
 * that refuse writes. The tests set values through Prefs, stop the app, alter the files beneath it
 * where needed, then start it again and compare the values and Prefs.Health. The app holds its
 * folder while it runs, so it is stopped before a test damages or replaces the profile. Writing
 * goes on beside the frames: a test that reads the disk first calls AwaitDisk or steps until the
 * health changes.
 */
namespace Brasko.Engine.Tests;

public class PrefsTests : EngineTest
{
    string Profile => Path.Combine(DataDir, "profile.db");

    [Fact]
    public void Values_keep_their_type_and_the_case_of_their_key_across_a_restart()
    {
        // Three keys that differ only in case hold three types, so a store that folded case would
        // overwrite one with another.
        Prefs.SetInt("key", 1);
        Prefs.SetFloat("Key", 2);
        Prefs.SetString("KEY", "3");
        Prefs.SetInt("gone", 4);
        Step();
        Prefs.DeleteKey("gone");
        App.Stop();
        Start();
        Assert.Equal((1, 2f, "3", false),
            (Prefs.GetInt("key"), Prefs.GetFloat("Key"), Prefs.GetString("KEY"), Prefs.HasKey("gone")));
        // A value of another type counts as absent: "Key" holds a float and "KEY" a string, so
        // GetInt gives the default passed in.
        Assert.Equal((-1, -1), (Prefs.GetInt("Key", -1), Prefs.GetInt("KEY", -1)));
    }

    [Fact]
    public void A_kill_in_the_middle_of_a_write_leaves_an_earlier_whole_state()
    {
        Prefs.SetInt("coins", 100);
        App.Stop();

        // Spills half a transaction into the file and copies it away with its journal: just what a kill would leave.
        using (var database = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Profile};Pooling=false"))
        {
            database.Open();
            using var command = database.CreateCommand();
            // With a cache of one page SQLite must write changed pages to the file before the
            // commit; the blob of 900,000 bytes is far more than the cache holds.
            command.CommandText =
                "PRAGMA cache_size = 1; BEGIN; UPDATE prefs SET value = 0; INSERT INTO prefs VALUES ('goods', zeroblob(900000))";
            command.ExecuteNonQuery();
            // Copied while the transaction is open, because closing the connection rolls it back
            // and removes the journal.
            foreach (string file in (string[])[Profile, Profile + "-journal"]) File.Copy(file, file + ".killed");
        }
        // Both files go back together: it is the journal that lets SQLite undo the half-written
        // pages at the next opening and bring coins back from 0 to 100.
        foreach (string file in (string[])[Profile, Profile + "-journal"]) File.Move(file + ".killed", file, overwrite: true);

        Start();
        Assert.Equal((100, false, ProfileHealth.Sound), (Prefs.GetInt("coins"), Prefs.HasKey("goods"), Prefs.Health));
    }

    [Theory]
    [InlineData("not a database at all, but long enough to be read as one", true, ProfileHealth.Restored, 100)]
    [InlineData("", true, ProfileHealth.Restored, 100)]
    [InlineData("garbage", false, ProfileHealth.Lost, 0)]
    public void A_damaged_file_is_set_aside_and_the_good_copy_restored(string damage, bool hasCopy,
        ProfileHealth health, int coins)
    {
        Prefs.SetInt("coins", 100);
        App.Stop();
        File.WriteAllText(Profile, damage);
        // Stopping keeps the good copy, so it can be deleted only after Stop, and must be gone
        // before Start looks for it.
        if (!hasCopy) File.Delete(Path.Combine(DataDir, "profile.good.db"));
        Start();
        Assert.Equal((health, coins), (Prefs.Health, Prefs.GetInt("coins")));
        Assert.Equal(damage, File.ReadAllText(Path.Combine(DataDir, "profile.damaged-1.db")));
    }

    /// <summary>
    /// The app is already running on this folder when a test begins, so one more Start meets a
    /// folder in use.
    /// </summary>
    [Fact]
    public void A_second_copy_on_the_same_folder_is_refused() => Assert.Throws<DataFolderInUseException>(Start);

    [Fact]
    public void A_folder_that_cannot_be_written_still_lets_the_game_play()
    {
        App.Stop();
        // The path leads through profile.db, which is a file, so no folder can be made there.
        App.Start(new AppOptions { DataDir = Path.Combine(Profile, "inside a file") });
        Prefs.SetInt("coins", 5);
        Step();
        Assert.Equal((ProfileHealth.NotSaving, 5), (Prefs.Health, Prefs.GetInt("coins")));
    }

    [Fact]
    public void Writes_refused_in_play_are_told_once_keep_the_old_state_and_go_through_when_the_disk_takes_them()
    {
        Prefs.SetInt("coins", 1);
        Step();
        // The 1 must have reached the disk before writes are blocked, as it is the old state
        // looked for below.
        Prefs.AwaitDisk();
        int told = 0;
        Action tell = () => told++;
        Prefs.SavingFailed += tell;
        try
        {
            // Where the journal of the next write would go stands a folder, so the disk refuses it.
            Directory.CreateDirectory(Profile + "-journal");
            Prefs.SetInt("coins", 2);
            StepUntil(() => Prefs.Health == ProfileHealth.NotSaving);
            Prefs.SetInt("coins", 3);
            Step();
            // Real time has to pass as well as frames, so that further attempts to write can fail
            // without raising told above 1.
            Thread.Sleep(1500);
            Pass(1);
            Assert.Equal((1, ProfileHealth.NotSaving, 3), (told, Prefs.Health, Prefs.GetInt("coins")));
            // SQLite's integers come back as long, hence 1L.
            Assert.Equal(1L, OnDisk("coins"));

            Directory.Delete(Profile + "-journal");
            // No value is set after the folder is gone: the pending 3 is written by a retry.
            StepUntil(() => Prefs.Health == ProfileHealth.Sound);
        }
        finally
        {
            Prefs.SavingFailed -= tell;
        }
        App.Stop();
        Start();
        Assert.Equal((3, 1), (Prefs.GetInt("coins"), told));
    }

    [Fact]
    public void A_copy_that_a_full_disk_refuses_is_logged_with_the_disks_own_words()
    {
        // A disk of its own, small enough to fill: the copy kept at closing then finds no room.
        string disk = Directory.CreateTempSubdirectory("brasko-disk-").FullName;
        Assert.True(Run("mount", $"-t tmpfs -o size=256k tmpfs {disk}"), "A small disk needs root to be mounted");
        List<string> warnings = [];
        Action<LogLevel, string> record = (level, message) =>
        {
            if (level == LogLevel.Warning) warnings.Add(message);
        };
        try
        {
            App.Stop();
            App.Start(new AppOptions { DataDir = disk });
            Prefs.SetString("goods", new string('g', 20_000));
            Step();
            Prefs.AwaitDisk();
            using (var filler = new FileStream(Path.Combine(disk, "filler"), FileMode.Create))
            {
                try
                {
                    while (true) filler.Write(new byte[4096]);
                }
                catch (IOException)
                {
                }
            }

            // Listens only from here, so that the warnings gathered are those of closing on the
            // full disk.
            Log.Written += record;
            App.Stop();
        }
        finally
        {
            Log.Written -= record;
            // Abort comes before the unmounting, since a disk with open files cannot be unmounted;
            // the folder can be deleted only once nothing is mounted on it.
            App.Abort();
            Run("umount", disk);
            Directory.Delete(disk);
            Start();
        }
        Assert.Equal("Cannot keep a copy of the profile: SQLite Error 13: 'database or disk is full'.",
            Assert.Single(warnings, warning => warning.StartsWith("Cannot keep a copy")));
    }

    static bool Run(string command, string arguments)
    {
        using var process = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo(command, arguments)
        {
            RedirectStandardError = true,
        })!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    /// <summary>
    /// Reads the value from the file itself, past what Prefs holds in memory; null if the key has
    /// no row.
    /// </summary>
    object? OnDisk(string key)
    {
        // Immutable, so that the folder in the journal's place does not stop the read.
        using var database = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source=file:{Profile}?immutable=1;Pooling=false");
        database.Open();
        using var command = database.CreateCommand();
        command.CommandText = $"SELECT value FROM prefs WHERE key = '{key}'";
        return command.ExecuteScalar();
    }

    /// <summary>
    /// Steps frames until the condition holds, sleeping 10 ms of real time after each so that the
    /// disk's thread can get on. It takes no step if the condition already holds, and fails the
    /// test after ten seconds.
    /// </summary>
    static void StepUntil(Func<bool> condition)
    {
        for (var waited = System.Diagnostics.Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(10));
            Step();
        }
    }
}
