/*
 * Posts a JSON list of gem changes with the sender's fields and reads back only the envelope. The
 * log line is written at construction, before Send.
 */
namespace Brasko.Game.Online;

public sealed class APIChangeLog : APIPost<APIRequestResult>
{
    public APIChangeLog(Action<RequestResult> callBack, string jsonList)
        : base(callBack, "user_gem_change_log_list/", [.. Forms.Sender, ("list", jsonList)]) =>
        DebugHelper.Log($"APIChangeLog : userid {DataLoginUtils.SyncUserId} | username {DataLoginUtils.GetUserName()} | "
            + $"login_type {DataLoginUtils.GetLoginType()} | device_id {DataLoginUtils.GetDeviceID()} | list{jsonList}");
}
