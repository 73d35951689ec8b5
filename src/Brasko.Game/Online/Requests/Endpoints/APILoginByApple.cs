/*
 * Logs in with the stored Apple id and token, at the endpoint that the social logins share;
 * login_type tells them apart.
 */
namespace Brasko.Game.Online;

public sealed class APILoginByApple(Action<RequestResult> callBack)
    : APIPost<APILoginCloudResult>(callBack, "user_login_by_cloud_username/",
        Forms.SocialLogin(LOGIN_TYPE.APPLE, DataLoginUtils.AppleId, DataLoginUtils.AppleToken));
