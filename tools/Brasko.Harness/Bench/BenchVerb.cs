/*
 * Builds the `bench` command and sends each call to one job: a load on the processors, a bare
 * window, a bare OpenGL loop, a comparison with another build, or the bench itself. The bench
 * plays the game in a real window inside this process, then simulates a level without drawing, and
 * last times launches of the published executable. One Figures object goes through these stages,
 * collects their results and gives the closing count. The two hidden options serve child processes
 * that the bench starts from this same program.
 */
using System.CommandLine;
using Brasko.Desktop;
using SDL;
using SkiaSharp;

namespace Brasko.Harness;

static class BenchVerb
{
    const int SimulatedLevel = 100;

    public static Command Command()
    {
        Option<string> executable = new("--game")
        {
            Description = "The executable whose launch is timed.",
            DefaultValueFactory = _ => "artifacts/publish/linux-x64/Brasko/Brasko",
        };
        // LaunchBench starts the harness with this option to time a process that only opens a
        // window.
        Option<bool> bare = new("--bare-window") { Hidden = true };
        Option<bool> changes = new("--draw-changes") { Description = "The window draws again only what changed." };
        // BusyCores passes this to the child process that it starts; left out, it reads as 0 and
        // the handler goes on to the other choices.
        Option<int> busy = new(BusyCores.Option) { Hidden = true };
        Option<double> bareLoop = new("--bare-loop")
        {
            Description = "Only run the bare OpenGL loop for so many seconds and print its CPU, as a yardstick for the game's own window.",
        };
        Option<string?> survey = new("--survey") { Description = "Only one survey over the nine restaurants: maps (idle), kitchens (in play) or wheel (over each map)." };
        Option<string[]> only = new("--only")
        {
            Description = "With --survey, only these restaurants (burger, icecream, ...), for a closer look at them.",
            AllowMultipleArgumentsPerToken = true,
        };
        Option<string?> against = new("--against")
        {
            Description = "The folder of a build of the harness from an earlier commit: each survey (or the one of --survey) of this " +
                "build and of that one, taking turns, and the costliest of each held to a share of the other's.",
        };
        Option<int> rounds = new("--rounds")
        {
            Description = "With --against, how many times each build surveys.", DefaultValueFactory = _ => 2,
        };
        var command = new Command("bench", "Frame cost, CPU use, allocation, simulation speed and start-up. Needs a display.")
        {
            executable, bare, changes, busy, survey, bareLoop, against, rounds, only,
        };
        command.SetAction(line =>
        {
            // The first match wins, so a child process started with a hidden option does that work
            // and nothing else. A comparison takes the survey and the rounds, but neither `--only`
            // nor `--draw-changes`.
            if (line.GetValue(busy) > 0) BusyCores.Spin(line.GetValue(busy));
            else if (line.GetValue(bare)) OpenBareWindow();
            else if (line.GetValue(bareLoop) > 0) RunBareLoop(line.GetValue(bareLoop));
            else if (line.GetValue(against) is { } earlier) RunAgainst(earlier, line.GetValue(survey), line.GetValue(rounds));
            else Run(line.GetValue(executable)!, line.GetValue(changes), line.GetValue(survey), line.GetValue(only) ?? []);
        });
        return command;
    }

    static void Run(string executable, bool drawsChanges, string? survey, string[] only)
    {
        var figures = new Figures();
        using (var player = new Playthrough())
        {
            // In this very context, where the runtime optimises as it does for the real game.
            GameDriver.Play(player, game =>
            {
                using GameWindow window = OpenWindow();
                // The option can only switch this on: a window that already draws just its changes
                // keeps doing so without it.
                window.DrawsChangesOnly |= drawsChanges;
                Console.WriteLine(window.DrawsChangesOnly ? "The window draws only what changed." : "The window draws every frame whole.");
                game.WaitsForDisk = false;
                if (survey is not null)
                {
                    new WindowBench(game, window, figures)
                    {
                        // Names are matched against Bank exactly, case included, and the survey
                        // keeps the order of Restaurant.All, not that of the command line.
                        Surveyed = only.Length == 0 ? Restaurant.All : [.. Restaurant.All.Where(r => only.Contains(r.Bank))],
                    }.RunSurvey(survey);
                    // Leaves only the callback, which disposes the window; the survey is tested
                    // again below to skip the launches.
                    return;
                }
                new WindowBench(game, window, figures).Run();
                MeasureSimulation(game, figures);
            });
        }
        if (survey is not null)
        {
            Console.WriteLine($"bench: {figures.Met} of {figures.Count} figures met");
            return;
        }
        // Timed last, when the bench's own window and playthrough are disposed and no longer run
        // beside the launched game.
        if (File.Exists(executable)) LaunchBench.Run(executable, figures);
        else Console.WriteLine($"The launch was not timed: there is no {executable}. scripts/publish makes it.");
        Console.WriteLine($"bench: {figures.Met} of {figures.Count} figures met");
    }

    static void RunAgainst(string earlier, string? survey, int rounds)
    {
        var figures = new Figures();
        AgainstBench.Run(earlier, survey, rounds, figures);
        Console.WriteLine($"bench: {figures.Met} of {figures.Count} figures met");
    }

    static void MeasureSimulation(GameDriver game, Figures figures)
    {
        var meter = new FrameMeter();
        // Replaces the frame step once the level is open, so that the meter times App.Step alone,
        // with no drawing.
        game.OpenLevel(SimulatedLevel, starClass: 3).Frame = seconds => meter.Measure(App.Step, seconds);
        game.Autoplay();
        // Game time played over time spent, both in milliseconds: 6000 frames at 60 a second are
        // 100,000 ms of play, and if they took 400 ms the figure is 250, above the 200 asked for.
        figures.AtLeast("play without drawing: times real time", meter.Frames * 1000.0 / game.FramesPerSecond / meter.Total, 200,
            $"{meter.Frames} frames");
    }

    /// <summary>
    /// SDL must be initialised before it can name its video driver. The offscreen driver also
    /// initialises without a display, so it is refused by name.
    /// </summary>
    internal static GameWindow OpenWindow() =>
        SDL3.SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL3.SDL_GetCurrentVideoDriver() != "offscreen"
        ? new GameWindow()
        : throw new PlayFailure("The benchmark needs a display; try it under xvfb-run.");

    /// <summary>The bench's yardstick alone, as the game's window would be measured beside it: process CPU over some seconds.</summary>
    static void RunBareLoop(double seconds)
    {
        using GameWindow window = OpenWindow();
        using BareOpenGlLoop gl = BareOpenGlLoop.TryOpen(window.PixelSize.Width, window.PixelSize.Height)
            ?? throw new PlayFailure("There is no OpenGL for the bare loop.");
        var pacer = new FramePacer(SDL3.SDL_GetTicksNS, SDL3.SDL_DelayNS) { Rate = window.RefreshRate };
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        TimeSpan spent = process.TotalProcessorTime;
        var watch = System.Diagnostics.Stopwatch.StartNew();
        int frames = 0;
        for (; watch.Elapsed.TotalSeconds < seconds; frames++)
        {
            gl.Present();
            pacer.Wait();
        }
        // Discards what the Process object may have cached, so that the second reading of
        // processor time is a current one.
        process.Refresh();
        double elapsed = watch.Elapsed.TotalSeconds;
        // Processor time of all threads over wall time: 0.5 s spent in 10 s prints 5.0 %, and more
        // than one busy core can pass 100 %.
        Console.WriteLine($"bare OpenGL loop: {100 * (process.TotalProcessorTime - spent).TotalSeconds / elapsed:0.0} % of a core " +
            $"over {elapsed:0.0} s, {frames / elapsed:0.0} frames a second");
    }

    static void OpenBareWindow()
    {
        using GameWindow window = OpenWindow();
        window.Present((canvas, _) => canvas.Clear(SKColors.Black));
        // LaunchBench stops its clock on this line, so it must come after the frame is presented.
        Console.WriteLine("drawn");
    }
}
