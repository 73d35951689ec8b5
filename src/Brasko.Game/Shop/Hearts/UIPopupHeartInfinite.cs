/*
 * Copies the top bar's countdown text twice a second while it is open. On closing it clears the
 * purchase flags before LoadData checks the tutorial.
 */
namespace Brasko.Game.Shop;

/// <summary>Tells how long the hearts that came with a purchase will last.</summary>
public sealed class UIPopupHeartInfinite : Popup
{
    readonly Caption txtTime = Labels.Gold("", 48).Named("Time");

    protected override Node Content() => Panel("hearts.infinite", width: 620,
        HeartPicture.Shining(HeartPicture.Beating("upgrades/HeartEndless")),
        Ui.Space(300, 56, txtTime),
        Labels.Body("hearts.infinite_note", width: 500),
        Buttons.Green("hearts.thanks", Close));

    protected override void OnOpen()
    {
        Every(0, 0.5f, OnCountDown);
        // Opening counts as the announcement, so the pending purchase kind is cleared here.
        ShopManager.iapBuyType = IAP_BUY_TYPE.NONE;
    }

    protected override void OnClosed()
    {
        SpecialOffer.isBuySpecial = DailyBonus.isBuyDailyPack = false;
        LoadData.instance?.CheckTutorial();
    }

    /// <summary>
    /// Without a top bar the last text stays.
    /// </summary>
    void OnCountDown() => txtTime.Text = TopBarMap.instance?.count ?? txtTime.Text;
}
