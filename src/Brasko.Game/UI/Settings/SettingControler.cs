/*
 * Assembles the settings popup and refreshes it at each opening. Content builds the rows and fills
 * the control fields that the rest of the class uses. OnOpen then settles the language, the
 * account buttons and the restore button, and OnClosed offers an interstitial. The popup is kept
 * when closed, so whatever can change meanwhile belongs in OnOpen and not in Content.
 */
namespace Brasko.Game.UI;

/// <summary>The map's settings popup. It lives hidden in its scene and opens when its node is shown.</summary>
public sealed partial class SettingControler : Popup
{
    const string TermsAcceptedKey = "FirstInteraction";

    /// <summary>
    /// Each answer pairs a text key with its action, so the two can swap places without a caption
    /// losing its action.
    /// </summary>
    static readonly (string Key, Action Action)
        AcceptTerms = ("ui_192", () => DataSyncUtils.SetInt(TermsAcceptedKey, 1)),
        ReadTerms = ("ui_191", () => Outside.Links.Open(TelemetrySettings.Current.PrivacyPolicyPage));

    readonly Caption txtUserId = Labels.Body("", 600, 18).Tinted(Palette.Muted).Named("UserId");

    /// <summary>
    /// Null before OnCreate has run, and read through IfAlive, so callers have to handle null.
    /// </summary>
    public static SettingControler? intance { get => field.IfAlive(); private set; }

    // Once one of these is saved there is nothing left to restore.
    static readonly string[] RestoredKeys = ["RestoreHeart", "RestoreSP", GameConstan.is_buy_starter_pack];

    public ToneButton btnRestore { get; } =
        Buttons.Blue("561", () => IAPControler.instance.RestorePurchases(), 236).Named("Restore").Hidden();

    protected override bool KeptWhenClosed => true;

    public void ClosedPopup() => Close();
    public void SendEmail() => SupportMail.Open();
    /// <summary>
    /// Leads to the consent popup; the policy page itself is opened by ReadTerms.
    /// </summary>
    public void PolicyButton() => ConsentManager.Instance.OpenPopup();

    public void OnShowTermOfUse() => ShowTerms(AcceptTerms, ReadTerms);

    /// <summary>The terms with their two answers the other way round.</summary>
    public void ShowTermsIOS() => ShowTerms(ReadTerms, AcceptTerms);

    public void showComingSoon() =>
        UIManager.Instance.CreateUIMsgBox(Node).Init(new() { msg = LocalizationText.GetText("ui.coming_soon") });

    public void hideComingSoon() => Node.GetInChildren<UIMessageBox>()?.OnClose();

    protected override Node Content() => Panel("556", width: 820,
        Ui.Inset(736, new SettingSoundMusic(isMusic: false), new SettingSoundMusic(isMusic: true), LanguageRow(), fontNotice),
        AccountRow(),
        new Row(gap: 14,
            Buttons.Blue("560", SendEmail, 236, 66, Icons.Mail).Named("Support").Shown(SupportMail.IsOffered),
            Buttons.Blue("1009", PolicyButton, 236, 66, Icons.Lock).Named("Privacy"),
            Buttons.Blue("ui.terms", OnShowTermOfUse, 236, 66, Icons.Info).Named("Terms")),
        txtUserId);

    protected override void OnCreate() => intance = this;

    protected override void OnOpen()
    {
        OpenLanguage();
        EventAnalyticsManager.Settings_clicked_on_map_UI();
        UpdateUI();
        // Settled at each opening, as a purchase or a restore may have saved a key since. One key
        // is enough to hide the button: with only RestoreHeart saved, Any is true and the button
        // stays hidden.
        btnRestore.SetActive(IAPControler.RestoresOnRequest && !RestoredKeys.Any(Prefs.HasKey));
    }

    protected override void OnClosed() => ShowInterstitialScript.Offer(LocationAds.ClosedSetting);

    static void ShowTerms((string Key, Action Action) yes, (string Key, Action Action) no)
    {
        static string Text(string key) => LocalizationText.GetText(key);
        var (title, message) = (Text("ui_189"), Text("ui_190"));

        // With no page to read, accepting is the only answer.
        if (Outside.Links.Leads(TelemetrySettings.Current.PrivacyPolicyPage))
            Outside.Alerts.Show(title, message, Text(yes.Key), yes.Action, Text(no.Key), no.Action);
        else Outside.Alerts.Show(title, message, Text(AcceptTerms.Key), AcceptTerms.Action);
    }
}
