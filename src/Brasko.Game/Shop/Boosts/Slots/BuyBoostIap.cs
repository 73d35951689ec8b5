/*
 * Sells a pack of the boost that GameSetting.chooseBoost names, which the slot's ClickBuy sets
 * just before it spawns this popup. The shop button closes the popup and then runs the callback it
 * was given.
 */
namespace Brasko.Game.Shop;

/// <summary>Sells a pack of the boost whose slot opened it.</summary>
public sealed class BuyBoostIap(Action openShop) : Popup
{
    /// <summary>
    /// Read once, at construction; a slot that matches no boost falls back to NoBurn.
    /// </summary>
    readonly SlotBoost boost = SlotBoost.InSlot(GameSetting.chooseBoost) ?? Boost.NoBurn;

    public void ClickBuy()
    {
        BUY_LOCATION location = UIMapHandle.Instance is null ? BUY_LOCATION.GAME_PAUSE : BUY_LOCATION.LEVEL_SCREEN;
        // A purchase that does not go through leaves the popup open and logs nothing.
        if (!boost.TryBuy(Boost.PackSize, boost.PackPrice(), location)) return;
        boost.Log("Click_buy_booster{0}_lvlscreen_done");
        Close();
        SoundManager.instance.Sound_cash();
    }

    protected override Node Content() => Panel(boost.TitleKey, width: 600,
        BoostLooks.Showcase(BoostLooks.Exhibit(boost.Icon), Boost.PackSize),
        Labels.Body(boost.Description, 500, 26),
        new Row(gap: 20,
            Buttons.Blue("ui.shop", () => Close(then: openShop), 220, icon: Icons.Shop).Named("Shop"),
            Buttons.Price(Icons.Gem, boost.PackPrice(), ClickBuy, 220).Breathing()));
}
