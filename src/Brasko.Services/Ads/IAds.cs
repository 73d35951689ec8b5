namespace Brasko.Services;

/// <summary>Rewarded videos and interstitials. Events come on the main thread, on a later frame than the request.</summary>
public interface IAds
{
    /// <summary>A watched video sends opened, started, ended, rewarded and closed; one that is left early only closes.</summary>
    event Action<AdEvent, string>? VideoEvent;
    event Action<AdEvent, string>? InterstitialEvent;

    bool IsVideoAvailable { get; }
    bool IsInterstitialReady { get; }

    /// <param name="instanceId">Asks one ad source alone.</param>
    void ShowVideo(string? instanceId = null);
    void LoadInterstitial();
    void ShowInterstitial();
}
