using System.Diagnostics;

namespace Brasko.Game.Tests;

/// <summary>The real executable, started as a player would start it, on a machine that has no display for it.</summary>
public class CommandLineTests
{
    const string NoDisplay = "Brasko needs a display, and none could be opened.",
        NoServer = "--server needs an http or https address, such as http://127.0.0.1:8080, not ";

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
        foreach (string argument in arguments.Split('|', StringSplitOptions.RemoveEmptyEntries)) start.ArgumentList.Add(argument);
        if (!arguments.StartsWith("--data-dir")) start.ArgumentList.Add($"--data-dir={player.DataDir}");

        using Process game = Process.Start(start)!;
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        Task<string> output = game.StandardOutput.ReadToEndAsync(patience.Token);
        string errors = await game.StandardError.ReadToEndAsync(patience.Token);
        await game.WaitForExitAsync(patience.Token);

        Assert.Equal((1, line, ""), (game.ExitCode, errors.Trim(), await output));
        Assert.False(File.Exists(Path.Combine(player.DataDir, "profile.db")));
        string log = Path.Combine(player.DataDir, "brasko.log");
        if (line == NoDisplay) Assert.Contains(NoDisplay, File.ReadAllText(log));
        else Assert.False(File.Exists(log));
    }

    static string Executable()
    {
        // Beside this test's own build: tests/Brasko.Game.Tests/bin/CONFIGURATION/FRAMEWORK/.
        var build = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        string root = build.Parent!.Parent!.Parent!.Parent!.Parent!.FullName;
        string path = Path.Combine(root, "src", "Brasko.Desktop", "bin", build.Parent.Name, build.Name,
            OperatingSystem.IsWindows() ? "Brasko.exe" : "Brasko");
        Assert.True(File.Exists(path), $"{path} is not built");
        return path;
    }
}
