using System.Diagnostics;
using System.CommandLine;

namespace Brasko.Harness;

static class GalleryVerb
{
    public static Command Command()
    {
        Argument<string> folder = new("dir");
        Option<string> language = new("--language")
        {
            Description = "EN, DE, CN, ES, FR, IT, JA, KO, PT or RU.",
            DefaultValueFactory = _ => "EN",
        };
        Option<string> only = new("--only")
        {
            Description = "Only the screens whose name holds this text.",
            DefaultValueFactory = _ => "",
        };
        Option<string[]> screens = new("--screens")
        {
            Description = "Draws these screens, by name, in this process: the share that the gallery gives each.",
            Hidden = true,
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("gallery", "Saves a picture of every screen and checks its texts.")
        {
            folder, language, only, screens,
        };
        command.SetAction(line =>
        {
            // The game knows its languages by upper-case code; any other spelling would quietly draw English.
            string code = line.GetValue(language)!.ToUpperInvariant();
            if (LocalizationText.IndexOf(code) < 0)
            {
                Console.Error.WriteLine($"gallery: '{line.GetValue(language)}' is not one of {string.Join(", ", LocalizationText.Codes)}");
                return 2;
            }
            if (line.GetValue(screens) is [_, ..] share)
            {
                // Each screen's code stays to the end of the process, which therefore draws only a share of them.
                Isolation.Unloads = false;
                int faults = share.AsParallel().WithDegreeOfParallelism(Math.Min(Environment.ProcessorCount, AtOnce))
                    .Count(name => !Draw(name, line.GetValue(folder)!, code));
                return faults == 0 ? 0 : 1;
            }
            string[] names = [.. GalleryPage.AllShots().Select(shot => shot.Name)
                .Where(name => name.Contains(line.GetValue(only)!))];
            // Screens of a kind lie together, and those of the map each hold its large pages: dealt out in turn, a share holds
            // few of them.
            int processes = (names.Length + ScreensAProcess - 1) / ScreensAProcess;
            int failed = Enumerable.Range(0, processes).Sum(process =>
                DrawApart([.. names.Where((_, index) => index % processes == process)], line.GetValue(folder)!, code));
            Console.WriteLine($"gallery: {names.Length - failed} passed, {failed} failed");
            return failed == 0 && names.Length > 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// The screens that one process draws. Each is drawn with a fresh copy of the game's code, which the process keeps to
    /// its end: freeing it, once the serializer's caches no longer hold it, lets a process that goes on drawing meanwhile
    /// fail now and then in its optimised code, on a list or a dictionary that it was using.
    /// </summary>
    const int ScreensAProcess = 25;

    /// <summary>The screens drawn at once, each with its pages and its code, tens of megabytes.</summary>
    const int AtOnce = 8;

    /// <summary>Draws the screens in a process of their own, one such process after another; answers how many failed.</summary>
    static int DrawApart(string[] share, string folder, string language)
    {
        using Process drawer = Process.Start(new ProcessStartInfo(Environment.ProcessPath!,
            [typeof(GalleryVerb).Assembly.Location, "gallery", folder, "--language", language, "--screens", .. share])
        {
            RedirectStandardOutput = true,
        })!;
        List<string> said = [];
        while (drawer.StandardOutput.ReadLine() is { } written)
        {
            said.Add(written);
            Console.WriteLine(written);
        }
        drawer.WaitForExit();
        // A screen that failed says so in a line that starts with its name; a process that fell over fails all of its own.
        int failed = share.Count(name => said.Any(written => written.StartsWith($"{name}: ", StringComparison.Ordinal)));
        return drawer.ExitCode == 0 ? 0 : drawer.ExitCode == 1 && failed > 0 ? failed : share.Length;
    }

    static bool Draw(string name, string folder, string language)
    {
        using var player = new Playthrough { SystemLanguage = language == "CN" ? "zh" : language.ToLowerInvariant() };
        try
        {
            player.Run(game =>
            {
                // Some shots never pass the start-up scene, which would pick the language.
                LocalizationText.Language = language;
                GalleryPage.AllShots().Single(shot => shot.Name == name).Reach(game);
                game.Shot(Path.Combine(folder, $"{name}.png"));
                if (TextFaults().ToArray() is [_, ..] faults) throw new PlayFailure(string.Join("; ", faults));
            });
            return true;
        }
        catch (Exception exception)
        {
            Console.WriteLine($"{name}: {(PlayFailure.Is(exception) ? exception.Message : exception)}");
            return false;
        }
    }

    static IEnumerable<string> TextFaults() => ScreenReader.Labels().Where(label => label.Overflows || label.LacksGlyphs)
        .Select(label => $"\"{label.Text}\" {(label.Overflows ? "is clipped" : "lacks a glyph")} in {label.Path}");
}
