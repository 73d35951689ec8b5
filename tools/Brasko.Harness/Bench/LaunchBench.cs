using System.Diagnostics;
using System.Globalization;

namespace Brasko.Harness;

/// <summary>How long the real executable takes to its first frame, beside a process that only opens a window.</summary>
static class LaunchBench
{
    const int Launches = 5;
    const string Mark = "first frame";

    // At 60 frames a second, the title stands still for no more than eight frames as the map takes its place.
    const double MapOpeningLimit = 133;
    const string MapOpened = "The Map scene opened in a frame of ";

    public static void Run(string executable, Figures figures)
    {
        double game = Median(() => TimeGame(executable)), bare = Median(TimeBareWindow);
        figures.AtMost("launch to first frame / bare window", game / bare, 2, $"{game:0} ms / {bare:0} ms");
        TimeMapOpening(executable, figures);
    }

    /// <summary>
    /// The frame in which the title gives way to the map, on a profile well into the game, after the first run that any
    /// player has had once.
    /// </summary>
    static void TimeMapOpening(string executable, Figures figures)
    {
        using var player = new Playthrough();
        player.Run(game => game.PresetAsCampaign(45).StartOnMap());
        string log = Path.Combine(player.DataDir, "brasko.log");
        double first = OpenMap(executable, player.DataDir, log);
        double again = Median(() => OpenMap(executable, player.DataDir, log));
        figures.AtMost("the frame that opens the map from the title, ms", again, MapOpeningLimit,
            $"{again:0} ms, {first:0} ms on the first run");
    }

    static double OpenMap(string executable, string dataDir, string log)
    {
        int before = Openings(log).Count();
        using Process process = Process.Start(new ProcessStartInfo(executable, ["--data-dir", dataDir])
        {
            RedirectStandardError = true,
        })!;
        var watch = Stopwatch.StartNew();
        while (Openings(log).Count() == before && !process.HasExited && watch.Elapsed < TimeSpan.FromSeconds(60)) Thread.Sleep(20);
        // Closed as a player closes it, so that the run keeps what it noted for the next.
        Process.Start("kill", ["-TERM", process.Id.ToString(CultureInfo.InvariantCulture)])!.WaitForExit();
        process.WaitForExit();
        return Openings(log).Skip(before).Select(ms => double.Parse(ms, CultureInfo.InvariantCulture)).DefaultIfEmpty(double.NaN)
            .First();
    }

    static IEnumerable<string> Openings(string log) => !File.Exists(log) ? [] : File.ReadAllLines(log)
        .Select(line => line.IndexOf(MapOpened, StringComparison.Ordinal) is int at and >= 0
            ? line[(at + MapOpened.Length)..].Split(' ')[0] : null)
        .OfType<string>();

    static double Median(Func<double> time) => Enumerable.Range(0, Launches).Select(_ => time()).Order().ElementAt(Launches / 2);

    static double TimeGame(string executable)
    {
        using var player = new Playthrough();
        string log = Path.Combine(player.DataDir, "brasko.log");
        return Time(new ProcessStartInfo(executable, ["--data-dir", player.DataDir]), process =>
        {
            while (!process.HasExited && !(File.Exists(log) && File.ReadAllText(log).Contains(Mark))) Thread.Sleep(2);
        });
    }

    static double TimeBareWindow() => Time(
        new ProcessStartInfo(Environment.ProcessPath!, [typeof(LaunchBench).Assembly.Location, "bench", "--bare-window"])
        {
            RedirectStandardOutput = true,
        },
        process => process.StandardOutput.ReadLine());

    static double Time(ProcessStartInfo start, Action<Process> awaitFirstFrame)
    {
        start.RedirectStandardError = true;
        var watch = Stopwatch.StartNew();
        using Process process = Process.Start(start)!;
        awaitFirstFrame(process);
        double elapsed = watch.Elapsed.TotalMilliseconds;
        process.Kill();
        process.WaitForExit();
        return elapsed;
    }
}
