/*
 * Plays the effects of shop purchases above a scene. OnPlayEffect registers the effect with
 * GameSupportUI, darkens the screen and, after a delay, spawns the goods; DesestroyEffect undoes
 * all of this.
 */
namespace Brasko.Game.Shop;

/// <summary>The layer of a scene on which the shop's purchases are shown.</summary>
public sealed class UIIAPHandle(Node shopBackdrop) : PurchaseOverlay(shopBackdrop)
{
    const float EffectDelay = 0.8f;
    const int GiftBoxOrder = 7;

    public static UIIAPHandle? Instance { get => field.IfAlive(); private set; }

    public void OnPlayEffectGiftBox(ModelReward reward) =>
        UIManager.Instance.CreateGiftBoxAutoDestroy(Node, reward, GiftBoxOrder, autoOpening: true);

    public void OnPlayEffect(int coin, int gem)
    {
        GameSupportUI.BeginRewardEffect(this);
        Darken();
        // The delay of 0.8 seconds is shorter than the one-second darkening, so the goods appear
        // before the screen is fully dim.
        Node.Hold(EffectDelay).Unscaled().OnComplete(() => OnCreateEffectGem(coin, gem));
    }

    public void OnCreateEffectGem(int coin, int gem)
    {
        // Coins 0 and gems 5 show gems alone, 100 and 0 coins alone, 100 and 5 both.
        if (coin == 0) parentEffect.Spawn(new UIEffectGem()).onSetText(gem);
        else if (gem == 0) parentEffect.Spawn(new UIEffectCoinIAP()).onSetText(coin);
        else parentEffect.Spawn(new UIEffectCoinGem()).onSetText(coin, gem);
    }

    public override void DesestroyEffect()
    {
        GameSupportUI.EndRewardEffect(this);
        UICameraHandle.Instance?.OnSetSizeCamera(true);
        // Drops a hold still pending, so that an effect ended early spawns no goods afterwards.
        Node.KillTweens();
        base.DesestroyEffect();
    }

    protected override void OnRestored() => DesestroyEffect();
    /// <summary>
    /// The first living layer keeps the place; a later one takes it only when that is gone.
    /// </summary>
    protected override void OnCreate() => Instance ??= this;
    protected override void OnDestroy() => GameSupportUI.EndRewardEffect(this);
}
