namespace Brasko.Game.Map;

/// <summary>
/// Stands under a restaurant whose art is still to come: how far its download has got or, when it does not come, why, and
/// a button to ask again when that can help.
/// </summary>
public sealed class DownloadBanner : Component
{
    /// <summary>The card stands on the bottom edge of the screen.</summary>
    const float StandsAt = -45;

    enum Stage { Downloading, Waiting, Failed }

    readonly Caption status = Labels.Heading("map.downloading", 20).Wrapped(300).Named("Status").IgnoringTaps();
    readonly Bar bar = new(300, Tone.Blue);
    readonly ToneButton retry =
        Buttons.Green("ui.retry", () => DownloadAsset.Instance.CheckDownloadAsset(), 220, 60, Icons.Restart).Named("Retry");

    Stage? shown;
    int percentShown = -1;

    /// <summary>How much of the archive has arrived, in percent.</summary>
    public float Percent { get; set; }

    protected override void Build()
    {
        Column card = Ui.Card(340, new Row(gap: 16, new Column(gap: 8, status, bar), retry));
        // Only the button takes taps, so that the level buttons behind the card stay within reach.
        card.GetInChildren<Image>()!.IgnoresTaps = true;
        Node.Named("Download").Add(card.Pivoted(Anchors.Bottom).At(0, StandsAt));
    }

    // Before its first frame is drawn, so that the card never shows as it was built.
    protected override void OnFirstFrame() => Refresh();

    protected override void OnUpdate() => Refresh();

    void Refresh()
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
    }
}
