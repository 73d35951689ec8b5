/*
 * Stands in for the advertising service by writing its settings and activation to the Journal;
 * nothing here changes what LocalAds does.
 */
namespace Brasko.Services;

public sealed class LocalAdMediation : IAdMediation
{
    public const string Service = "ads";

    public void SetConsent(bool personalizedAds) => Journal.Write(Service, "setting", "consent", personalizedAds);

    public void EnableClientSideRewards() => Journal.Write(Service, "setting", "client_side_rewards", true);

    public void ValidateIntegration() => Log.Info("Ads come from the local stand-in.");

    /// <summary>
    /// The user id becomes the entry's name and the units one text, such as "RewardedVideo
    /// Interstitial"; the app key is not written.
    /// </summary>
    public void Initialize(string appKey, string userId, params AdUnit[] units) =>
        Journal.Write(Service, "activation", userId, string.Join(' ', units));

    public void SetAppPaused(bool paused) => Journal.Write(Service, "setting", "paused", paused);
}
