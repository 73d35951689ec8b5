namespace Brasko.Game.UI;

/// <summary>Small pieces of layout.</summary>
public static class Ui
{
    /// <summary>A darker well in a panel, round a column of content.</summary>
    public static Column Inset(float width, params IEnumerable<Node?> content) => Surface("ui/Inset", width, content);

    /// <summary>A raised card round a column of content.</summary>
    public static Column Card(float width, params IEnumerable<Node?> content) => Surface("ui/Card", width, content);

    /// <summary>Any nine-slice, such as ui/CardGold or ui/Bubble, round a column of content.</summary>
    public static Column Surface(Sprite? sprite, float width, params IEnumerable<Node?> content) =>
        new Column(gap: 8, [new Image(sprite).Stretched(), .. content]).Padded(16, 18).AtLeast(width, 0);

    public static Image Icon(Sprite? sprite, float size) => new Image(sprite).Fitted(size).IgnoringTaps();

    /// <summary>An empty area: a gap in a layout, or a stage whose children are placed by hand.</summary>
    public static Node Space(float width, float height, params IEnumerable<Node?> children) =>
        new Node("Space", children).Sized(width, height);

    /// <summary>A line of a bill: a name at the left, a value and perhaps an icon at the right.</summary>
    public static Node Line(float width, Phrase name, Label value, Sprite? icon = null) => Space(width, 36,
        Labels.Heading(name, 23, width * 0.62f).Aligned(TextAlign.Left).Pivoted(Anchors.Left).At(Anchors.Left, 0, 0),
        value.Pivoted(Anchors.Right).At(Anchors.Right, icon is null ? 0 : -42, 0),
        Icon(icon, 34).At(Anchors.Right, -17, 0));

    public static Row Stars(int earned, float size = 48, int total = 3) =>
        new(gap: 2, Enumerable.Range(0, total).Select(i => Icon(i < earned ? Icons.Star : Icons.StarEmpty, size)));

    /// <summary>A red seal for a few letters, such as "-50%".</summary>
    public static Image Seal(Phrase text, float size = 96) =>
        Icon("ui/Burst", size).Rotated(12).Holding(Labels.Title(text, size * 0.28f, size * 0.7f).At(0, 1));

    /// <summary>A slider of the kit's look. Give it a name.</summary>
    public static Slider Slider(float width, Tone tone = Tone.Green)
    {
        var bar = new Bar(width + 16, tone);
        var knob = new Image("ui/Knob");
        return new Slider(bar.Filling, knob).Sized(width, 56).Holding(bar, knob);
    }
}
