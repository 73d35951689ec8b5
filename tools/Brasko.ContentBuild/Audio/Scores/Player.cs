namespace Brasko.ContentBuild;

/// <summary>Who plays a part of a score, and how.</summary>
/// <param name="Level">Loudness in decibels relative to the other parts.</param>
/// <param name="Lowest">The key from which chords and their degrees are built upwards.</param>
/// <param name="Strum">Seconds between the notes of a chord.</param>
sealed record Player(string Part, string Instrument, double Level, int Lowest, double Strum, SourceLine At)
{
    public static Player Read(Statement line)
    {
        line.AllowOnly("level", "low", "strum");
        if (line.Words is not [_, var part, var instrument])
            throw line.At.Error("expected 'part NAME INSTRUMENT'");
        int lowest = Pitch.Key(line.Options.GetValueOrDefault("low", "G3")) ?? throw line.At.Error("low must be a note");
        return new Player(part, instrument, line.Number("level", 0, least: -50), lowest, line.Number("strum", 0), line.At);
    }
}
