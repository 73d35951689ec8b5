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
        Option<bool> bare = new("--bare-window") { Hidden = true };
        Option<bool> changes = new("--draw-changes") { Description = "The window draws again only what changed." };
        Option<int> busy = new(BusyCores.Option) { Hidden = true };
        var command = new Command("bench", "Frame cost, CPU use, allocation, simulation speed and start-up. Needs a display.")
        {
            executable, bare, changes, busy,
        };
        command.SetAction(line =>
        {
            if (line.GetValue(busy) > 0) BusyCores.Spin(line.GetValue(busy));
            else if (line.GetValue(bare)) OpenBareWindow();
            else Run(line.GetValue(executable)!, line.GetValue(changes));
        });
        return command;
    }

    static void Run(string executable, bool drawsChanges)
    {
        var figures = new Figures();
        using (var player = new Playthrough())
        {
            // In this very context, where the runtime optimises as it does for the real game.
            GameDriver.Play(player, game =>
            {
                using GameWindow window = OpenWindow();
                window.DrawsChangesOnly |= drawsChanges;
                Console.WriteLine(window.DrawsChangesOnly ? "The window draws only what changed." : "The window draws every frame whole.");
                game.WaitsForDisk = false;
                new WindowBench(game, window, figures).Run();
                MeasureSimulation(game, figures);
            });
        }
        if (File.Exists(executable)) LaunchBench.Run(executable, figures);
        else Console.WriteLine($"The launch was not timed: there is no {executable}. scripts/publish makes it.");
        Console.WriteLine($"bench: {figures.Met} of {figures.Count} figures met");
    }

    static void MeasureSimulation(GameDriver game, Figures figures)
    {
        var meter = new FrameMeter();
        game.OpenLevel(SimulatedLevel, starClass: 3).Frame = seconds => meter.Measure(App.Step, seconds);
        game.Autoplay();
        figures.AtLeast("play without drawing: times real time", meter.Frames * 1000.0 / game.FramesPerSecond / meter.Total, 200,
            $"{meter.Frames} frames");
    }

    internal static GameWindow OpenWindow() =>
        SDL3.SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL3.SDL_GetCurrentVideoDriver() != "offscreen"
        ? new GameWindow()
        : throw new PlayFailure("The benchmark needs a display; try it under xvfb-run.");

    static void OpenBareWindow()
    {
        using GameWindow window = OpenWindow();
        window.Present((canvas, _) => canvas.Clear(SKColors.Black));
        Console.WriteLine("drawn");
    }
}
