namespace Brasko.Game.Telemetry;

/// <summary>Starts the advertising service and tells it when the app is paused.</summary>
public sealed class MyAppStart : SingletonPersistent<MyAppStart>
{
    protected override void OnFirstFrame()
    {
        var ads = Outside.AdMediation;
        ads.EnableClientSideRewards();
        ads.ValidateIntegration();
        ads.Initialize(TelemetrySettings.Current.AdAppKey, userId: "uniqueUserId",
            AdUnit.RewardedVideo, AdUnit.Interstitial, AdUnit.Offerwall, AdUnit.Banner);
    }

    protected override void OnAppPause(bool paused) => Outside.AdMediation.SetAppPaused(paused);
}
