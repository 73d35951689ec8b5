namespace Brasko.Game.Online;

public sealed class APILoginByFacebook(Action<RequestResult> callBack)
    : APIPost<APILoginCloudResult>(callBack, "user_login_by_cloud_username/",
        Forms.SocialLogin(LOGIN_TYPE.FACEBOOK, DataLoginUtils.FacebookId, DataLoginUtils.FacebookAccessToken));
