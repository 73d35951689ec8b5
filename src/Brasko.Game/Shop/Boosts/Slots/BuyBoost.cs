/*
 * Offers a pack of one boost for a fixed number of gems; a tap closes the popup first, then either
 * opens the shop or hands over the pack and charges for it.
 */
namespace Brasko.Game.Shop;

/// <summary>The older offer for an empty slot: a pack at a fixed price.</summary>
public sealed class BuyBoost(SlotBoost boost) : Popup
{
    const int Price = GameConstan.gem_buyBoost;

    public static BuyBoost? instance { get => field.IfAlive(); private set; }

    public void ClickBuyBoost()
    {
        Close();
        // A balance of exactly the price is enough to buy.
        if (GameConstan.GetGem() < Price) GameSetting.ShopShow();
        else if (boost.Stock() == 0)
        {
            // Reached only with no stock left, so a player who already holds some gets no pack and
            // pays nothing.
            boost.Add(Boost.PackSize);
            GemTill.Charge(Price);
        }
    }

    protected override Node Content() => Panel(boost.TitleKey, width: 560,
        BoostLooks.Showcase(BoostLooks.Exhibit(boost.Icon), Boost.PackSize),
        Buttons.Price(Icons.Gem, Price, ClickBuyBoost));

    protected override void OnOpen() => instance = this;
}
