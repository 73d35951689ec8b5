/*
 * Sells the next level of one slot. Offer keeps the slot and fills the popup; Buy leads to
 * ClickButtonUpgrade, which either pays at once or passes Deliver to OfferConversion as its
 * callback.
 */
namespace Brasko.Game.Upgrades;

/// <summary>The purchase popup of the table-driven slots. It saves the level and nothing else.</summary>
public sealed class SetInforUpgradeControl : OfferPopup
{
    DragUpgradeControl slot = null!;

    /// <summary>
    /// Built from the slot at each read, so Offer must have run first.
    /// </summary>
    UpgradeCost Cost => new(slot.priceUpgrade, 0);

    public void Offer(DragUpgradeControl offered)
    {
        slot = offered;
        Owned.Show(slot.PictureAt(slot.upgradeLevel));
        Offered.Show(slot.PictureAt(slot.upgradeLevel + 1));
        Present(slot.nameTranslate, slot.Gains, Cost);
    }

    public void ClickButtonUpgrade()
    {
        btnUprgade.Interactable = false;
        Close();
        if (!Cost.IsCovered)
        {
            // This path never reaches the Pay below; the level is raised only if the callback
            // runs.
            UIUpgradeHandle.Instance?.OfferConversion(Cost, _ => Deliver());
            return;
        }
        Cost.Pay();
        Deliver();
    }

    protected override void Buy() => ClickButtonUpgrade();

    void Deliver()
    {
        // Saved before the refreshes that follow: a saved 2 becomes 3.
        DataSyncUtils.SetInt(slot.KeyUpgrade, SavedUpgrades.Value(slot.KeyUpgrade) + 1);
        TopBarMap.instance?.updateCoinGem();
        slot.LoadAllItemOnScene();
        slot.Card.Highlight();
        UpgradeManage.intance?.upgradeControl.ForEach(other => other.UpdateStateButton());
        UpgradeManage.intance?.updateRecomentShow();
    }
}
