/*
 * Chains a table of scale steps into a single tween, which the caller can then loop or run
 * unscaled.
 */
namespace Brasko.Game.UI;

/// <summary>Scale animations written as tables of (x, y, seconds).</summary>
static class ScaleSteps
{
    public static readonly (float, float, float)[] Breathing = [(0.98f, 1.03f, 0.6f), (1.02f, 0.98f, 0.6f)];

    public static Tween ScaleThrough(
        this ITweenSource source, ReadOnlySpan<(float X, float Y, float Seconds)> steps, Ease ease = Ease.OutQuad)
    {
        // An empty table throws here, so a caller passes at least one step.
        Tween tween = source.ScaleTo(steps[0].X, steps[0].Y, steps[0].Seconds).Eased(ease);
        return steps.Length == 1 ? tween : tween.Then().ScaleThrough(steps[1..], ease);
    }
}
