namespace Brasko.ContentBuild;

/// <summary>A stretch of a tune, as long as its chords.</summary>
/// <param name="Instruments">The parts that another instrument takes over here.</param>
sealed record Section(Pattern Chords, Dictionary<string, Pattern> Patterns, Dictionary<string, string> Instruments);
