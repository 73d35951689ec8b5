namespace Brasko.Game.UI;

/// <summary>
/// Lies over a scene for a moment in which it takes no tap, as the kitchen while a lesson that sets it up waits for the
/// goal, or the map while it settles. It is drawn, dimming what lies under it a little, so that a tap it holds back is
/// seen to be held rather than lost on something that is not there; the developer's journal gives its reason.
/// </summary>
public sealed class Veil(TapRefusal reason) : Component, IRefusesTaps
{
    const float Dim = 0.25f, FadeSeconds = 0.2f;

    readonly Box shade = new Box(Palette.Backdrop.WithAlpha(Dim)).Named("Shade").Stretched();

    TapRefusal? IRefusesTaps.Refusal => reason;

    protected override void Build() => Node.Stretched().Hidden().Add(shade);

    // It fades in from a little above nothing: what is wholly faded out would take no tap.
    protected override void OnEnable() => shade.Faded(0.2f).FadeTo(1, FadeSeconds).Unscaled();

    /// <summary>Shows it dimming in full from this frame on, as over a scene that opens under it, which has nothing to fade from.</summary>
    public void ShowAtOnce()
    {
        Node.Show();
        shade.KillTweens();
        shade.Alpha = 1;
    }
}
