namespace Brasko.Engine;

public enum TextAlign { Left, Center, Right }

/// <summary>
/// Text. The node is as large as its text, and as wide as its limit when set flush left or right. It takes no taps.
/// </summary>
public class Label : Graphic
{
    const float SmallestShare = 0.55f;

    readonly TextLayout layout = new();

    public Label(string text = "", float fontSize = 24) : base("Label") => (FontSize, Text) = (fontSize, text);

    /// <summary>May hold line breaks and &lt;color=#rrggbb&gt;markup&lt;/color&gt;.</summary>
    public string Text { get; set => Change(ref field, value); } = "";
    public float FontSize { get; set => Change(ref field, value); }

    /// <summary>How far the text may shrink to fit; 0 leaves it at a little over half the font size.</summary>
    public float MinFontSize { get; set => Change(ref field, value); }
    public FontWeight Weight { get; set => Change(ref field, value); } = FontWeight.ExtraBold;
    public TextAlign Align { get; set => Change(ref field, value); } = TextAlign.Center;

    /// <summary>The room that the text shrinks to fit; 0 on an axis means no limit.</summary>
    public Vector2 Limit { get; set => Change(ref field, value); }
    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;
    public Vector2 ShadowOffset { get; set; }
    public Color ShadowColor { get; set; } = Color.Black;

    /// <summary>The size in use after shrinking.</summary>
    public float FittedFontSize => layout.FontSize;

    /// <summary>The text does not fit its limit even at the smallest size.</summary>
    public bool Overflows => layout.Overflows;
    public bool LacksGlyphs => layout.LacksGlyphs;

    protected internal override Rect Extent => Bounds.Inflate(FontSize);

    protected internal override void Draw(Painter painter)
    {
        float align = (int)Align / 2f;
        var origin = new Vector2(Bounds.Min.X + (Width - layout.Size.X) * align, Bounds.Center.Y + layout.Size.Y / 2);
        float stroke = 2 * OutlineWidth * layout.FontSize / FontSize;
        List<TextLayout.Run> runs = layout.Runs(align);
        painter.RoundTextScale(Bounds.Center);

        if (ShadowOffset != Vector2.Zero)
            foreach (TextLayout.Run run in runs) painter.Glyphs(run.Glyphs, origin + ShadowOffset, Dimmed(ShadowColor), stroke);
        if (stroke > 0)
            foreach (TextLayout.Run run in runs) painter.Glyphs(run.Glyphs, origin, Dimmed(OutlineColor), stroke);
        foreach (TextLayout.Run run in runs) painter.Glyphs(run.Glyphs, origin, run.Color is { } own ? Dimmed(own) : Color);
    }

    Color Dimmed(Color color) => color.WithAlpha(color.A * Color.A);

    void Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value)) return;
        property = value;
        layout.Set(Text, Weight, FontSize, MinFontSize > 0 ? MinFontSize : FontSize * SmallestShare, Limit, Wraps);
        Size = Align != TextAlign.Center && Limit.X > 0 ? layout.Size with { X = Limit.X } : layout.Size;
    }
}
