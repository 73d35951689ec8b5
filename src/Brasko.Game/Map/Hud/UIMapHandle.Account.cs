/*
 * Passes sign-in and mail requests on to the managers that handle them, and brings the login
 * button, mail badge and profile picture up to date when asked. Nothing here repeats by itself, so
 * a later change shows only after another call.
 */
namespace Brasko.Game.Map;

// The login and mail buttons, and the player's picture.
public sealed partial class UIMapHandle
{
    public void UpdateBtnLogin() => hud.Login.SetActive(!DataLoginUtils.HasSocialAccount);
    public void OnClickBtnLogin() => UIManager.Instance.CreateUILogin(canvasParent, 6, null);
    public void OnClickGoogleSignIn() => APIServerHandler.Instance.LoginGoogleAccount();
    public void OnClickFacebookSignIn() => APIServerHandler.Instance.LoginByFacebook();
    public void OnEmailBoxButtonClicked() => GameSetting.WhenOnline(() => UIManager.Instance.CreateUIEmailBox(canvasParent));

    public void UpdateEmailNote()
    {
        if (SkeletonIRVExample.HasInternet())
        {
            // The count comes through a callback, and the button may be gone by then, hence
            // IfAlive.
            EmailManager.Instance.HasEmailItem(count => hud.Mail.IfAlive()?.Badge.SetActive(count > 0));
        }
    }

    public void LoadFacebookProfilePicture()
    {
        if (!SkeletonIRVExample.HasInternet()) return;
        SocialManager.facebookInstance.LoadFacebookProfilePicture(false, picture =>
        {
            if (picture is not null) AvatarFB.ShowPicture(picture);
        });
    }
}
