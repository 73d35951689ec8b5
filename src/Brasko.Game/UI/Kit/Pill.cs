namespace Brasko.Game.UI;

/// <summary>A counter: an icon, a number on a dark pill and, if it can be topped up, a plus button named "Plus".</summary>
public sealed class Pill : Image
{
    public Pill(Sprite? icon, Phrase text, Action? onPlus = null, float width = 190) : base("ui/Pill")
    {
        (Name, Size) = ($"{icon?.Name}Pill", new Vector2(width, Height));
        Caption = Add(Labels.Title(text, 24, width - (onPlus is null ? 66 : 96)).At(onPlus is null ? 14 : 0, 0));
        Icon = Add(new Image(icon).Fitted(60).At(Anchors.Left, 14, 1).IgnoringTaps());
        Plus = Add(Buttons.Square(Icons.Plus, onPlus, Tone.Green, 56).At(Anchors.Right, -18, -2).Scaled(0.86f));
        Plus.SetActive(onPlus is not null);
    }

    public Image Icon { get; }
    public Caption Caption { get; }
    public ToneButton Plus { get; }
}
