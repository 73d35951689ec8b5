namespace Brasko.Game.UI;

/// <summary>A hand that keeps tapping the place of its node. It takes no taps itself.</summary>
public sealed class PointingHand : Node
{
    const float Stroke = 0.45f;

    static readonly Vector2 FingerTip = new(0.27f, 0.97f), StrokeStart = new(18, -26);

    public PointingHand() : base("Hand")
    {
        IgnoresTaps = Floats = true;
        Image ripple = Add(new Image("ui/Ring").Faded(0));
        ripple.Count(0, 1, 2 * Stroke, t => ripple.Scaled(0.2f + 0.6f * t).Faded(1 - t)).Delayed(Stroke).Unscaled().Loop();
        Picture = Add(new Image(Icons.Hand).Pivoted(FingerTip).Rotated(22).At(StrokeStart));
        Picture.MoveTo(Vector2.Zero, Stroke).Eased(Ease.InOutSine).Unscaled().Yoyo();
    }

    public Image Picture { get; }

    /// <summary>All that the hand covers as it taps, on the screen; it does not move with the stroke.</summary>
    public Rect Reach
    {
        get
        {
            Rect now = Picture.WorldBounds;
            Vector2 atRest = ToWorld(Vector2.Zero) - ToWorld(Picture.Position);
            Vector2 stroke = ToWorld(StrokeStart) - ToWorld(Vector2.Zero);
            Rect rest = new(now.Min + atRest, now.Max + atRest);
            return rest.Union(new Rect(rest.Min + stroke, rest.Max + stroke));
        }
    }
}
