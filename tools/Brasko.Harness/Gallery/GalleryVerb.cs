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
        var command = new Command("gallery", "Saves a picture of every screen and checks its texts.") { folder, language, only };
        command.SetAction(line =>
        {
            // The game knows its languages by upper-case code; any other spelling would quietly draw English.
            string code = line.GetValue(language)!.ToUpperInvariant();
            if (LocalizationText.IndexOf(code) < 0)
            {
                Console.Error.WriteLine($"gallery: '{line.GetValue(language)}' is not one of {string.Join(", ", LocalizationText.Codes)}");
                return 2;
            }
            string[] names = [.. GalleryPage.AllShots().Select(shot => shot.Name)
                .Where(name => name.Contains(line.GetValue(only)!))];
            int failed = names.AsParallel().Count(name => !Draw(name, line.GetValue(folder)!, code));
            Console.WriteLine($"gallery: {names.Length - failed} passed, {failed} failed");
            return failed == 0 && names.Length > 0 ? 0 : 1;
        });
        return command;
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
