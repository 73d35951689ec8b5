/*
 * Tells the player that the cloud is out of reach, then has LoadData, if present, check the
 * tutorial on closing.
 */
namespace Brasko.Game.Online;

/// <summary>Says that the cloud cannot be reached.</summary>
public sealed class UIInternetCloud : Popup
{
    protected override Node Content() => Panel("ui.offline_title", 660,
        Ui.Icon(Icons.NoInternet, 120), Labels.Body("online.cloud_offline", 560, height: 180), Buttons.Green("ui.ok", Close));

    protected override void OnClosed() => LoadData.instance?.CheckTutorial();
}
