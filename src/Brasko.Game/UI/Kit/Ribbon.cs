namespace Brasko.Game.UI;

/// <summary>A title banner. Its sprite may be swapped for ui/RibbonBlue, Green, Gold or Purple.</summary>
public sealed class Ribbon : Image
{
    const float Tails = 150;

    public Ribbon(Phrase title, float width = 520) : base("ui/Ribbon")
    {
        (Size, IgnoresTaps) = (new Vector2(width, Height), true);
        Caption = Add(Labels.Title(title, 38, width - Tails).Named("Title").At(0, 13));
        Caption.MinFontSize = 18;
    }

    public Caption Caption { get; }
}
