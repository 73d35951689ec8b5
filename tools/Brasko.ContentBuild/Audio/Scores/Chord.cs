namespace Brasko.ContentBuild;

/// <param name="Root">Semitones above C.</param>
/// <param name="Tones">Semitones above the root: the root itself, the third, the fifth and perhaps one more.</param>
sealed record Chord(int Root, int[] Tones)
{
    static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["dim"] = [0, 3, 6],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    public static Chord Parse(string name, SourceLine at) =>
        Pitch.Split(name) is var (root, kind) && Kinds.TryGetValue(kind, out int[]? tones)
            ? new Chord(root, tones)
            : throw at.Error($"'{name}' is no chord");

    /// <summary>All tones within the octave from <paramref name="lowest"/> up, so that chords change by small steps.</summary>
    public int[] Voicing(int lowest) => [.. Tones.Select(tone => Above(lowest, Root + tone)).Order()];

    /// <summary>The key of a degree of this chord, such as "3", or "5," for the fifth an octave down.</summary>
    public int? Degree(string degree, int lowest) => degree switch
    {
        [.. var plain, ','] => Degree(plain, lowest) - 12,
        [.. var plain, '\''] => Degree(plain, lowest) + 12,
        _ => Above(lowest, Root) + Interval(degree),
    };

    int? Interval(string degree) => degree switch
    {
        "1" => 0,
        "3" => Tones[1],
        "5" => Tones[2],
        "6" => Tones[1] == 3 ? 10 : 9, // A walking bass passes a minor chord by its seventh.
        "7" => Tones.Length > 3 ? Tones[3] : 12,
        "8" => 12,
        _ => null,
    };

    static int Above(int lowest, int step) => lowest + ((step - lowest) % 12 + 12) % 12;
}
