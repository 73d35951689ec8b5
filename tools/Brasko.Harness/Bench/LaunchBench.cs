using System.Diagnostics;

namespace Brasko.Harness;

/// <summary>How long the real executable takes to its first frame, beside a process that only opens a window.</summary>
static class LaunchBench
{
    const int Launches = 5;
    const string Mark = "first frame";

    public static void Run(string executable, Figures figures)
    {
        double game = Median(() => TimeGame(executable)), bare = Median(TimeBareWindow);
        figures.AtMost("launch to first frame / bare window", game / bare, 2, $"{game:0} ms / {bare:0} ms");
    }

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
