/*
 * Adds two cloud flags to the login answer; an absent one is false.
 */
namespace Brasko.Game.Online;

public sealed class APILoginCloudResult : APILoginResult
{
    public bool ReloginAsNew => Flag("relogin_cloud_as_new");
    public bool IsFirstLoginCloud => Flag("is_first_login_cloud");
}
