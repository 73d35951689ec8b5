namespace Brasko.Game.Map;

/// <summary>
/// Stands under a restaurant whose art is still to come: how far its download has got or, when it does not come, why, and
/// a button to ask again when that can help.
/// </summary>
public sealed class DownloadBanner : Component
{
    const float StandsAt = -45;

    enum Stage { Downloading, Waiting, Failed }

    readonly Caption status = Labels.Heading("map.downloading", 20).Wrapped(300).Named("Status");
    readonly Bar bar = new(300, Tone.Blue);
    readonly ToneButton retry =
        Buttons.Green("ui.retry", () => DownloadAsset.Instance.CheckDownloadAsset(), 220, 60, Icons.Restart).Named("Retry");

    Stage? shown;
    int percentShown = -1;

    /// <summary>How much of the archive has arrived, in percent.</summary>
    public float Percent { get; set; }

    // The card stands on the bottom edge of the screen and grows upwards with its button.
    protected override void Build() =>
        Node.Named("Download").Add(Ui.Card(340, status, bar, retry).Pivoted(Anchors.Bottom).At(0, StandsAt));

    protected override void OnUpdate()
    {
        // The downloads go on by themselves once a connection is back, so only a failure asks the player.
        Stage stage = DownloadAsset.isDownloading ? Stage.Downloading
            : !SkeletonIRVExample.isNetVerified() ? Stage.Waiting
            : DownloadAsset.hasFailed ? Stage.Failed : Stage.Downloading;
        if (stage != shown) Show(stage);
        if (percentShown == (int)Percent) return;
        percentShown = (int)Percent;
        (bar.Value, bar.Caption.Text) = (percentShown / 100f, $"{percentShown}%");
    }

    void Show(Stage stage)
    {
        shown = stage;
        status.Phrase = stage switch
        {
            Stage.Waiting => "map.download_waiting",
            Stage.Failed => "map.download_failed",
            _ => "map.downloading",
        };
        bar.SetActive(stage == Stage.Downloading);
        retry.SetActive(stage == Stage.Failed);
        Node.IgnoresTaps = stage != Stage.Failed;
    }
}
