namespace Brasko.Game.UI;

/// <summary>The red mark on the top right corner of its parent: "!" or a count.</summary>
public sealed class Badge : Row
{
    public Badge(string text = "!") : base(gap: 0)
    {
        (Name, Padding, MinSize) = ("Badge", new Vector2(11, 0), new Vector2(38));
        Add(new Image("ui/Badge").Stretched());
        Caption = Add(new Caption(Phrase.Plain(text), 20));
        this.Floating().IgnoringTaps().At(Anchors.TopRight, -8, -8);
    }

    public Caption Caption { get; }

    /// <summary>The badge hides at 0.</summary>
    public int Count
    {
        get => Caption.Number;
        set
        {
            Caption.Number = value;
            SetActive(value > 0);
        }
    }
}
