using System.Text.RegularExpressions;

namespace Brasko.ContentBuild;

/// <summary>Note names, and keys counted in semitones as MIDI does: middle C, C4, is 60.</summary>
static partial class Pitch
{
    const int ConcertA = 69;
    const string Letters = "C D EF G A B";

    [GeneratedRegex("^(?<letter>[A-G])(?<sign>[#b]?)(?<rest>.*)$")]
    private static partial Regex Name { get; }

    public static double Hertz(int key) => 440 * Math.Pow(2, (key - ConcertA) / 12.0);

    public static int? Key(string name) =>
        Split(name) is (var step, [>= '0' and <= '8' and var octave]) ? 12 * (octave - '0' + 1) + step : null;

    /// <summary>Splits "F#m7" into its semitones above C and "m7".</summary>
    public static (int Step, string Suffix)? Split(string name)
    {
        if (Name.Match(name) is not { Success: true, Groups: var parts })
            return null;
        int sign = parts["sign"].Value switch { "#" => 1, "b" => -1, _ => 0 };
        return (Letters.IndexOf(parts["letter"].Value[0]) + sign, parts["rest"].Value);
    }
}
