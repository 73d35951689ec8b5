namespace Brasko.Game.Kitchen;

/// <summary>
/// Lies over the kitchen while a lesson that sets it up waits for the goal to be announced. It is drawn, dimming the
/// kitchen a little, so that a tap it holds back is seen to be held, rather than lost on something not there.
/// </summary>
public sealed class LessonCurtain : Component, IRefusesTaps
{
    const float Dim = 0.3f, FadeSeconds = 0.25f;

    readonly Box veil = new Box(Palette.Backdrop.WithAlpha(Dim)).Named("Curtain").Stretched();

    TapRefusal? IRefusesTaps.Refusal => Refusals.LessonWaits;

    protected override void Build() => Node.Named("LessonCurtain").Stretched().Hidden().Add(veil);

    protected override void OnEnable() => veil.Faded(0.2f).FadeTo(1, FadeSeconds).Unscaled();
}
