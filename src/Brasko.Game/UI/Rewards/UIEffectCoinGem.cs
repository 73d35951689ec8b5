namespace Brasko.Game.UI;

/// <summary>The purchase effect for coins and gems, which the starter pack and the daily bonus also play.</summary>
public sealed class UIEffectCoinGem : PurchaseEffect
{
    protected override float SuspenseSeconds => 3;
    protected override IPurchaseOverlay? Overlay =>
        base.Overlay ?? (IPurchaseOverlay?)UIStarterPack.Instance ?? UIDailyBonus.intance;

    public void onSetText(int coins, int gems) => SetAmounts(coins, gems);
}
