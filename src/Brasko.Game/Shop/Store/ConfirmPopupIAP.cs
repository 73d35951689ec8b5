/*
 * Explains a shortage with one of two texts and pictures, chosen by OnSetData, which must be
 * called because the text starts empty. The button opens the gem tab in both cases, and the
 * callback given to OnShowShop records the shop's opening and destroys the popup.
 */
namespace Brasko.Game.Shop;

/// <summary>Tells the player that gems, or coins, are short, and leads to the shop.</summary>
public sealed class ConfirmPopupIAP : Popup
{
    readonly Caption txtContent = Labels.Body("", 500, 26, height: 110);
    readonly Image picture = Ui.Icon("shop/NoWhisks", 190);

    public void OnSetData(bool isNotEnoughGem)
    {
        txtContent.Phrase = isNotEnoughGem ? "ui_99" : "ui_100";
        picture.Sprite = isNotEnoughGem ? "shop/NoWhisks" : "shop/Bank";
    }

    public void ClickButton() => GameSetting.OnShowShop(IAP_TAB.TAB_GEM, () =>
    {
        IAPControler.IAP_eventState = IAP_State.IAP_store_opened_during_gameplay;
        Node.Destroy();
    });

    protected override Node Content() => Panel("shop.short_title", width: 620,
        picture,
        txtContent,
        Buttons.Green("ui.shop", ClickButton, 280, icon: Icons.Shop).Named("ToShop").Breathing());
}
