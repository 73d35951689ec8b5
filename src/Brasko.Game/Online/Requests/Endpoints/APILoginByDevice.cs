/*
 * Logs in by device id, with the user id but no account token.
 */
namespace Brasko.Game.Online;

public sealed class APILoginByDevice(Action<RequestResult> callBack)
    : APIPost<APILoginResult>(callBack, "user_login_by_device_id/",
        [Forms.DeviceId, Forms.UserId, Forms.ClientInfo, Forms.BasicInfo]);
