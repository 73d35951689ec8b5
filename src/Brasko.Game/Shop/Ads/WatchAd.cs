/*
 * Offers a video on the map and hands over to the popup that pays for it. MapButton shows the
 * living popup or spawns one together with a hidden reward1Gem; WatchVideo then requests a video
 * through MapVideos, or shows the notice once the day's videos are used up. When the video has
 * closed, RewardGemForVideo counts it and swaps this popup for ReWardPopUp.
 */
namespace Brasko.Game.Shop;

/// <summary>The map's offer of a gem for a video.</summary>
/// <param name="ReWardPopUp">The hidden popup that grants the gem.</param>
public sealed class WatchAd(Node ReWardPopUp) : Popup
{
    readonly Node loadAdBlue = new LoadingVideo().Node.Hidden();
    int today;

    /// <summary>
    /// Reads null once the popup is destroyed, so MapButton then spawns a new one instead of
    /// showing a dead node.
    /// </summary>
    public static WatchAd? intance { get => field.IfAlive(); private set; }

    protected override bool KeptWhenClosed => true;

    public static SideButton MapButton() => new("Videos", "shop/Television", "ui.watch", () =>
    {
        EventAnalyticsManager.Watch_ads_button_clicked_on_map_UI();
        (intance ?? Scenes.Canvas.Spawn(new WatchAd(Scenes.Canvas.Add(new reward1Gem().Node.Hidden())))).Node.Show();
    });

    public void WatchVideo()
    {
        if (!MapVideos.IsUsedUp(today))
        {
            MapVideos.Request(this, RewardGemForVideo, loadAdBlue, VideoWait.Usual, nudges: true);
            return;
        }
        GameSetting.SavetimeShowAds();
        clickDisAds();
    }

    public void showVideo()
    {
        if (ShowRewardedVideoScript.HasRewardedVideoReady()) ShowRewardedVideoScript.ShowRewardedVideo(RewardGemForVideo);
    }

    public static void clickDisAds() => GameSetting.NoAdsShow();

    public static void DisableButton(Button button) => button.Shown(false).Interactable = false;

    public static void EnableButton(Button button) => button.Shown(true).Interactable = true;

    public void RewardGemForVideo()
    {
        // The callback runs after a video closes, watched to the end or not. The request cleared
        // this flag and only the Rewarded event sets it, so a video broken off is neither counted
        // nor paid.
        if (!GameSetting.isNotCloseAds) return;
        MapVideos.CountWatched();
        (GameConstan.isGemReward, GameConstan.isHeartReward) = (true, false);
        Node.Hide();
        // Showing it is what pays: reward1Gem makes its grant in OnOpen.
        ReWardPopUp.Show();
    }

    protected override Node Content() => Panel("ads.offer_title", width: 660,
        new Row(gap: 18,
            Ui.Icon("shop/Television", 220), Ui.Icon(Icons.ArrowRight, 60), new RewardCard(Icons.Gem, MapVideos.Gems, 140)),
        Labels.Body("ads.offer_text", 540),
        Buttons.Green("ui.watch", WatchVideo, 280, icon: Icons.Video).Named("Watch").Breathing());

    protected override void OnCreate()
    {
        today = Clock.Now.Day;
        Node.Add(loadAdBlue);
    }

    protected override void OnOpen() => intance = this;
}
