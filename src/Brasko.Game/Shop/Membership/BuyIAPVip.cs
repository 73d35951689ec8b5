namespace Brasko.Game.Shop;

/// <summary>Repeats the membership's terms before it is bought, where that is asked for.</summary>
public sealed class BuyIAPVip : MembershipPopup
{
    public static BuyIAPVip? intance { get => field.IfAlive(); private set; }

    protected override Node Content() => Panel("vip.title", width: 860,
        new Row(gap: 30, Medal(280), new Column(gap: 16, Labels.Body(Terms, 440, 22, height: 200), PrivacyButton())),
        Buttons.Green(PriceLine, BuyMembership, 460, 86).Named("Join")).Purple();

    protected override void OnOpen() => intance = this;
    protected override void OnClosed() => CanvasPopupMap.intance?.ShowVipIOS();
}
