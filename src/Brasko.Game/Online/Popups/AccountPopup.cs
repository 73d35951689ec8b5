/*
 * Shows one popup with two faces, which LayOut picks by DataLoginUtils.HasSocialAccount: login
 * buttons with a gift preview, or a logout button. A tap on a login button goes through LogIn,
 * which subscribes OnLoginEvent and starts that service's login; the outcome comes back through
 * the static APIServerHandler.onLoginEvent. A result redraws the popup, refreshes the map's
 * picture and button, lets the subclass react in OnLoggedIn, and then shows the gift or closes.
 */
namespace Brasko.Game.Online;

/// <summary>Offers the social logins or, to a player who has one, the way out. A first login brings a gift.</summary>
public abstract class AccountPopup : Popup
{
    const float Width = 820, ColumnWidth = 440;

    static readonly (LOGIN_TYPE Type, string Name, string Caption, string Icon, Tone Tone, Action LogIn)[] Accounts =
    [
        (LOGIN_TYPE.FACEBOOK, "Social", "online.account_social", "online/Friends", Tone.Green, () => Manager.LoginByFacebook()),
        (LOGIN_TYPE.GOOGLE, "Games", "online.account_games", "online/Key", Tone.Blue, () => Manager.LoginGoogleAccount()),
        (LOGIN_TYPE.APPLE, "Cloud", "online.account_cloud", "online/SmallCloud", Tone.Blue, () => Manager.LoginByApple()),
    ];

    readonly Column choices = new(gap: 14);
    /// <summary>
    /// Set by Content, so LayOut and the two lock methods may run only after the panel has been
    /// built.
    /// </summary>
    Frame frame = null!;

    /// <summary>The title while no account is connected.</summary>
    protected abstract string Invitation { get; }

    static APIServerHandler Manager => APIServerHandler.Instance;

    /// <summary>Locks the popup until the next login has an outcome.</summary>
    public void DisableBtnClose() => frame.Inert = true;

    public void EnableBtnClose() => frame.Inert = false;

    protected override Node Content() => frame = Panel(Invitation, Width,
        new Row(gap: 24, Ui.Space(270, 300, Fx.Glow(340), new Image("online/SafeProgress")), choices));

    protected override void OnOpen()
    {
        LayOut();
        Listen();
    }

    /// <summary>
    /// The event is static: a handler left on it would keep this popup in memory and run it for
    /// later logins.
    /// </summary>
    protected override void OnHidden() => APIServerHandler.onLoginEvent -= OnLoginEvent;

    protected virtual void OnLoggedIn(bool firstLogin) { }

    protected void ShowGift()
    {
        Manager.ResetLoginRewardCallBack();
        // The popup stays open beneath the gift box and closes when the gift is claimed.
        UIManager.Instance.CreateGiftBoxAutoDestroy(Node, APIServerHandler.FirstLoginReward, onClaim: Close);
    }

    void LayOut()
    {
        // This runs at opening and again after a login, so the old choices must go or the buttons
        // would pile up.
        choices.DestroyChildren();
        if (DataLoginUtils.HasSocialAccount)
        {
            frame.Title = "ui_6";
            choices.Add(
                Labels.Body(Phrase.Of("online.logout_about", DataLoginUtils.SyncFullName), ColumnWidth, height: 220),
                Buttons.Red("ui_6", () => GameSetting.WhenOnline(LogOut), 300).Named("LogOut"));
            return;
        }

        frame.Title = Invitation;
        choices.Add(Labels.Body("online.login_about", ColumnWidth, height: 110), GiftPreview());
        choices.Add(Accounts
            .Where(account => account.Type != LOGIN_TYPE.APPLE || DataSyncUtils.CanShowBtnAppleLogin())
            .Select(account => new ToneButton(account.Tone, account.Caption, account.Icon, () => LogIn(account.LogIn), 400, 82)
                .Named("LogIn" + account.Name)));
    }

    static Node GiftPreview() => Ui.Inset(400,
        Labels.Heading("online.first_login_gift", 22, 360), new Row(gap: 28, Goods.Amounts(APIServerHandler.FirstLoginReward)));

    // Every outcome drops all subscribers, so each attempt listens anew.
    void Listen()
    {
        // Removing an absent handler does nothing, while removing a present one keeps a tap right
        // after OnOpen from subscribing twice and handling one login twice.
        APIServerHandler.onLoginEvent -= OnLoginEvent;
        APIServerHandler.onLoginEvent += OnLoginEvent;
    }

    void LogIn(Action start) => GameSetting.WhenOnline(() =>
    {
        Listen();
        start();
    });

    void LogOut()
    {
        Close();
        Manager.DoLogOutAction();
    }

    void OnLoginEvent(APILoginCloudResult? result)
    {
        EnableBtnClose();
        // Null carries no login: the popup is unlocked, and the choices stay for another try.
        if (result is null) return;
        LayOut();
        UIMapHandle.Instance?.LoadFacebookProfilePicture();
        UIMapHandle.Instance?.UpdateBtnLogin();
        OnLoggedIn(result.IsFirstLoginCloud);
        if (result.IsFirstLoginCloud) ShowGift();
        else Close();
    }
}
