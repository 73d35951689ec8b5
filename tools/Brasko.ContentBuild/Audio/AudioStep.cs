/*
 * Plans one job for each sound clip and each tune, which renders it and saves a WAV file when run.
 * Recipe files are read while planning, because every clip names its own output, but a score is
 * parsed only inside its job. The jobs share one orchestra, built when the first of them needs it.
 */
namespace Brasko.ContentBuild;

/// <summary>Synthesises the effects, several to a recipe file, and the tunes, one to a score.</summary>
static class AudioStep
{
    public static IEnumerable<Job> Plan(Folders folders)
    {
        string[] instruments = folders.Sources("instruments", "*.txt");
        var orchestra = new Lazy<Orchestra>(() => new Orchestra(instruments));

        foreach (string file in folders.Sources("sounds", "*.txt"))
        {
            string folder = Path.GetDirectoryName(folders.Relative("", file))!;
            foreach (var clip in Statement.ReadFile(file))
                yield return JobFor(file, $"{folder}/{clip.NameAfter("clip")}.wav", () => Recipe.Render(clip, orchestra.Value));
        }
        foreach (string file in folders.Sources("music", "*.txt"))
        {
            string output = Path.ChangeExtension(folders.Relative("", file), "wav");
            yield return JobFor(file, output, () => Performance.Render(new Score(file), orchestra.Value));
        }

        // Lists every instrument file as a source too, since a recipe or score may name any
        // instrument.
        Job JobFor(string source, string output, Func<Track> render) =>
            new([source, .. instruments], [folders.Output(output)], _ => WavFile.Save(render(), folders.Output(output)));
    }
}
