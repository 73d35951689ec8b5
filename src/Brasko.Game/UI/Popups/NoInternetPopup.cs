/*
 * Builds the offline notice as a panel whose single button calls Close.
 */
namespace Brasko.Game.UI;

public sealed class NoInternetPopup : Popup
{
    protected override Node Content() => Panel("ui.offline_title", width: 600,
        Ui.Icon(Icons.NoInternet, 120),
        Labels.Body("ui.offline_text", 480),
        Buttons.Green("ui.ok", Close).Named("OK"));
}
