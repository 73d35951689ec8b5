namespace Brasko.Game.Map;

/// <summary>A round button of the map: a picture on a medallion, a caption under it, and a badge for news.</summary>
public sealed class SideButton : KitButton
{
    public SideButton(string name, Sprite? icon, Phrase caption, Action? onClick)
        : base(new Image("map/Medallion").Fitted(90, 94), onClick)
    {
        Name = name;
        Icon = Face.Add(new Image(icon).Fitted(70).At(0, 5));
        Caption = Face.Add(Labels.Title(caption, 19, 108).At(0, -40));
        Badge = Add(new Badge().At(Anchors.TopRight, -12, -14).Hidden());
    }

    public Image Icon { get; }
    public Caption Caption { get; }
    public Badge Badge { get; }
}
