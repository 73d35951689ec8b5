/*
 * Runs both kinds of advert through Show, which claims the screen with isShowing, waits for
 * Answer, opens the AdScreen and leaves the final events to Close. An interstitial must also be
 * loaded before each showing, which isLoaded tracks.
 */
namespace Brasko.Services;

/// <summary>Plays the game's own advert. Told to refuse it has no fill; told to fail it cannot load or show.</summary>
public sealed class LocalAds : StandIn, IAds
{
    bool isShowing, isLoaded;

    public event Action<AdEvent, string>? VideoEvent, InterstitialEvent;

    public bool IsVideoAvailable => Fault != Fault.Refuse && !isShowing;
    public bool IsInterstitialReady => isLoaded && !isShowing;

    public void ShowVideo(string? instanceId = null) => Show(AdUnit.RewardedVideo, IsVideoAvailable);

    public void LoadInterstitial() => Answer(fault =>
    {
        // An interstitial that is already loaded survives a failed reload and is reported Ready
        // again.
        isLoaded |= fault == Fault.None;
        InterstitialEvent?.Invoke(isLoaded ? AdEvent.Ready : AdEvent.LoadFailed, isLoaded ? "" : "509 No ads to show");
    });

    public void ShowInterstitial()
    {
        Show(AdUnit.Interstitial, IsInterstitialReady);
        // Show has already received IsInterstitialReady as its argument; the load is used up even
        // if the showing fails.
        isLoaded = false;
    }

    void Show(AdUnit unit, bool available)
    {
        bool isVideo = unit == AdUnit.RewardedVideo;
        // Claimed before the answer comes, so that a second request meanwhile counts as
        // unavailable.
        isShowing |= available;
        Answer(fault =>
        {
            if (!available || fault != Fault.None || Outside.AdScreen is not { } screen)
            {
                // Only the request that made the claim releases it; an unavailable one would
                // otherwise end the claim of an advert still showing.
                if (available) isShowing = false;
                Send(AdEvent.ShowFailed, "509 No ads to show");
                return;
            }
            Send(AdEvent.Opened);
            Send(isVideo ? AdEvent.Started : AdEvent.ShowSucceeded);
            screen(unit, Close);
        });

        void Close(bool watched)
        {
            isShowing = false;
            if (isVideo && watched)
            {
                Send(AdEvent.Ended);
                Send(AdEvent.Rewarded, "Virtual Item 1");
            }
            Send(AdEvent.Closed);
        }

        void Send(AdEvent happened, string detail = "") => (isVideo ? VideoEvent : InterstitialEvent)?.Invoke(happened, detail);
    }
}
