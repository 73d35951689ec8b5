namespace Brasko.Services;

/// <summary>The start of the advertising service, and what it is told about the player and the app.</summary>
public interface IAdMediation
{
    void SetConsent(bool personalizedAds);

    void EnableClientSideRewards();

    /// <summary>A diagnostic that only logs.</summary>
    void ValidateIntegration();

    void Initialize(string appKey, string userId, params AdUnit[] units);

    void SetAppPaused(bool paused);
}
