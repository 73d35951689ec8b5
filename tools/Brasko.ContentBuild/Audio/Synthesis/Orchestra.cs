/*
 * Maps names to instruments for recipes and scores to look up. It begins with a single-layer
 * instrument for each wave, then adds those from the files, where each body line turns a bare wave
 * into a layer. A name can be taken only once, so a file cannot redefine a wave.
 */
namespace Brasko.ContentBuild;

/// <summary>The instruments that recipes and scores can name. Each bare wave is one too.</summary>
sealed class Orchestra
{
    static readonly Dictionary<string, Layer> Waves =
        Enum.GetValues<Wave>().ToDictionary(wave => wave.ToString().ToLowerInvariant(), wave => new Layer(wave));

    readonly Dictionary<string, Instrument> instruments =
        Waves.ToDictionary(wave => wave.Key, wave => new Instrument([wave.Value]));

    public Orchestra(IEnumerable<string> files)
    {
        foreach (var head in files.SelectMany(Statement.ReadFile))
        {
            string name = head.NameAfter("instrument");
            if (!instruments.TryAdd(name, new Instrument([.. head.Body.Select(ReadLayer)])))
                throw head.At.Error($"there already is an instrument '{name}'");
        }
    }

    public Instrument Find(string name, SourceLine at) =>
        instruments.GetValueOrDefault(name) ?? throw at.Error($"there is no instrument '{name}'");

    /// <summary>
    /// Layer.With returns a copy, so the entry in Waves keeps its defaults for the next layer.
    /// </summary>
    static Layer ReadLayer(Statement line)
    {
        line.AllowOnly(Layer.Options);
        return line.Words is [var name] && Waves.TryGetValue(name, out var layer)
            ? layer.With(line)
            : throw line.At.Error($"a layer is one of {string.Join(", ", Waves.Keys)}, with options");
    }
}
