/*
 * Fills a shop card from a Boost and sells packs of it. OnInitData refreshes the card, its sale
 * tag and the shared list of unlocked kinds that sales are drawn from. Buy and the card both take
 * their price from whiskCost, which applies the discount.
 */
namespace Brasko.Game.Shop;

/// <summary>Sells a pack of one boost, at a discount while it is the one on sale.</summary>
public sealed class BoostItem(Boost boost)
    : ItemBoostShop(boost.Kind, boost.Icon, boost.TitleKey, boost is SlotBoost ? "Honey" : "Azure")
{
    public override int whiskCost
    {
        get
        {
            int price = boost.PackPrice();
            // A price of 99 with 30 percent off comes to 69.3, and the cast drops the fraction to
            // give 69.
            return IsOnSale ? (int)(price + GameSetting.percentSaleBoost / -100f * price) : price;
        }
    }

    protected override int Stock => boost.Stock();
    protected override bool IsUnlocked => boost.IsUnlocked;

    bool IsOnSale => Prefs.GetString(ShopManager.SaleBoostKey) == $"{boost.Kind}";

    public override void OnInitData()
    {
        base.OnInitData();
        ShowSale(IsOnSale);
        if (IsUnlocked && !BoostShopControler.listKindBoost.Contains(boost.Kind))
            BoostShopControler.listKindBoost.Add(boost.Kind);
    }

    public override void ShowInfo() => Explain(boost.TitleKey, boost.Description);

    public void ShowLevelUnlock() =>
        Explain(boost.TitleKey, Phrase.From(() => $"{LocalizationText.GetText("ui_42")} {boost.Level}"));

    protected override void Buy()
    {
        int price = whiskCost;
        // An unlocked boost is still not sold until its lesson key has been stored.
        if (!IsUnlocked || !Prefs.HasKey(boost.LessonKey)) ShowLevelUnlock();
        else if (boost.TryBuy(Boost.PackSize, price, BUY_LOCATION.IAP_POPUP))
        {
            boost.ReportSale(price);
            EffectBuyBoost();
        }
    }
}
