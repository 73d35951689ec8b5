using System.Diagnostics;
using Brasko.Desktop;
using SDL;
using SkiaSharp;

namespace Brasko.Harness;

/// <summary>
/// What the whole process spends in the window at the pace of the game's own loop, beside a loop that presents an empty
/// frame at the same pace. The rasteriser's threads count, as they do on the player's machine.
/// </summary>
sealed class CpuMeter(GameDriver game, GameWindow window, Figures figures)
{
    const double Seconds = 10;

    /// <summary>
    /// In a fresh process the first seconds of a scene also pay for compiling its code and decoding its pictures, once: the
    /// first form is played that long, unmeasured, before any is measured.
    /// </summary>
    const double WarmUp = 5;

    readonly FramePacer pacer = new(SDL3.SDL_GetTicksNS, SDL3.SDL_DelayNS) { Rate = window.RefreshRate };
    int frames;

    /// <param name="play">Plays the scene until it is told to stop.</param>
    public void Compare(string scene, Action<Func<bool>> play, double limit = 1.5) =>
        CompareHighest(scene, [new("", () => { }, play)], limit);

    /// <summary>A scene in one of its forms: what sets it up, unmeasured, and what plays it until it is told to stop.</summary>
    public sealed record Form(string Name, Action SetUp, Action<Func<bool>> Play);

    /// <summary>
    /// Measures the scene in each of its forms, one after another against one yardstick, and holds the costliest to the
    /// limit. Answers its name.
    /// </summary>
    public string CompareHighest(string scene, IReadOnlyList<Form> forms, double limit)
    {
        (double Cpu, double Rate) bare = Measure(until =>
        {
            while (!until())
            {
                window.Present(static (canvas, _) => canvas.Clear(SKColors.Black));
                Paced();
            }
        });
        string yardstick = "bare loop";
        // Where OpenGL draws in software the window draws on the CPU, and the loop that shows empty frames through that
        // OpenGL is the yardstick; the empty frames of the window's own surface are reported beside it.
        string ownSurface = "";
        if (!window.UsesGpu && BareOpenGlLoop.TryOpen(window.PixelSize.Width, window.PixelSize.Height) is { } gl)
        {
            using (gl)
            {
                ownSurface = $"; {bare.Cpu:0} % with the window's own surface";
                bare = Measure(until =>
                {
                    while (!until())
                    {
                        gl.Present();
                        Paced();
                    }
                });
                yardstick = "bare OpenGL loop";
            }
            window.Invalidate();
        }
        forms[0].SetUp();
        InWindow(() => Measure(forms[0].Play, WarmUp));
        var reals = new List<(string Name, double Cpu, double Rate)>();
        foreach (Form form in forms)
        {
            form.SetUp();
            (double cpu, double rate) = InWindow(() => Measure(form.Play));
            reals.Add((form.Name, cpu, rate));
        }
        var real = reals.MaxBy(real => real.Cpu);
        if (forms.Count > 1)
        {
            Console.WriteLine($"     {scene}, process CPU over each: " + string.Join(", ", reals.Select(r => $"{r.Name} {r.Cpu:0.0} %")));
            scene = $"{scene} (the costliest, {real.Name})";
        }

        figures.AtMost($"{scene}: process CPU / {yardstick}", real.Cpu / bare.Cpu, limit,
            $"{real.Cpu:0.0} % / {bare.Cpu:0.0} % of a core, {real.Rate:0.0} / {bare.Rate:0.0} frames a second{ownSurface}");
        return real.Name;
    }

    void Paced()
    {
        pacer.Wait();
        frames++;
    }

    /// <summary>Plays with each frame drawn in the window, at the pace of the game's own loop.</summary>
    (double Cpu, double Rate) InWindow(Func<(double Cpu, double Rate)> measure)
    {
        game.Frame = seconds =>
        {
            App.Step(seconds);
            window.Draw();
            Paced();
        };
        try
        {
            return measure();
        }
        finally
        {
            game.Frame = App.Step;
        }
    }

    (double Cpu, double Rate) Measure(Action<Func<bool>> play, double over = Seconds)
    {
        using Process process = Process.GetCurrentProcess();
        TimeSpan spent = process.TotalProcessorTime;
        var watch = Stopwatch.StartNew();
        (frames, pacer.Rate) = (0, window.RefreshRate);
        pacer.Restart();
        play(() => watch.Elapsed.TotalSeconds >= over);
        double seconds = watch.Elapsed.TotalSeconds;
        process.Refresh();
        return (100 * (process.TotalProcessorTime - spent).TotalSeconds / seconds, frames / seconds);
    }
}
