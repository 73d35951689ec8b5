/*
 * Runs the older social login and fetches the player's name and picture. LoginFB starts a sign-in
 * that ends in OnLogin, or, for a player already logged in, closes the settings and shows the
 * score node. Both paths mark the login reward as paid. Replies come later, so namePlayer is empty
 * until LoadPlayerName has been answered.
 */
namespace Brasko.Game.Online;

/// <summary>The social login button from before server accounts, with the player's picture and name.</summary>
public sealed class FBController : Component
{
    public static FBController? intance { get => field.IfAlive(); private set; }

    public static string namePlayer { get; private set; } = "";

    /// <summary>Shown once the player is logged in.</summary>
    public Node? textHighScore { get; init; }

    protected override void OnEnable() => intance = this;

    public void CallRefesh() => intance = this;

    public void LoginFB()
    {
        if (!Outside.SocialNetwork.IsLoggedIn)
        {
            // The callback's argument is ignored because OnLogin asks the network itself whether
            // the login held.
            SocialManager.facebookInstance.OnSignIn(_ => OnLogin());
            return;
        }

        SettingControler.intance?.ClosedPopup();
        textHighScore?.Show();
        MarkRewardPaid();
        DataSyncUtils.SetInt(PopupFaceBook.OfferedKey, 1);
    }

    public void LogoutFB()
    {
        Outside.SocialNetwork.LogOut();
        // The reward key stays, so logging in again does not make it unpaid.
        DataSyncUtils.DeleteKey(GameConstan.isLoginFB);
    }

    public void LoadPlayerName() => FacebookController.Get("me", profile => namePlayer = profile["name"]);

    /// <summary>
    /// Takes two requests: the first yields the picture's address, the second the picture itself.
    /// </summary>
    public void LoadPlayerPic(bool needToSave) => FacebookController.Get("me?fields=picture.height(256)", profile =>
    {
        if (profile.Values["picture"]?["data"]?["url"]?.ToString() is not { } url) return;
        FacebookController.Get(url,
            download => AvatarFB.ShowPicture(FacebookController.LoadOrSavePicture(download.Picture, needToSave)));
    });

    void OnLogin()
    {
        if (!Outside.SocialNetwork.IsLoggedIn) return;
        LoadPlayerPic(needToSave: false);
        MarkRewardPaid();
        DataSyncUtils.SetInt(GameConstan.isLoginFB, 1);
        SettingControler.intance?.UpdateUI();
    }

    static void MarkRewardPaid()
    {
        // Tests for the key rather than its value, so a saved 0 is left alone too.
        if (!Prefs.HasKey(GameConstan.isReward5GemFB)) DataSyncUtils.SetInt(GameConstan.isReward5GemFB, 1);
    }
}
