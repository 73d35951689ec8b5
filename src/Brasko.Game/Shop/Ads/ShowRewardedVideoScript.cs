namespace Brasko.Game.Shop;

/// <summary>Shows rewarded videos, with the game muted meanwhile, and sees that a watched one is paid.</summary>
public sealed class ShowRewardedVideoScript : SingletonPersistent<ShowRewardedVideoScript>
{
    const string REWARDED_INSTANCE_ID = "0";

    AdsRewardType adsRewardType;
    Action? recall;
    bool isRequested;

    public static bool HasRewardedVideoReady() => Outside.Ads.IsVideoAvailable;

    /// <summary>The reward is paid to the screen of that type.</summary>
    public static void ShowRewardedVideo(AdsRewardType type) => Instance.Request(type, null);

    /// <param name="recall">
    /// Runs once the video has closed. It is to pay only when <see cref="GameSetting.isNotCloseAds"/> is set.
    /// </param>
    public static void ShowRewardedVideo(Action recall)
    {
        GameSetting.isNotCloseAdsSpin = false;
        Instance.Request(AdsRewardType.None, recall);
    }

    /// <summary>The service has no separate load: this is a show, which fails while no video is available.</summary>
    public static void LoadRewardedVideo() => Outside.Ads.ShowVideo();

    public static void ShowRewardedVideoButtonClicked() => ShowIfAvailable(null);
    public static void ShowDemandOnlyRewardedVideo() => ShowIfAvailable(REWARDED_INSTANCE_ID);

    protected override void OnEnable() => Outside.Ads.VideoEvent += OnVideoEvent;
    protected override void OnDisable() => Outside.Ads.VideoEvent -= OnVideoEvent;

    static void ShowIfAvailable(string? instanceId)
    {
        if (HasRewardedVideoReady()) Outside.Ads.ShowVideo(instanceId);
        else DebugHelper.Log("No rewarded video is available.");
    }

    void Request(AdsRewardType type, Action? afterwards)
    {
        (adsRewardType, GameSetting.isNotCloseAds) = (type, false);
        if (!HasRewardedVideoReady()) return;
        (recall, isRequested) = (afterwards, true);
        Outside.Ads.ShowVideo();
        Audio.MasterVolume = 0;
    }

    void OnVideoEvent(AdEvent happened, string detail)
    {
        DebugHelper.Log($"Rewarded video: {happened} {detail}");
        switch (happened)
        {
            case AdEvent.Rewarded:
                GameSetting.isNotCloseAds = true;
                App.NextFrame(Pay);
                break;
            case AdEvent.Closed or AdEvent.ShowFailed when isRequested:
                (isRequested, Audio.MasterVolume) = (false, 1);
                if (happened == AdEvent.Closed && recall is not null) App.NextFrame(recall);
                break;
        }
    }

    void Pay()
    {
        switch (adsRewardType)
        {
            case AdsRewardType.Spin: WheelScene.instance?.RewardGemForVideo(); break;
            case AdsRewardType.X2: AdGameWin.PayDoubleCoins(); break;
            case AdsRewardType.Heart: BuyHeart.intance?.RewardCallBack(); break;
        }
    }
}
