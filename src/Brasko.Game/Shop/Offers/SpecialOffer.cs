/*
 * Sells the pack Catalogue.SpecialPack through a single price button, showing its goods in three
 * columns. Opening publishes the instance and resets the shared purchase type to NONE. Closing
 * offers the hearts of a purchase first, and the tutorial check runs only if none are shown.
 */
namespace Brasko.Game.Shop;

public sealed class SpecialOffer : Popup
{
    const int GiftBoxOrder = 10;

    /// <summary>The pack was just bought; the infinite-hearts popup that follows clears this.</summary>
    public static bool isBuySpecial;

    readonly IAPItem priceOffer = new(IAPType.IAP_GEM_PACK1_X5, 320, 86);

    public static SpecialOffer? intance { get => field.IfAlive(); private set; }

    /// <summary>
    /// Rereads the price on the button that was built with the popup.
    /// </summary>
    public void UpdatePrice() => priceOffer.UpdatePrice();
    public void OnShowEffect(ModelReward reward) => UIManager.Instance.CreateGiftBoxAutoDestroy(Node, reward, GiftBoxOrder);

    protected override Node Content() => Panel("shop.special_offer", width: 920,
        new Row(gap: 30,
            OfferLayout.Showcase("shop/SpecialOffer", 380),
            OfferLayout.Contents(Catalogue.Find(Catalogue.SpecialPack)!.Goods(), columns: 3, size: 124)),
        priceOffer).Purple();

    protected override void OnOpen() => (intance, ShopManager.iapBuyType) = (this, IAP_BUY_TYPE.NONE);

    protected override void OnClosed()
    {
        if (!ShopManager.ShowHeartsIfBought()) LoadData.instance?.CheckTutorial();
    }
}
