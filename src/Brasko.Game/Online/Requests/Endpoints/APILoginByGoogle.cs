/*
 * Logs in at the shared social endpoint, with Google's auth code travelling in the token field.
 */
namespace Brasko.Game.Online;

public sealed class APILoginByGoogle(Action<RequestResult> callBack)
    : APIPost<APILoginCloudResult>(callBack, "user_login_by_cloud_username/",
        Forms.SocialLogin(LOGIN_TYPE.GOOGLE, DataLoginUtils.GoogleId, DataLoginUtils.GoogleAuthCode));
