namespace Brasko.Game.Telemetry;

/// <summary>Shows the terms and the privacy policy until the player has accepted them.</summary>
public sealed class TermsAndPolicyController : Component
{
    const string AcceptedKey = "TermsAndPolicyAccepted";

    protected override void OnFirstFrame()
    {
        if (Prefs.GetInt(AcceptedKey) == 1) return;
        var (host, settings) = (Outside.DialogHost, TelemetrySettings.Current);
        (DialogButton Button, string Page)[] links =
        [
            (new("TermsOfService", host.Text("terms.terms_of_service"), TermOfServiceButton), settings.TermsOfServicePage),
            (new("PrivacyPolicy", host.Text("terms.privacy_policy"), PrivacyPolicyButton), settings.PrivacyPolicyPage),
        ];
        host.Show(new Dialog("TermsAndPolicy", host.Text("ui_189"), host.Text("ui_190"),
            new DialogButton("AcceptTerms", host.Text("ui_192"), AcceptTermAndPolicyButton))
        {
            Picture = "online/Terms",

            // A page that this copy of the game does not name gets no link.
            Links = [.. links.Where(link => Outside.Links.Leads(link.Page)).Select(link => link.Button)],
        });
    }

    public static void TermOfServiceButton() => Outside.Links.Open(TelemetrySettings.Current.TermsOfServicePage);

    public static void PrivacyPolicyButton() => Outside.Links.Open(TelemetrySettings.Current.PrivacyPolicyPage);

    public static void AcceptTermAndPolicyButton() => Prefs.SetInt(AcceptedKey, 1);
}
