/*
 * ClickBuyVip buys the membership at once or, when isShowVipPrivate is set, gives way to
 * BuyIAPVip, which repeats the terms first. ClickBuyIAP buys the plain pack. Both set
 * IAPVip.isBuyVip before they go on, so that the flag matches the purchase under way.
 */
namespace Brasko.Game.Shop;

/// <summary>Sells the membership, beside a plain pack to compare it with.</summary>
public sealed class IAPVipIOS : MembershipPopup
{
    ToneButton txtPrice = null!;

    public static IAPVipIOS? intance { get => field.IfAlive(); private set; }

    public void ClickBuyVip()
    {
        IAPVip.isBuyVip = true;
        if (!GameSetting.isShowVipPrivate)
        {
            BuyMembership();
            return;
        }
        Node.Destroy();
        // BuyIAPVip calls ShowVipIOS when it closes, which leads the player back to this offer.
        CanvasPopupMap.intance?.ShowBuyIAPVip();
    }

    public void ClickBuyIAP()
    {
        IAPVip.isBuyVip = false;
        IAPControler.instance.BuyProductID(Catalogue.NormalPack);
    }

    protected override Node Content() => Panel("vip.title", width: 1040,
        new Row(gap: 20,
            Ui.Surface("shop/CardHoney", 620,
                new Row(gap: 24, Medal(250), Offer("vip.every_day", Membership.Master.DailyReward)),
                Buttons.Green(PriceLine, ClickBuyVip, 460, 80).Named("Join").Breathing()).AtLeast(620, 360),
            Ui.Surface("shop/CardLilac", 320,
                new Column(gap: 0, Offer("vip.just_once", Catalogue.GemsAndTickets(GameSetting.rewardIAPNormal)))
                    .AtLeast(0, 225),
                txtPrice = Buttons.Blue("ui.buy", ClickBuyIAP, 240, 80).Named("BuyPack")).AtLeast(320, 360)),
        new Row(gap: 20, Labels.Body(Terms, 640, 20, height: 100).Aligned(TextAlign.Left), PrivacyButton())).Purple();

    protected override void OnOpen()
    {
        intance = this;
        // Needs the button that Content creates, since txtPrice is null until then.
        txtPrice.ShowPrice(Prices.Of(Catalogue.NormalPack));
    }

    static Column Offer(Phrase when, ModelReward goods) =>
        new(gap: 12, Labels.Title(when, 28, 280), OfferLayout.Contents(goods, columns: 2, size: 126));
}
