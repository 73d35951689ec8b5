/*
 * Logs in to and out of the social network, whose state lives in two places: a saved key and the
 * network's own session. Either one counts as logged in, so LogoutFB clears both before it
 * refreshes the label. LoginCallback saves the key, refreshes the label and asks for the profile,
 * which StoreProfile saves on success.
 */
namespace Brasko.Game.UI;

// The social login from before the server accounts. No control is bound to it.
public sealed partial class SettingControler
{
    static readonly string[] publishPermission = ["publish_actions"];

    public Caption Label_fb { get; } = Labels.Title("ui_5");

    static bool IsLoggedInSocially => Prefs.HasKey(GameConstan.isLoginFB) || Outside.SocialNetwork.IsLoggedIn;

    public void OnSetLoginButton() => Label_fb.Phrase = IsLoggedInSocially ? "ui_6" : "ui_5";

    public void LogoutFB() => GameSetting.WhenOnline(() =>
    {
        if (!IsLoggedInSocially) return;
        Outside.SocialNetwork.LogOut();
        GameSetting.isLoadComplete = false;
        Prefs.DeleteKey(GameConstan.isLoginFB);
        OnSetLoginButton();
        AvatarFB.instance?.avatar.Sprite = AvatarFB.avaNone;
    });

    public void LoginCallback(SocialResult result)
    {
        if (!Outside.SocialNetwork.IsLoggedIn)
        {
            Log.Info("login fail");
            return;
        }
        DataSyncUtils.SetInt(GameConstan.isLoginFB, 1);
        OnSetLoginButton();
        // Read before the reward key is saved below, and passed on as a value, so an answer that
        // arrives later still counts as the first login. The next login finds the key and gets
        // false.
        bool isFirstLogin = !Prefs.HasKey(GameConstan.isReward5GemFB);
        Outside.SocialNetwork.Get("me?fields=gender,id", profile => StoreProfile(profile, isFirstLogin));
        if (!isFirstLogin) return;
        TopBarMap.instance?.updateCoinGem();
        DataSyncUtils.SetInt(GameConstan.isReward5GemFB, 1);
    }

    public void GetPublishPermission() => Outside.SocialNetwork.LogIn(publishPermission, result =>
    {
        if (!result.Succeeded) return;
        Outside.SocialNetwork.Post("/me/scores", new Dictionary<string, string> { ["score"] = "7" }, _ => { });
    });

    static void StoreProfile(SocialResult profile, bool isFirstLogin)
    {
        if (!profile.Succeeded) return;
        // The id is replaced at each successful answer, the rest is written only on the first
        // login.
        GameSetting.userID = profile["id"];
        if (!isFirstLogin) return;

        // The request does not ask for the name, so it is usually empty.
        Prefs.SetString("username", profile["name"]);
        Prefs.SetString("email", "");
        Prefs.SetString("gender", profile["gender"]);
    }
}
