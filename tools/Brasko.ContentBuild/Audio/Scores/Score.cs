/*
 * Parses a score file into the players and sections that Performance plays. After the tune line,
 * heads are taken in file order: a part adds a player and perhaps its usual pattern, and any other
 * head must be a section. The order matters, since a section can refer only to parts and sections
 * above it, and Beats must be set before a pattern is read.
 */
namespace Brasko.ContentBuild;

/// <summary>A tune as written: a "tune" line, its parts with their usual patterns, and its sections in order.</summary>
sealed class Score
{
    const string Chords = "chords";
    const string Like = "like";

    /// <summary>
    /// A part without "usually" lines has no entry here, and is silent in a section unless that
    /// section or its model gives it a pattern.
    /// </summary>
    readonly Dictionary<string, Pattern> usual = [];

    public Score(string file)
    {
        if (Statement.ReadFile(file) is not [{ Words: ["tune"] } tune, .. var heads])
            throw new SourceLine(file).Error("a score starts with a 'tune' line");

        tune.AllowOnly("tempo", "beats", "swing", "room");
        At = tune.At;
        Beats = (int)tune.Number("beats", 4, least: 1);
        BeatSeconds = 60 / tune.Number("tempo", 120, least: 1);
        Swing = tune.Number("swing", 0);
        Room = tune.Number("room", 0.3);
        foreach (var head in heads)
        {
            if (head.Words[0] == "part")
                AddPart(head);
            else if (!Sections.TryAdd(head.NameAfter("section"), ReadSection(head)))
                throw head.At.Error("another section has this name");
        }
    }

    public SourceLine At { get; }

    public int Beats { get; }

    public double BeatSeconds { get; }

    /// <summary>How much later the middle of each beat falls: 0 is straight, a third is a triplet shuffle.</summary>
    public double Swing { get; }

    public double Room { get; }

    public OrderedDictionary<string, Player> Players { get; } = [];

    public OrderedDictionary<string, Section> Sections { get; } = [];

    void AddPart(Statement head)
    {
        var player = Player.Read(head);
        if (!Players.TryAdd(player.Part, player))
            throw head.At.Error("another part has this name");
        if (head.Body.Find(line => line.Words[0] != "usually") is { } stray)
            throw stray.At.Error("expected 'usually BARS'");
        if (head.Body.Count > 0)
            usual[player.Part] = new Pattern(head.Body, Beats);
    }

    Section ReadSection(Statement head)
    {
        // Options other than "like" name a part and the instrument that takes it over in this
        // section, so the parts known so far are the allowed names.
        head.AllowOnly([Like, .. Players.Keys]);
        Section? model = null;
        if (head.Options.TryGetValue(Like, out string? name) && !Sections.TryGetValue(name, out model))
            throw head.At.Error($"no earlier section is named '{name}'");

        var chords = model?.Chords;
        // A copy, so that the replacements below leave the model and the usual patterns as they
        // were.
        var patterns = new Dictionary<string, Pattern>(model?.Patterns ?? usual);
        foreach (var lines in head.Body.GroupBy(line => line.Words[0]))
        {
            if (lines.Key == Chords)
                chords = new Pattern(lines, Beats);
            else if (Players.ContainsKey(lines.Key))
                patterns[lines.Key] = new Pattern(lines, Beats);
            else
                throw lines.First().At.Error($"there is no part '{lines.Key}'");
        }
        // Instruments come from this line alone; those of the model are not carried over.
        return new Section(chords ?? throw head.At.Error("a section needs chords"), patterns, head.Options.ToDictionary());
    }
}
