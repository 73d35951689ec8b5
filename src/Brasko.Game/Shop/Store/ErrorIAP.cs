/*
 * Popup for a failed purchase, which PurchaseStatus creates once and shows again on each Fail.
 */
namespace Brasko.Game.Shop;

public sealed class ErrorIAP : Popup
{
    protected override bool KeptWhenClosed => true;

    protected override Node Content() => Panel("shop.error_title", width: 620,
        new Row(gap: 20, Ui.Icon(Icons.ChefSad, 170), Labels.Body("shop.error_text", 360, height: 170)),
        Buttons.Green("ui.ok", Close).Named("OK"));
}
