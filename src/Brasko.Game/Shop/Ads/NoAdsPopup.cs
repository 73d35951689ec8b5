/*
 * A panel with a picture, a text and an OK button that closes it; a subclass changes the heading
 * by overriding Title.
 */
namespace Brasko.Game.Shop;

/// <summary>The day's videos are used up.</summary>
public class NoAdsPopup : Popup
{
    protected virtual string Title => "ads.none_title";

    protected override Node Content() => Panel(Title, width: 640,
        Ui.Icon("shop/TelevisionAsleep", 200),
        Labels.Body("569", 520),
        Buttons.Green("ui.ok", Close).Named("OK"));
}
