/*
 * Repeats a wiggle in which move, scale and turn run side by side on the background, not on the
 * component's own node.
 */
namespace Brasko.Game.UI;

/// <summary>Wiggles a node every few seconds, as a hint to try it.</summary>
public sealed class TryButtonAnimation(Node background, float time = 1) : Component
{
    const float Interval = 3, Dip = 0.5f * Screen.WorldUnit;

    protected override void OnFirstFrame() => Every(0, Interval, Wiggle);

    void Wiggle()
    {
        // Read anew each round, so the move must be over by then: it lasts twice the time, 2 of
        // the 3 seconds by default.
        Vector2 rest = background.WorldPosition;
        background.MoveBy(new Vector2(0, -Dip), time).Eased(Ease.Linear).Then().MoveWorldTo(rest, time).Eased(Ease.OutQuart);
        background.ScaleTo(0.8f, time).Eased(Ease.OutQuart).Then().ScaleTo(1, 2 * time).Eased(Ease.OutElastic);
        background.RotateTo(30, time).Eased(Ease.OutQuart);
        background.RotateTo(-10, time / 2).Eased(Ease.Linear).Delayed(time / 2).Then().RotateTo(0, time / 2).Eased(Ease.Linear);
    }
}
