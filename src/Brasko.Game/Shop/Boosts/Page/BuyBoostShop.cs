namespace Brasko.Game.Shop;

/// <summary>Asks before it sells a pack of a slot's boost at a given price. Any other kind buys nothing.</summary>
public sealed class BuyBoostShop(KindBoost kindBoost, int cost) : Popup
{
    readonly Boost? boost = Boost.Of(kindBoost);

    public static BuyBoostShop? instance { get => field.IfAlive(); private set; }

    public void ButtonOk()
    {
        Close();
        if (boost is not SlotBoost || !GemTill.TryCharge(cost)) return;
        boost.Add(Boost.PackSize);
        BoostShopControler.instance?.OnInitDataItem();
    }

    protected override Node Content() => Panel(boost?.TitleKey ?? "ui.buy", width: 580,
        BoostLooks.Showcase(BoostLooks.Exhibit(boost?.Icon ?? Icons.Shop), Boost.PackSize),
        new Row(gap: 20, Buttons.Blue("ui.cancel", Close, 220), Buttons.Price(Icons.Gem, cost, ButtonOk, 220)));

    protected override void OnOpen() => instance = this;
}
