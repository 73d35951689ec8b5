/*
 * Posts profile data with the last sync time and the push kind, and reads an answer that may hold
 * the server's copy. The form is filled at construction, so SyncLastTime must be current by then,
 * not just at Send.
 */
namespace Brasko.Game.Online;

public sealed class APIPushData : APIPost<APIPushDataResult>
{
    public APIPushData(Action<RequestResult> callBack, string jsonData, PushKind forceUpdateField)
        : base(callBack, "user_sync_data", Forms.Push(jsonData, forceUpdateField)) =>
        DebugHelper.Log($"PushDataToServer | userId : {DataLoginUtils.SyncUserId} | username: {DataLoginUtils.GetUserName()}  | "
            + $"deviceid: {DataLoginUtils.GetDeviceID()} | dataSync: {jsonData} | "
            + $"lastimeSync: {DataLoginUtils.SyncLastTime} loginType{DataLoginUtils.GetLoginType()} ");
}
