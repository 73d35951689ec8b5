/*
 * Holds the settings of one wave in an instrument. With derives a new layer from a line's options,
 * first from a bare wave when an instrument is defined, and again when a recipe line adjusts that
 * instrument. An option that is not given leaves its setting as it was.
 */
namespace Brasko.ContentBuild;

/// <summary>One wave with its envelope. docs/content.md explains the options.</summary>
sealed record Layer(Wave Wave)
{
    /// <summary>
    /// Callers pass these names to AllowOnly, so an option that With reads must be listed here too
    /// or its line is refused.
    /// </summary>
    public static readonly string[] Options =
    [
        "gain", "pitch", "ratio", "bend", "vibrato", "tremolo", "attack", "decay", "sustain", "release",
        "partials", "damp", "bloom", "focus", "density",
    ];

    const double ShortestFade = 0.001;

    public double Gain { get; init; } = 1;
    public double FixedPitch { get; init; }
    public double Ratio { get; init; } = 1;
    public double Bend { get; init; }
    public double Vibrato { get; init; }
    public double Tremolo { get; init; }
    public double Attack { get; init; } = 0.004;
    public double Decay { get; init; }
    public double Sustain { get; init; }
    public double Release { get; init; } = 0.05;
    public (double Ratio, double Gain)[] Partials { get; init; } = [(1, 1)];
    public double Damp { get; init; }
    public double Bloom { get; init; }
    public double Focus { get; init; } = 1;
    public double Density { get; init; } = 30;

    /// <summary>
    /// Gain and ratio multiply, so one option on a recipe line scales all layers and keeps their
    /// balance: 0.5 on a layer of gain 0.4 gives 0.2. The other options replace the value.
    /// </summary>
    public Layer With(Statement line) => this with
    {
        Gain = Gain * line.Number("gain", 1),
        FixedPitch = line.Number("pitch", FixedPitch),
        Ratio = Ratio * line.Number("ratio", 1),
        Bend = line.Number("bend", Bend, least: -0.9),
        Vibrato = line.Number("vibrato", Vibrato),
        Tremolo = line.Number("tremolo", Tremolo),
        Attack = line.Number("attack", Attack, least: ShortestFade),
        Decay = line.Number("decay", Decay),
        Sustain = line.Number("sustain", Sustain),
        Release = line.Number("release", Release, least: ShortestFade),
        Partials = line.Options.TryGetValue("partials", out string? list) ? ReadPartials(list, line) : Partials,
        Damp = line.Number("damp", Damp),
        Bloom = line.Number("bloom", Bloom),
        Focus = line.Number("focus", Focus, least: 0.1),
        Density = line.Number("density", Density, least: 1),
    };

    /// <summary>
    /// A bare entry is the gain of the harmonic at its position: "1,0.5,2.7:0.2" gives (1, 1), (2,
    /// 0.5) and (2.7, 0.2).
    /// </summary>
    static (double, double)[] ReadPartials(string list, Statement line) =>
    [
        .. list.Split(',').Select((entry, index) => entry.Split(':') is [var ratio, var gain]
            ? (line.Parse(ratio), line.Parse(gain))
            : (index + 1, line.Parse(entry))),
    ];
}
