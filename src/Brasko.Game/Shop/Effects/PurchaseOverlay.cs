namespace Brasko.Game.Shop;

/// <summary>The dimming behind a purchase's fly effect.</summary>
/// <param name="overlayTop">The backdrop of the selling screen, which clears while the goods fly to the top bar.</param>
public abstract class PurchaseOverlay(Node overlayTop) : Component, IPurchaseOverlay
{
    protected const float Dim = 0.8f, DimSeconds = 1;

    const float FadeSeconds = 0.5f;

    protected readonly Node overlayBottom = new Box(Palette.Backdrop).Sized(Screen.Size * 3).Hidden();
    protected readonly Node parentEffect = new("Effect");

    protected Node OverlayTop => overlayTop;

    public void onSetAlphaPlay()
    {
        overlayBottom.FadeTo(0, FadeSeconds).Unscaled();
        overlayTop.FadeTo(0, FadeSeconds).Unscaled();
    }

    public void onSetAlphaCompleted() => overlayTop.FadeTo(Dim, FadeSeconds).Delayed(1).Unscaled().OnComplete(OnRestored);

    public virtual void DesestroyEffect()
    {
        TopBarMap.instance?.updateCoinGem();
        SceneMusic.ResumeOutsideKitchens();
        GameManage.instance?.OnSetActiveTopbarMap(false);
        parentEffect.DestroyChildren();
        overlayBottom.Hide();
    }

    /// <summary>The effect is over and the selling screen's backdrop is back.</summary>
    protected abstract void OnRestored();

    protected override void Build() => Node.Stretched().Add(overlayBottom, parentEffect);

    protected Tween Darken()
    {
        Layers.Raise(Node);
        return overlayBottom.Faded(0).Shown(true).FadeTo(Dim, DimSeconds).Unscaled();
    }
}
