/*
 * Decides at each Checking whether to ask the player or to pass a stored answer to the ad service.
 * The dialog runs as a routine that waits until it is closed and then passes the answer on, so
 * both paths end in PassAnswerOn.
 */
namespace Brasko.Game.Telemetry;

/// <summary>Asks once, where the rules demand it, whether ads may be personalised, and tells the ad service.</summary>
public sealed class ConsentManager : SingletonPersistent<ConsentManager>
{
    public const string ADS_PERSONALIZATION_CONSENT = "Ads";

    /// <summary>Ask at every check, wherever the player is and whatever was answered before.</summary>
    public bool AlwayShow;

    public bool IsGDPRApplicable { get; private set; }

    static ConsentState Answer => Outside.Consent.StateOf(ADS_PERSONALIZATION_CONSENT);

    public void Checking()
    {
        // An open dialog passes its own answer on when it closes.
        if (Outside.Consent.IsDialogVisible) return;
        if (!AlwayShow)
        {
            // Offline, nothing is asked or passed on until a later check.
            if (!SkeletonIRVExample.HasInternet()) return;
            IsGDPRApplicable = Outside.Consent.RulesApply;
            if (!IsGDPRApplicable) return;
        }

        // AlwayShow has skipped the checks for a connection and for the rules.
        if (AlwayShow || Answer == ConsentState.NotAnswered) OpenPopup();
        else PassAnswerOn();
    }

    public void OpenPopup()
    {
        if (!Outside.Consent.IsDialogVisible) Run(ShowGDPRConsentDialogAndWait());
    }

    static IEnumerable<Wait> ShowGDPRConsentDialogAndWait()
    {
        var (settings, text) = (TelemetrySettings.Current, Outside.DialogHost);
        (string Label, string Address)[] policies =
        [
            (text.Text("consent.ad_partner"), settings.AdPartnerPolicyPage),
            (text.Text("consent.analytics_partner"), settings.AnalyticsPartnerPolicyPage),
        ];
        Outside.Consent.ShowDialog(
            new ConsentSection(ADS_PERSONALIZATION_CONSENT, text.Text("consent.ads"), text.Text("consent.ads_about"),
                InitiallyOn: true),
            [.. policies.Where(policy => Outside.Links.Leads(policy.Address))]);
        yield return Wait.Until(() => !Outside.Consent.IsDialogVisible);
        PassAnswerOn();
    }

    /// <summary>
    /// Only a clear yes gives consent; a dialog closed without an answer counts as no.
    /// </summary>
    static void PassAnswerOn() => Outside.AdMediation.SetConsent(Answer == ConsentState.Yes);
}
