/*
 * Renders a clip by mixing each of its body lines into one track, then adding reverb and setting
 * the loudness. Every pitch on a line becomes a note, and the line's options alter a copy of the
 * instrument for that line alone. Mastering comes last so that it measures the reverb as well.
 */
namespace Brasko.ContentBuild;

/// <summary>A sound effect: a "clip" line and, under it, what is played when.</summary>
static class Recipe
{
    const int Rate = 44100;
    const double DefaultLevel = -16;
    const double LoudnessWindow = 0.1;
    const double DefaultLength = 0.1;

    public static Track Render(Statement clip, Orchestra orchestra)
    {
        clip.AllowOnly("level", "loop", "room");
        var track = new Track(Rate, clip.Number("loop", 0));
        // The seed is the sum of the name's character codes, so a clip gets the same random
        // numbers on every build.
        var random = new Random(clip.Words[^1].Sum(letter => letter));
        foreach (var line in clip.Body)
            Play(line, orchestra, track, random);
        track.AddReverb(clip.Number("room", 0));
        track.Master(clip.Number("level", DefaultLevel, least: -50), LoudnessWindow, clip.At);
        return track;
    }

    static void Play(Statement line, Orchestra orchestra, Track track, Random random)
    {
        line.AllowOnly(["length", "step", .. Layer.Options]);
        if (line.Words is not [var start, var name, .. { Length: > 0 } pitches])
            throw line.At.Error("expected 'SECONDS INSTRUMENT PITCH...'");

        var instrument = orchestra.Find(name, line.At).With(line);
        double length = line.Number("length", DefaultLength, least: 0.001);
        foreach (var (index, pitch) in pitches.Index())
        {
            // "C4>C5" gives two ends to slide between; a lone pitch gives one, which serves as
            // both.
            double[] slide = [.. pitch.Split('>', 2).Select(end => Hertz(end, line))];
            double at = line.Parse(start) + index * line.Number("step", 0);
            track.Add(instrument.Play(new Note(slide[0], slide[^1], length), Rate, random), at);
        }
    }

    static double Hertz(string pitch, Statement line) =>
        Pitch.Key(pitch) is { } key ? Pitch.Hertz(key) : line.Parse(pitch, least: 1);
}
