/*
 * Signs the player in and out from the settings popup. AccountRow creates both buttons, and
 * UpdateUI then shows just one of them, by the stored login type. The login window receives
 * UpdateUI, so that it can bring the row up to date. AccountRow has to run before UpdateUI, since
 * the button fields are null until then.
 */
namespace Brasko.Game.UI;

public sealed partial class SettingControler
{
    const int QuestionOrder = 6;

    readonly Image iconGift = Ui.Icon(Icons.GiftClosed, 64).At(Anchors.TopRight, -8, -10).Rotated(-12);
    ToneButton btnLogin = null!, btnLogOut = null!;

    public void OnClickLoginBtn() =>
        GameSetting.WhenOnline(() => UIManager.Instance.CreateUILogin(Node, QuestionOrder, UpdateUI));

    /// <summary>
    /// The connection is checked again on Yes, because it may drop while the question is open.
    /// </summary>
    public void OnClickLogOutBtn() => GameSetting.WhenOnline(() => UIManager.Instance.CreateUIMsgBox(Node).Init(new()
    {
        msg = LocalizationText.GetText("ui.logout_question"),
        txtYes = LocalizationText.GetText("960"),
        txtNo = LocalizationText.GetText("961"),
        chooseYes = () => GameSetting.WhenOnline(() => APIServerHandler.Instance.DoLogOutAction()),
    }, closeDestroy: true, QuestionOrder));

    public void UpdateUI()
    {
        LOGIN_TYPE account = DataLoginUtils.GetLoginTypeEnum();
        bool isSignedIn = account is LOGIN_TYPE.FACEBOOK or LOGIN_TYPE.GOOGLE or LOGIN_TYPE.APPLE;
        btnLogin.SetActive(!isSignedIn);
        btnLogOut.SetActive(isSignedIn);
        iconGift.SetActive(!Prefs.HasKey(GameConstan.isReward5GemFB));
        txtUserId.Text = $"UserId : {DataLoginUtils.SyncUserId}";
    }

    Row AccountRow() => new(gap: 20,
        btnLogin = Buttons.Green("ui_5", OnClickLoginBtn, 340, icon: Icons.Customer).Named("Login").Holding(iconGift),
        btnLogOut = Buttons.Red("ui_6", OnClickLogOutBtn, 340, icon: Icons.Customer).Named("Logout"),
        btnRestore);
}
