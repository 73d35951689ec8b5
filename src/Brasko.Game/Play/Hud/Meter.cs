namespace Brasko.Game.Play;

/// <summary>A bar of the top bar, with an icon at its left end and a number on it.</summary>
public sealed class Meter : Node
{
    const float WellLeft = 26, WellRight = 10, WellHeight = 28;

    readonly Image fill;

    public Meter(string icon, string fillSprite, float width) : base("Meter")
    {
        Size = new Vector2(width, 52);
        fill = new Image(fillSprite).Pivoted(Anchors.Left).At(Anchors.Left, WellLeft - WellHeight, 2);
        Icon = new Image(icon).Fitted(66).At(Anchors.Left, 6, 2);
        Label = Labels.Title("", 25).Within(width - 70).At(12, 3);
        Add(new Image("play/Meter").Stretched(), fill.Hidden(), Icon, Label);
    }

    public Image Icon { get; }
    public Label Label { get; }

    /// <summary>From 0 to 1. The bar glides there from under the icon, so that its end stays round.</summary>
    public float Fill
    {
        get;
        set
        {
            field = value > 0 ? Math.Min(value, 1) : 0;
            var size = new Vector2(WellHeight + field * (Width - WellLeft - WellRight), WellHeight);
            if (!fill.Active) fill.Sized(size).Show();
            fill.ResizeTo(size, 0.25f).Unscaled();
        }
    }

    /// <summary>Shows a score against the level's goal.</summary>
    public void ShowGoal(int score) => (Label.Text, Fill) = ($"{score}/{GameSetting.STAR1}", score / (float)GameSetting.STAR1);
}
