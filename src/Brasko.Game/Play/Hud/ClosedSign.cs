/*
 * Replays its sound, drop and swing from OnEnable, so each showing starts afresh from the hidden
 * height and tilt.
 */
namespace Brasko.Game.Play;

/// <summary>Drops in when the last customer of the day has come.</summary>
public sealed class ClosedSign : Component
{
    const float X = 516, HiddenY = 520, HangingY = 404;

    readonly AudioSource audio = new();

    /// <summary>
    /// The image's top pivot sits at the node's origin, so the tilt swings it from its upper edge.
    /// </summary>
    protected override void Build() => Node.With(audio).IgnoringTaps().Scaled(0.8f).Add(
        new Image("play/ClosedSign").Pivoted(Anchors.Top).Holding(Labels.Title("play.closed", 28).Within(128).At(0, -20)));

    protected override void OnEnable()
    {
        audio.PlayEffect("closed_sign");
        Node.At(X, HiddenY).MoveYTo(HangingY, 0.6f).Eased(Ease.OutBounce);
        Node.Rotated(18).RotateTo(0, 2.5f).Eased(Ease.OutElastic);
    }
}
