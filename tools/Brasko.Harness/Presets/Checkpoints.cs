using System.Globalization;

namespace Brasko.Harness;

/// <summary>
/// The profile of the campaign's player at each level that it reaches, kept as the changes since the level before: a row
/// says that from its level on a key holds a value, or holds none.
/// </summary>
public sealed class Checkpoints
{
    public const string Header = "level,key,kind,value";
    const string Absent = "none";
    const string ResourceName = "Brasko.Harness.Presets.checkpoints.csv";

    readonly List<(int Level, string Key, object? Value)> changes = [];
    readonly Dictionary<string, object?> last = [];

    /// <summary>The table that the harness ships, as the campaign verb wrote it.</summary>
    public static Checkpoints Shipped => field ??= Read(
        typeof(Checkpoints).Assembly.GetManifestResourceStream(ResourceName)
        ?? throw new InvalidOperationException($"The harness was built without {ResourceName}."));

    /// <summary>The furthest level that a checkpoint was taken at.</summary>
    public int LastLevel { get; private set; }

    /// <summary>Takes down the profile as it stands, as that of a player who has just reached the next level.</summary>
    public void Take()
    {
        int level = GameConstan.GetLevelOpen();
        foreach (string key in ProfileKeys.All)
        {
            object? value = Prefs.Get(key);
            if (!Equals(value, last.GetValueOrDefault(key))) changes.Add((level, key, value));
            last[key] = value;
        }
        LastLevel = level;
    }

    /// <summary>Writes the profile of the checkpoint at this level, over whatever the profile held under those keys.</summary>
    public void Apply(int level)
    {
        if (level < 1 || level > LastLevel)
        {
            throw new PlayFailure($"The campaign's checkpoints go from level 1 to {LastLevel}, not to {level}: "
                + "docs/levels.md says how to take them again.");
        }
        foreach (string key in ProfileKeys.All) Prefs.DeleteKey(key);
        foreach ((_, string key, object? value) in changes.TakeWhile(change => change.Level <= level))
        {
            switch (value)
            {
                case int number: Prefs.SetInt(key, number); break;
                case float number: Prefs.SetFloat(key, number); break;
                case string text: Prefs.SetString(key, text); break;
                default: Prefs.DeleteKey(key); break;
            }
        }
    }

    /// <summary>What the key held at the checkpoint of this level; none when it was absent.</summary>
    public object? ValueAt(int level, string key) =>
        changes.LastOrDefault(change => change.Level <= level && change.Key == key).Value;

    public void Save(string path) => File.WriteAllLines(path, Lines(LastLevel).Prepend(Header));

    /// <summary>The rows of the checkpoints up to this level, as the file holds them.</summary>
    public IEnumerable<string> Lines(int upTo) => changes.TakeWhile(change => change.Level <= upTo)
        .Select(change => string.Join(',', change.Level.ToString(CultureInfo.InvariantCulture), change.Key,
            Kind(change.Value), Convert.ToString(change.Value, CultureInfo.InvariantCulture)));

    public static Checkpoints Read(Stream stream)
    {
        var table = new Checkpoints();
        using var reader = new StreamReader(stream);
        if (reader.ReadLine() != Header) throw new FormatException($"The checkpoints do not start with \"{Header}\".");
        while (reader.ReadLine() is { Length: > 0 } line)
        {
            string[] cells = line.Split(',', 4);
            if (cells.Length != 4) throw new FormatException($"\"{line}\" is not {Header}");
            int level = int.Parse(cells[0], CultureInfo.InvariantCulture);
            table.changes.Add((level, cells[1], Parse(cells[2], cells[3])));
            table.LastLevel = Math.Max(table.LastLevel, level);
        }
        return table;
    }

    static string Kind(object? value) => value switch { int => "int", float => "float", string => "text", _ => Absent };

    static object? Parse(string kind, string value) => kind switch
    {
        "int" => int.Parse(value, CultureInfo.InvariantCulture),
        "float" => float.Parse(value, CultureInfo.InvariantCulture),
        "text" => value,
        Absent => null,
        _ => throw new FormatException($"\"{kind}\" is not a kind of saved value."),
    };
}
