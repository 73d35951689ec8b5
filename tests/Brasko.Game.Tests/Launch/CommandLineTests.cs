/*
 * Starts the built executable as a child process with SDL's dummy video driver, then checks its
 * exit code, its console lines and the files it leaves behind. The first theory varies the
 * arguments; the other two plant links, pipes and folders where the log would go, and then look at
 * where the log went and whether a bystander file was touched. Each test gets its data folder from
 * a Playthrough. Executable finds the program, and Shell runs the Unix commands that prepare and
 * inspect the folders, so those two theories depend on id, stat, chown and mkfifo.
 */
using System.Diagnostics;

namespace Brasko.Game.Tests;

/// <summary>The real executable, started as a player would start it, on a machine that has no display for it.</summary>
public class CommandLineTests
{
    /// <summary>
    /// The whole error line is compared, so both texts must match the game's wording exactly.
    /// NoServer stops after "not " because each row adds the refused value in quotes and a full
    /// stop.
    /// </summary>
    const string NoDisplay = "Brasko needs a display, and none could be opened.",
        NoServer = "--server needs an http or https address, such as http://127.0.0.1:8080, not ";

    /// <summary>
    /// The first four rows are refused for their arguments. The last two have nothing wrong with
    /// them and so get as far as opening a display, where the dummy driver stops them.
    /// </summary>
    [Theory]
    [InlineData("--server|notaurl", NoServer + "\"notaurl\".")]
    [InlineData("--server|ftp://127.0.0.1/", NoServer + "\"ftp://127.0.0.1/\".")]
    [InlineData("--server|http://[::1", NoServer + "\"http://[::1\".")]
    [InlineData("--data-dir| ", "--data-dir needs the path of a folder.")]
    [InlineData("--server|http://127.0.0.1:9", NoDisplay)]
    [InlineData("", NoDisplay)]
    public async Task A_launch_that_cannot_go_on_says_why_in_one_line_and_leaves_no_profile(string arguments, string line)
    {
        // The arguments are split at "|", so that one of them can be blank.
        using var player = new Playthrough();
        var start = new ProcessStartInfo(Executable())
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "dummy" },
        };
        // Only empty pieces are dropped: "--data-dir| " gives two arguments, the second a single
        // space, while the empty row gives none.
        foreach (string argument in arguments.Split('|', StringSplitOptions.RemoveEmptyEntries)) start.ArgumentList.Add(argument);
        // Rows that don't test --data-dir themselves are pointed at the player's folder, which is
        // where the checks below look for a profile and a log.
        if (!arguments.StartsWith("--data-dir")) start.ArgumentList.Add($"--data-dir={player.DataDir}");

        using Process game = Process.Start(start)!;
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        // Reading of the output begins before the errors are awaited, so both pipes are drained
        // together. A child that filled an unread pipe would block and never exit.
        Task<string> output = game.StandardOutput.ReadToEndAsync(patience.Token);
        string errors = await game.StandardError.ReadToEndAsync(patience.Token);
        await game.WaitForExitAsync(patience.Token);

        // Comparing one tuple shows the exit code and both streams together on a failure. The
        // error text must be the expected line alone, and standard output must be empty.
        Assert.Equal((1, line, ""), (game.ExitCode, errors.Trim(), await output));
        Assert.False(File.Exists(Path.Combine(player.DataDir, "profile.db")));
        string log = Path.Combine(player.DataDir, "brasko.log");
        // The log appears only once the arguments have been accepted; a refused launch stops
        // before creating it.
        if (line == NoDisplay) Assert.Contains(NoDisplay, File.ReadAllText(log));
        else Assert.False(File.Exists(log));
    }

    // With the data folder refused, the log goes to the player's own folder under a temporary folder that every user of the
    // machine shares, where another may have put anything first.
    [Theory]
    [InlineData("a link where the log once went")]
    [InlineData("a link in the player's folder's place")]
    [InlineData("a link in the log's place")]
    [InlineData("a folder of another owner")]
    [InlineData("a folder that anyone can write in")]
    public async Task The_log_of_a_refused_data_folder_keeps_to_a_folder_of_the_players_own_and_follows_no_link(string planted)
    {
        using var player = new Playthrough();
        string shared = Path.Combine(player.DataDir, "tmp"), victim = Path.Combine(player.DataDir, "victim");
        // The expected folder is named after the numeric user id, such as brasko-1000 for user
        // 1000.
        string own = Path.Combine(shared, $"brasko-{Shell("id", "-u")}");
        Directory.CreateDirectory(shared);
        Directory.CreateDirectory(victim, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        File.WriteAllText(Path.Combine(victim, "notes"), "the victim's own");
        switch (planted)
        {
            // The link lies directly in the shared folder, outside the player's own one, which
            // does not exist yet.
            case "a link where the log once went":
                File.CreateSymbolicLink(Path.Combine(shared, "brasko.log"), Path.Combine(victim, "notes"));
                break;
            case "a link in the player's folder's place":
                Directory.CreateSymbolicLink(own, victim);
                break;
            case "a link in the log's place":
                Directory.CreateDirectory(own, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
                File.CreateSymbolicLink(Path.Combine(own, "brasko.log"), Path.Combine(victim, "notes"));
                break;
            case "a folder of another owner":
                Directory.CreateDirectory(own, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
                // Giving a folder to another user takes root's rights. Shell asserts that the
                // command succeeded, so without them this row fails here, before the game starts.
                Shell("chown", $"4242:4242 {own}");
                break;
            default:
                Directory.CreateDirectory(own);
                // The mode is set after creation because the process's umask would take bits away
                // from one passed to CreateDirectory. The nine set bits are mode 777.
                File.SetUnixFileMode(own, (UnixFileMode)0b111_111_111);
                break;
        }

        // The data folder is placed beneath "notes", which is a plain file, so it cannot be
        // created whatever rights the user has. TMPDIR makes the shared folder the temporary one
        // for the game.
        var start = new ProcessStartInfo(Executable())
        {
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "dummy", ["TMPDIR"] = shared },
            ArgumentList = { $"--data-dir={Path.Combine(victim, "notes", "inside a file")}" },
        };
        using Process game = Process.Start(start)!;
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        Assert.Equal(NoDisplay, (await game.StandardError.ReadToEndAsync(patience.Token)).Trim());
        await game.WaitForExitAsync(patience.Token);

        // A log written through the link that stands in the player's folder's place would show up
        // here as a second entry; the next check catches one written into the notes.
        Assert.Equal(["notes"], Directory.GetFileSystemEntries(victim).Select(Path.GetFileName));
        Assert.Equal("the victim's own", File.ReadAllText(Path.Combine(victim, "notes")));
        // Made anew elsewhere when the player's own place is taken.
        string log = Assert.Single(Directory.GetFiles(shared, "brasko.log", SearchOption.AllDirectories),
            path => new FileInfo(path).LinkTarget is null);
        string folder = Path.GetDirectoryName(log)!;
        // For user 1000, stat must print "1000 700 directory": owned by the player, closed to
        // everyone else and not a link. The folder must also lie directly in the shared one.
        Assert.Equal((shared, $"{Shell("id", "-u")} 700 directory"),
            (Path.GetDirectoryName(folder), Shell("stat", $"-c \"%u %a %F\" {folder}")));
        // In these two cases the usual folder is free or already the player's, so it is used, with
        // a planted log link replaced. In the other three its place is taken and another folder
        // must be made.
        Assert.Equal(planted is "a link where the log once went" or "a link in the log's place", folder == own);
        Assert.Contains(NoDisplay, File.ReadAllText(log));
    }

    // Whoever could put something in the log's place, in the data folder or in the player's own folder beside the temporary
    // one, may leave a link to another file there, or a pipe that nobody reads, which would hold the start for good.
    [Theory]
    [InlineData("data", "a pipe in the log's place")]
    [InlineData("data", "a link in the log's place")]
    [InlineData("data", "a link in the older log's place")]
    [InlineData("data", "a full log with a link in the older log's place")]
    [InlineData("own", "a pipe in the log's place")]
    [InlineData("own", "a link in the older log's place")]
    [InlineData("own", "a full log with a link in the older log's place")]
    public async Task The_log_writes_only_a_plain_file_and_never_waits_on_one(string folder, string planted)
    {
        using var player = new Playthrough();
        string shared = Path.Combine(player.DataDir, "tmp"), victim = Path.Combine(player.DataDir, "victim");
        string data = Path.Combine(player.DataDir, "data"), own = Path.Combine(shared, $"brasko-{Shell("id", "-u")}");
        // The plant goes into the folder where the log is expected first: the data folder itself,
        // or the player's own one when the data folder is going to be refused.
        string logs = folder == "data" ? data : own, notes = Path.Combine(victim, "notes");
        foreach (string made in (string[])[shared, victim, logs])
            Directory.CreateDirectory(made, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        File.WriteAllText(notes, "the victim's own");
        string log = Path.Combine(logs, "brasko.log"), older = Path.Combine(logs, "brasko_001.log");
        string full = new string('x', 1999) + "\n";
        // Each line is 1999 letters and a line break, so 1000 of them make a file of 2,000,000
        // bytes, enough for the game to start a new log.
        if (planted.StartsWith("a full log")) File.WriteAllText(log, string.Concat(Enumerable.Repeat(full, 1000)));
        if (planted.Contains("a pipe")) Shell("mkfifo", log);
        else File.CreateSymbolicLink(planted.Contains("older") ? older : log, notes);

        // The "own" rows name a path beneath the plain file "notes", which forces the log out of
        // the data folder.
        var start = new ProcessStartInfo(Executable())
        {
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "dummy", ["TMPDIR"] = shared },
            ArgumentList = { $"--data-dir={(folder == "data" ? data : Path.Combine(notes, "inside a file"))}" },
        };
        using Process game = Process.Start(start)!;
        try
        {
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
            Assert.Equal(NoDisplay, (await game.StandardError.ReadToEndAsync(patience.Token)).Trim());
            await game.WaitForExitAsync(patience.Token);
        }
        finally
        {
            // A game stuck on opening the pipe would outlive the failed test, so it is killed once
            // the patience has run out.
            if (!game.HasExited) game.Kill(entireProcessTree: true);
        }

        Assert.Equal(["notes"], Directory.GetFileSystemEntries(victim).Select(Path.GetFileName));
        Assert.Equal("the victim's own", File.ReadAllText(notes));
        // A link or pipe in the data folder is left there for the player, and the log goes to the player's own folder.
        string written = folder == "data" && !planted.Contains("older") ? Path.Combine(own, "brasko.log") : log;
        // With no link target and mode 600, the log is an ordinary file that only its owner can
        // read and write, even where a pipe or link stood before.
        Assert.True(new FileInfo(written).LinkTarget is null && File.GetUnixFileMode(written) ==
            (UnixFileMode.UserRead | UnixFileMode.UserWrite), $"{written} is not a plain file of the player's");
        string text = File.ReadAllText(written);
        Assert.Contains(NoDisplay, text);
        // When the log has moved, its text must name the place that could not be used, so that the
        // player can find out why.
        if (written != log) Assert.Contains($"The log cannot be kept in {log}", text);
        if (planted.StartsWith("a full log"))
        {
            // The full log moved into the older one's name, where the link was.
            Assert.Null(new FileInfo(older).LinkTarget);
            // The size is that of the full log written above, which shows that it was moved whole
            // and not cut short or copied into the link's target.
            Assert.Equal(2_000_000, new FileInfo(older).Length);
            Assert.DoesNotContain(full, text);
        }
    }

    /// <summary>
    /// Returns the command's output without surrounding white space, and fails the test on a
    /// nonzero exit code. The output is read to its end before the wait, so a full pipe cannot hold
    /// the command up.
    /// </summary>
    static string Shell(string command, string arguments)
    {
        using Process process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardOutput = true })!;
        string output = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return output;
    }

    static string Executable()
    {
        // Beside this test's own build: tests/Brasko.Game.Tests/bin/CONFIGURATION/FRAMEWORK/.
        var build = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        // Five steps up from the framework folder: configuration, bin, the test project, tests,
        // root. The game is then looked up under the same configuration and framework names, so it
        // must have been built with both.
        string root = build.Parent!.Parent!.Parent!.Parent!.Parent!.FullName;
        string path = Path.Combine(root, "src", "Brasko.Desktop", "bin", build.Parent.Name, build.Name,
            OperatingSystem.IsWindows() ? "Brasko.exe" : "Brasko");
        Assert.True(File.Exists(path), $"{path} is not built");
        return path;
    }
}
