/*
 * Turns a leg's linear progress into eased progress. At pins both ends to exactly 0 and 1, then
 * works out the named curve; Out and InOut call it again with the matching In curve, so a change
 * to an In formula changes its mirrored forms too.
 */
namespace Brasko.Engine;

public enum Ease
{
    Linear, InSine, OutSine, InOutSine, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutCubic, InQuart, OutQuart,
    InBack, OutBack, InOutBack, OutElastic, OutBounce,
}

public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42 before it rises.
    /// </summary>
    const float Overshoot = 1.70158f;

    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutQuart => Out(Ease.InQuart, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        Ease.OutElastic => 1 + MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * MathF.Tau / 3),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);
    /// <summary>
    /// InOutQuad at 0.75 gives 1 - 0.5² / 2 = 0.875.
    /// </summary>
    static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;

    /// <summary>
    /// Takes 0 to 2.75; neighbouring parabolas both reach 1 at 1, 2 and 2.5, so the curve has no
    /// jumps.
    /// </summary>
    static float Bounce(float t)
    {
        (float peak, float height) = t switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (t - peak) * (t - peak) + height;
    }
}
