/*
 * Shows the starter pack's coins and gems together, once the screen has finished darkening. Ending
 * the effect fades the offer's backdrop back in, and OnRestored then hides it and closes the
 * offer.
 */
namespace Brasko.Game.Shop;

/// <summary>The starter pack's own layer for the fly effect, after which the offer closes.</summary>
public sealed class UIStarterPack(Node offerBackdrop) : PurchaseOverlay(offerBackdrop)
{
    public static UIStarterPack? Instance { get => field.IfAlive(); private set; }

    public void OnPlayEffect(int coin, int gem) => Darken().OnComplete(() => OnCreateEffectGem(coin, gem));
    public void OnCreateEffectGem(int coin, int gem) => parentEffect.Spawn(new UIEffectCoinGem()).onSetText(coin, gem);

    public override void DesestroyEffect()
    {
        base.DesestroyEffect();
        // Starts the fade whose completion calls OnRestored; without it the offer would not be
        // closed from here.
        onSetAlphaCompleted();
        UICameraHandle.Instance?.OnSetSizeCamera(false);
    }

    protected override void OnRestored()
    {
        OverlayTop.Hide();
        StarterPackControler.intance?.closeStarterPack();
    }

    protected override void OnCreate() => Instance ??= this;
}
