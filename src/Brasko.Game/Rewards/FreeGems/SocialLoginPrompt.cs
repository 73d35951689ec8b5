/*
 * Shows a notice whose button starts the social network's sign-in and closes the popup straight
 * away, so the result reaches only the log.
 */
namespace Brasko.Game.Rewards;

/// <summary>Likes and invitations need the social network.</summary>
public sealed class SocialLoginPrompt : Popup
{
    protected override Node Content() => Panel("ui.notice", 600,
        Ui.Icon("rewards/Connect", 130),
        Labels.Body("rewards.social_login", 480, 26),
        Buttons.Green("rewards.log_in", btnLoginFB).Named("LogIn"));

    void btnLoginFB()
    {
        SocialManager.facebookInstance.OnSignIn(result => Log.Info($"Social sign-in: {result}"));
        Close();
    }
}
