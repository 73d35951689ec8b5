/*
 * Checks whether an interstitial is due, then polls for a loaded one through timers on the owner,
 * requesting a load before each wait.
 */
namespace Brasko.Game.Play;

/// <summary>Shows the interstitial that is due at a place, waiting a moment for one to load.</summary>
public sealed class InterstitialRequest(Component owner)
{
    /// <summary>
    /// Ten checks with nine waits of 0.2 seconds between them, so it gives up after about 1.8
    /// seconds.
    /// </summary>
    const int MostAttempts = 10;
    const float RetrySeconds = 0.2f;

    int coutNumberLoadAds;

    public void ShowIfDue(LocationAds place)
    {
        if (GameSetting.ShowAdIntertitial(place)) LoadAndShowInterstitialScript();
    }

    void LoadAndShowInterstitialScript()
    {
        coutNumberLoadAds++;
        if (App.IsDev || !SkeletonIRVExample.HasInternet()) return;
        if (ShowInterstitialScript.hasInterstitialReady())
        {
            GameSetting.ShowLoadAdIntertial();
            owner.After(GameSetting.timeLoadInterstitial, ShowInterstitialScript.showInterstitial);
        }
        else if (coutNumberLoadAds < MostAttempts)
        {
            ShowInterstitialScript.loadInterstitial();
            owner.After(RetrySeconds, LoadAndShowInterstitialScript);
        }
    }
}
