namespace Brasko.Game.UI;

/// <summary>The purchase effect for gems alone.</summary>
public sealed class UIEffectGem : PurchaseEffect
{
    public void onSetText(int gems) => SetAmounts(0, gems);
}
