namespace Brasko.Game.Play;

/// <summary>A ring that draws itself round something, and then shows a hand if it was given one.</summary>
public sealed class CircleTutorial(Node? hand = null) : Component
{
    const float Seconds = 0.5f;

    readonly Image ImageCircle = new Image("ui/Ring") { FillMode = FillMode.Clockwise }.Tinted(Palette.Yellow).Stretched();

    protected override void Build() => Node.IgnoringTaps().Add(ImageCircle);

    protected override void OnEnable()
    {
        SoundManager.instance.Sound_CircleTutorial();
        ImageCircle.Fill = 0;
        ImageCircle.FillTo(1, Seconds).Eased(Ease.Linear).OnComplete(() => hand?.Show());
    }
}
