/*
 * Sells one rank of a slot's item. Offer copies the slot's prices and next figure into the popup
 * and presents them. Upgrade, reached through Buy or called directly by a lesson, raises the item,
 * takes the price and refreshes the scene's slots. When the price is not covered, it hands over to
 * the slot's convert offer, which takes the gems, sets isBuyConvert and calls Upgrade again.
 */
namespace Brasko.Game.Upgrades;

/// <summary>Sells the next rank of the slot that opened it.</summary>
public abstract class UpgradePopup : OfferPopup
{
    public int _price, _priceGem;

    /// <summary>The table's figure for the next rank; for pans and machines, the new cook time.</summary>
    public int setNew;

    public static UpgradePopup? instance { get => field.IfAlive(); private set; }

    public UpgradeSlot dragProduct { get; private set; } = null!;
    public bool buySuccessful { get; private set; }

    protected UpgradeItem Item => dragProduct.Item;
    protected virtual bool IsGift => false;
    protected virtual bool RetriesDuringLesson => false;

    UpgradeCost Cost => new(_price, _priceGem);

    protected override bool IsAffordable => IsGift || dragProduct.isBuyConvert || base.IsAffordable;

    public static void gemPopupShow() => GameSetting.gemPopupShow();
    public static void coinsPopupShow() => GameSetting.gemPopupShow();

    public void Offer(UpgradeSlot slot, UpgradeGain[] gains, int nextFigure)
    {
        (dragProduct, _price, _priceGem, setNew) = (slot, slot.price, slot.priceGem, nextFigure);
        Owned.Show(slot.Restaurant, Item, Item.Value);
        Offered.Show(slot.Restaurant, Item, Item.Next(Item.Value));
        Present(Item.NameKey, gains, Cost);
    }

    public void Upgrade()
    {
        btnUprgade.Interactable = false;
        ClickAndClose();
        if (Item.IsAtMaximum) return;

        // A gift costs nothing, and isBuyConvert means that the convert offer has already paid, so
        // both skip the balance check here and the payment below.
        bool isPaid = IsGift || dragProduct.isBuyConvert;
        if (!isPaid && !Cost.IsCovered)
        {
            dragProduct.ShowConvertPopup();
            btnUprgade.Interactable = RetriesDuringLesson || !TutorialUpgrade.isTutorial;
            return;
        }

        // The flag is cleared with the purchase it paid for; left set, it would make the slot's
        // next rank free.
        Item.Raise(setNew);
        (buySuccessful, dragProduct.isBuyConvert) = (true, false);
        if (isPaid) UIUpgradeHandle.Instance?.uiPopupNotEnough.Node.Hide();
        else Cost.Pay();
        ShowPurchase();
    }

    /// <summary>Pays in one step, with gems for any missing coins, and answers whether it could.</summary>
    public virtual bool OnCaculateCoinUpgrade()
    {
        if (!Cost.IsWithinReach) return false;
        Cost.Converted().Pay();
        return true;
    }

    protected virtual void ClickAndClose()
    {
        SoundManager.instance.SoundButtonClick();
        Close();
    }

    protected sealed override void Buy() => Upgrade();

    /// <summary>
    /// Resetting the result on opening keeps an earlier sale from being read as this one's, as when
    /// the plate lesson picks its next step from it.
    /// </summary>
    protected override void OnOpen() => (instance, buySuccessful) = (this, false);

    void ShowPurchase()
    {
        TopBarMap.instance?.updateCoinGem();
        EventAnalyticsManager.Upgrade_made(dragProduct.Restaurant.ShopCode);
        if (UpgradeManage.intance is not { } scene) return;
        foreach (UpgradeSlot slot in scene.productUpgrade)
        {
            // The bought slot must reload its rank and next price; the others only have to be
            // checked against the new balance.
            if (slot == dragProduct) slot.ShowBought();
            else slot.updateState();
        }
        scene.updateRecomentShow();
    }
}
