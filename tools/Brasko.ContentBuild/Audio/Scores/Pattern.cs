namespace Brasko.ContentBuild;

/// <summary>The bars of one part in a section. The words of a bar share its time evenly.</summary>
sealed class Pattern
{
    const string Hold = "-";
    const string Rest = ".";

    readonly List<(string[] Words, SourceLine At)> bars = [];

    /// <summary>Joins lines that start with the same part name.</summary>
    public Pattern(IEnumerable<Statement> lines, int beats)
    {
        foreach (var line in lines)
        {
            line.AllowOnly();
            foreach (string bar in string.Join(' ', line.Words[1..]).Split('|'))
            {
                string[] words = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (words.Length == 0 || (words.Length % beats != 0 && beats % words.Length != 0))
                    throw line.At.Error($"the bar '{bar.Trim()}' does not divide into {beats} beats");
                bars.Add((words, line.At));
            }
        }
    }

    public int Bars => bars.Count;

    /// <summary>What sounds when, counted in bars, with the pattern repeated to fill <paramref name="length"/> bars.</summary>
    public List<(string Word, double Start, double End, SourceLine At)> Events(int length)
    {
        if (length % Bars != 0)
            throw bars[0].At.Error($"these {Bars} bars do not fill the section's {length} evenly");

        List<(string Word, double Start, double End, SourceLine At)> events = [];
        for (int bar = 0; bar < length; bar++)
        {
            var (words, at) = bars[bar % Bars];
            foreach (var (index, word) in words.Index())
            {
                double end = bar + (index + 1.0) / words.Length;
                if (word != Hold)
                    events.Add((word, bar + (double)index / words.Length, end, at));
                else if (events.Count > 0)
                    events[^1] = events[^1] with { End = end };
            }
        }
        events.RemoveAll(sound => sound.Word == Rest);
        return events;
    }
}
