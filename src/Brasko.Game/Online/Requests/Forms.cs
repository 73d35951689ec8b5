/*
 * Builds name and value pairs from DataLoginUtils for the constructors of the posts. The
 * properties read their values at each access, so a request carries the login state of the moment
 * it was created, even if it is sent later.
 */
namespace Brasko.Game.Online;

/// <summary>The form fields that the posts share, each in the order in which the server has always had them.</summary>
static class Forms
{
    public static (string, string) UserId => ("user_id", DataLoginUtils.SyncUserId.AsText());
    public static (string, string) DeviceId => ("device_id", DataLoginUtils.GetDeviceID());
    public static (string, string) ClientInfo => ("client_info", DataLoginUtils.GetClientDataInJson());
    public static (string, string) BasicInfo => ("basic_info", DataLoginUtils.GetBasicDataInJson());
    public static (string, string)[] Sender => [UserId, UserName, LoginType, DeviceId];

    static (string, string) UserName => ("username", DataLoginUtils.GetUserName());
    static (string, string) LoginType => ("login_type", DataLoginUtils.GetLoginType());

    /// <summary>
    /// DeviceId comes before LoginType here, the reverse of Sender, so reusing Sender would change
    /// the order.
    /// </summary>
    public static (string, string)[] Mail(int emailId) => [UserId, UserName, DeviceId, LoginType, ("email_id", emailId.AsText())];

    public static (string, string)[] SocialLogin(LOGIN_TYPE type, string accountId, string token) =>
    [
        ("login_type", $"{type:D}"), ("username", accountId), ("fullname", DataLoginUtils.SyncFullName), ("token", token),
        UserId, DeviceId, ClientInfo, BasicInfo,
    ];

    /// <summary>
    /// The kind travels as its number: Changes is 0, Forced 1 and Full 2. Only Forced adds
    /// client_info, as an eighth field after the usual seven.
    /// </summary>
    public static (string, string)[] Push(string jsonData, PushKind kind) =>
    [
        .. Sender, ("data_sync", jsonData), ("last_time_sync", DataLoginUtils.SyncLastTime), ("is_force_update", $"{kind:D}"),
        .. kind == PushKind.Forced ? new[] { ClientInfo } : [],
    ];
}
