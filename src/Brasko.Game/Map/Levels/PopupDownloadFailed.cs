namespace Brasko.Game.Map;

/// <summary>A restaurant's download broke off or arrived damaged. The player may ask for it again.</summary>
public sealed class PopupDownloadFailed : Popup
{
    protected override bool ClosesOnBackdrop => true;

    protected override Node Content() => Panel("ui.notice", 600,
        Ui.Icon(Icons.ChefSad, 120),
        Labels.Body("map.download_failed_text", 480),
        Buttons.Green("ui.retry", TryAgain, icon: Icons.Restart).Named("Retry"));

    void TryAgain()
    {
        Close();
        DownloadAsset.Instance.CheckDownloadAsset();
    }
}
