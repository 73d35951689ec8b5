namespace Brasko.Game.UI;

/// <summary>A progress bar with room for a caption. It takes no taps.</summary>
public sealed class Bar : Image
{
    public Bar(float width, Tone tone = Tone.Green, float height = 32) : base("ui/BarTrack")
    {
        (Name, Size, IgnoresTaps) = ("Bar", new Vector2(width, height), true);
        Filling = Add(new Image($"ui/Bar{tone}") { Fill = 0 }.Stretched(4));
        Caption = Add(Labels.Title("", Math.Max(18, height * 0.62f), width - 20));
    }

    /// <summary>The coloured part, for <c>FillTo</c>.</summary>
    public Image Filling { get; }
    public Caption Caption { get; }

    /// <summary>From 0 to 1.</summary>
    public float Value { get => Filling.Fill; set => Filling.Fill = value; }

    /// <summary>Fills the bar and writes "done / total" on it.</summary>
    public Bar Showing(int done, int total)
    {
        Value = (float)done / total;
        Caption.Text = $"{done} / {total}";
        return this;
    }
}
