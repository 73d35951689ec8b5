namespace Brasko.Game.Content;

/// <summary>Gives a new profile its defaults and starts the social network's kit.</summary>
public sealed class DownloadSeneManager : Component
{
    const string FirstOfferKey = "HasOffer1";

    public static void WriteDefaults()
    {
        if (!Prefs.HasKey(FirstOfferKey)) DataSyncUtils.SetString(FirstOfferKey, "true");
        if (!Prefs.HasKey(GameConstan.LevelsKey)) GameConstan.SetLevelOpen(1);
    }

    protected override void OnFirstFrame()
    {
        WriteDefaults();
        if (!Outside.SocialEvents.IsInitialized) Outside.SocialEvents.Initialize(() => Run(RedeemLink()));
    }

    // A code's amount is in the live settings, which a first start does not have before the downloads end.
    static IEnumerable<Wait> RedeemLink()
    {
        yield return Wait.Until(() => Prefs.HasKey(GameConstan.KEY_CONTENT_PLIST));
        PromoCodes.ActivateAndRedeem();
    }
}
