namespace Brasko.Game.Map;

/// <summary>A small speech bubble whose tail points down at its position. It is hidden until it has something to say.</summary>
public sealed class Speech : Node
{
    readonly Caption caption = Labels.Body("", 340, 21, 60);

    public Speech() : base("Speech")
    {
        this.Hidden().Floating().IgnoringTaps();
        Add(Ui.Surface("ui/Bubble", 370, caption).Padded(14, 15).Pivoted(Anchors.Bottom).At(0, 12));
        Add(new Image("ui/BubbleTail").Rotated(90).At(0, 6));
    }

    public void Say(Phrase text)
    {
        caption.Phrase = text;
        this.Shown(true).Scaled(0.6f).ScaleTo(1, 0.25f).Eased(Ease.OutBack).Unscaled();
    }
}
