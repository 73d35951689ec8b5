namespace Brasko.Game.UI;

/// <summary>The purchase effect for coins alone.</summary>
public sealed class UIEffectCoinIAP : PurchaseEffect
{
    public void onSetText(int coins) => SetAmounts(coins, 0);
}
