namespace Brasko.Game.UI;

/// <summary>A hand that keeps tapping the place of its node. It takes no taps itself.</summary>
public sealed class PointingHand : Node
{
    const float Stroke = 0.45f;

    static readonly Vector2 FingerTip = new(0.27f, 0.97f);

    public PointingHand() : base("Hand")
    {
        IgnoresTaps = Floats = true;
        Image ripple = Add(new Image("ui/Ring").Faded(0));
        ripple.Count(0, 1, 2 * Stroke, t => ripple.Scaled(0.2f + 0.6f * t).Faded(1 - t)).Delayed(Stroke).Unscaled().Loop();
        Picture = Add(new Image(Icons.Hand).Pivoted(FingerTip).Rotated(22).At(18, -26));
        Picture.MoveTo(Vector2.Zero, Stroke).Eased(Ease.InOutSine).Unscaled().Yoyo();
    }

    public Image Picture { get; }
}
