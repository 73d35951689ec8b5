using SkiaSharp;

namespace Brasko.Engine;

/// <summary>A text broken into lines at the largest size that fits, with its glyph runs cached for drawing.</summary>
sealed class TextLayout
{
    public readonly record struct Run(SKTextBlob Glyphs, Color? Color);

    readonly record struct Line(int Start, int End, float Width);

    const float LineHeight = 1.25f;

    // From the top of a line to its baseline, such that capitals and digits sit in the middle.
    const float Baseline = LineHeight / 2 + 0.357f;

    /// <summary>How full a Chinese or Japanese line must be before it may end early, where a phrase does.</summary>
    const float ShortestPhraseLine = 0.5f;

    readonly List<Letter> letters = [];
    readonly List<Line> lines = [];
    readonly List<Run> runs = [];
    bool hasRuns;

    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }
    public bool Overflows { get; private set; }
    public bool LacksGlyphs => letters.Exists(letter => letter.Glyph.Id == 0);

    /// <param name="limit">0 on an axis means no limit.</param>
    public void Set(string text, FontWeight weight, float largest, float smallest, Vector2 limit, bool wraps)
    {
        letters.Clear();
        Letter.Parse(text, weight, letters);
        for (FontSize = largest; ; FontSize = Math.Max(FontSize - 1, smallest))
        {
            float widest = BreakLines(wraps && limit.X > 0 ? limit.X / FontSize : float.MaxValue);
            Size = new Vector2(widest, lines.Count * LineHeight) * FontSize;
            Overflows = (limit.X > 0 && Size.X > limit.X + 0.5f) || (limit.Y > 0 && Size.Y > limit.Y + 0.5f);
            if (!Overflows || FontSize <= smallest) break;
        }
        if (wraps && lines.Count > 1 && !Overflows) Balance();
        foreach (Run run in runs) run.Glyphs.Dispose();
        runs.Clear();
        hasRuns = false;
    }

    /// <summary>The glyphs, counted from the block's top left corner.</summary>
    /// <param name="align">0 sets lines flush left, 1 flush right.</param>
    public List<Run> Runs(float align)
    {
        if (hasRuns) return runs;
        hasRuns = true;
        for (int i = 0; i < lines.Count; i++)
            AddRuns(lines[i], (Size.X - lines[i].Width * FontSize) * align, (i * LineHeight + Baseline) * FontSize);
        return runs;
    }

    /// <summary>
    /// Narrows the block for as long as that takes no more lines and splits no more Chinese or Japanese words, so that
    /// no word is left alone on the last line.
    /// </summary>
    void Balance()
    {
        (int count, int split) = (lines.Count, SplitWords());
        float tooNarrow = 0, enough = Size.X / FontSize + 0.01f;
        while (enough - tooNarrow > 0.25f)
        {
            float room = (tooNarrow + enough) / 2;
            if (BreakLines(room) <= room && lines.Count <= count && SplitWords() <= split) enough = room;
            else tooNarrow = room;
        }
        Size = new Vector2(BreakLines(enough), lines.Count * LineHeight) * FontSize;
    }

    // The lines that end inside a Chinese or Japanese phrase.
    int SplitWords()
    {
        int split = 0;
        foreach (Line line in lines)
            if (line.End > line.Start && line.End < letters.Count && SplitsWordAt(line.End))
                split++;
        return split;
    }

    // Where a phrase ends, or at a space between Chinese or Japanese sentences.
    bool EndsPhraseAt(int i) => letters[i - 1].EndsPhraseBefore(letters[i])
        || (letters[i - 1].IsSpace && i >= 2 && letters[i - 2].IsIdeographic && letters[i].IsIdeographic);

    bool SplitsWordAt(int i) => (letters[i - 1].IsIdeographic || letters[i].IsIdeographic)
        && !letters[i].IsLineBreak && !letters[i].IsSpace && !letters[i - 1].IsSpace && !EndsPhraseAt(i);

    float BreakLines(float room)
    {
        lines.Clear();
        float widest = 0;
        for (int start = 0; start <= letters.Count;)
        {
            int end = EndOfLine(start, room);
            int next = end == letters.Count || letters[end].IsLineBreak ? end + 1 : end;
            while (end > start && letters[end - 1].IsSpace) end--;
            float width = 0;
            for (int i = start; i < end; i++) width += letters[i].Glyph.Advance;
            lines.Add(new Line(start, end, width));
            (widest, start) = (Math.Max(widest, width), next);
        }
        return widest;
    }

    // A word that is wider than the room stays whole, so that the text shrinks instead. Chinese and Japanese may end a
    // line between any two characters, but one that ends where a phrase does reads better, so long as it is not short.
    int EndOfLine(int start, float room)
    {
        float width = 0, phraseWidth = 0;
        int lastBreak = start, phraseBreak = start;
        for (int i = start; i < letters.Count; i++)
        {
            if (letters[i].IsLineBreak) return i;
            if (i > start && letters[i - 1].MayBreakBefore(letters[i]))
            {
                lastBreak = i;
                if (EndsPhraseAt(i)) (phraseBreak, phraseWidth) = (i, width);
            }
            width += letters[i].Glyph.Advance;
            if (width > room && !letters[i].IsSpace && lastBreak > start)
                return phraseBreak > start && phraseWidth >= room * ShortestPhraseLine && SplitsWordAt(lastBreak)
                    ? phraseBreak
                    : lastBreak;
        }
        return letters.Count;
    }

    void AddRuns(Line line, float x, float baseline)
    {
        using var builder = new SKTextBlobBuilder();
        for (int start = line.Start, end; start < line.End; start = end)
        {
            Letter first = letters[start];
            for (end = start; end < line.End && letters[end].Glyph.Face == first.Glyph.Face && letters[end].Color == first.Color;)
                end++;

            var ids = new ushort[end - start];
            var offsets = new float[end - start];
            for (int i = start; i < end; i++)
            {
                (ids[i - start], offsets[i - start]) = (letters[i].Glyph.Id, x);
                x += letters[i].Glyph.Advance * FontSize;
            }
            using SKFont font = Fonts.Create(first.Glyph.Face, FontSize);
            builder.AddHorizontalRun(ids, font, offsets, baseline);
            if (builder.Build() is { } blob) runs.Add(new Run(blob, first.Color));
        }
    }
}
