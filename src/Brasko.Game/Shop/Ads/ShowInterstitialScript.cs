namespace Brasko.Game.Shop;

/// <summary>Keeps an interstitial loaded, and shows it where the spacing rule allows.</summary>
public sealed class ShowInterstitialScript : SingletonPersistent<ShowInterstitialScript>
{
    static readonly AdRetry retry = new(Tries: 10, Pause: 0.2f);

    /// <summary>A load is pending, or its advert is waiting to be shown.</summary>
    bool isLoadingInterstitial;

    public static bool hasInterstitialReady() => Outside.Ads.IsInterstitialReady;

    public static void loadInterstitial()
    {
        if (Instance.isLoadingInterstitial) return;
        Instance.isLoadingInterstitial = true;
        Outside.Ads.LoadInterstitial();
    }

    public static void showInterstitial()
    {
        Outside.Ads.ShowInterstitial();
        Prefs.SetString(GameConstan.KeyTimeShowInterstitial, Clock.Now.ToStringFormatExact());
    }

    /// <summary>If an interstitial is due at this place, announces and shows it. Leaving the scene calls it off.</summary>
    public static void Offer(LocationAds place)
    {
        if (!GameSetting.ShowAdIntertitial(place) || !SkeletonIRVExample.HasInternet()) return;
        SceneUIHandle.Current?.Run(retry.Until(hasInterstitialReady, Announce, loadInterstitial));
    }

    protected override void OnEnable() => Outside.Ads.InterstitialEvent += OnInterstitialEvent;
    protected override void OnDisable() => Outside.Ads.InterstitialEvent -= OnInterstitialEvent;
    protected override void OnFirstFrame() => Outside.Ads.LoadInterstitial();

    static void Announce()
    {
        GameSetting.ShowLoadAdIntertial();
        Scenes.Canvas.Hold(GameSetting.timeLoadInterstitial).Unscaled().OnComplete(showInterstitial);
    }

    void OnInterstitialEvent(AdEvent happened, string detail)
    {
        DebugHelper.Log($"Interstitial: {happened} {detail}");
        if (happened is not (AdEvent.LoadFailed or AdEvent.ShowFailed or AdEvent.Closed)) return;
        isLoadingInterstitial = false;

        // After a failed load the next caller asks again; asking here would go round in circles.
        if (happened != AdEvent.LoadFailed) loadInterstitial();
    }
}
