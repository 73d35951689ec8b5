/*
 * Logs in with the Facebook id and access token at the shared social endpoint. Both are read from
 * DataLoginUtils at construction, so they must be stored there before this is created.
 */
namespace Brasko.Game.Online;

public sealed class APILoginByFacebook : APIPost<APILoginCloudResult>
{
    // The token goes to the server only, never to a log.
    public APILoginByFacebook(Action<RequestResult> callBack)
        : base(callBack, "user_login_by_cloud_username/",
            Forms.SocialLogin(LOGIN_TYPE.FACEBOOK, DataLoginUtils.FacebookId, DataLoginUtils.FacebookAccessToken)) =>
        DebugHelper.Log($"APILoginByFacebook : facebook id {DataLoginUtils.FacebookId} | fullname {DataLoginUtils.SyncFullName} | "
            + $"userid {DataLoginUtils.SyncUserId} | device_id {DataLoginUtils.GetDeviceID()}");
}
