/*
 * Darkens the backdrop first and spawns the effect only when that tween completes; destroying the
 * effect then runs the alpha step and tells the camera handle, if there is one.
 */
namespace Brasko.Game.Rewards;

/// <summary>Dims the login calendar behind the coin-and-gem effect.</summary>
public sealed class UIDailyBonus(Node backdrop) : PurchaseOverlay(backdrop)
{
    public static UIDailyBonus? intance { get => field.IfAlive(); private set; }

    public void OnPlayEffect(int coin, int gem) =>
        Darken().OnComplete(() => parentEffect.Spawn(new UIEffectCoinGem()).onSetText(coin, gem));

    public override void DesestroyEffect()
    {
        base.DesestroyEffect();
        onSetAlphaCompleted();
        UICameraHandle.Instance?.OnSetSizeCamera(false);
    }

    protected override void OnRestored() => overlayBottom.Hide();

    protected override void OnCreate() => intance = this;
}
