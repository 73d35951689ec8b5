/*
 * Keeps the player's identity for the game server as thin properties over two stores: Prefs holds
 * the server id, login type, names and device id, and the secure store holds social ids and
 * tokens. The login type decides which id GetUserName and GetSyncId hand out, with the device id
 * as the fallback for a player without a social account. The two JSON builders read the current
 * values afresh at each call.
 */
using System.Text.Json.Nodes;

namespace Brasko.Game.Online;

/// <summary>
/// Who the player is to the game server. None of it is synced, and the social ids and tokens lie in the secure store.
/// </summary>
public static class DataLoginUtils
{
    /// <summary>
    /// Values that do not tell one device from another, so GetDeviceID generates an id in their
    /// place.
    /// </summary>
    static readonly string[] PlaceholderIds = ["", "Default", "=", "AndroidDefault"];

    public static readonly PushRequest NeedSyncAllData = new(DataSyncUtils.FullUploadKey),
        ForceUpdateField = new("FORCE_UPDATE_FIELD");

    /// <summary>0 until the server has given one.</summary>
    public static int SyncUserId
    {
        get => Prefs.GetInt("SYNC_USER_ID");
        set
        {
            // Tracking is told in the same step, so writing the preference directly would leave
            // the reported SERVER_USER_ID behind.
            Prefs.SetInt("SYNC_USER_ID", value);
            MyFirebaseTracking.SetPropertyAndTag("SERVER_USER_ID", value.AsText());
        }
    }

    public static LOGIN_TYPE SyncLoginType
    {
        // The default has to be given: a bare 0 for an absent key would read as DEVICE.
        get => (LOGIN_TYPE)Prefs.GetInt(DataSyncUtils.LoginTypeKey, (int)LOGIN_TYPE.NONE);
        set => Prefs.SetInt(DataSyncUtils.LoginTypeKey, (int)value);
    }

    /// <summary>
    /// Rests on the enum's order: NONE (-1) and DEVICE (0) fail the test, while FACEBOOK, GOOGLE
    /// and APPLE (1 to 3) pass.
    /// </summary>
    public static bool HasSocialAccount => SyncLoginType > LOGIN_TYPE.DEVICE;

    public static string SyncLastTime
    {
        get => Prefs.GetString("SYNC_LAST_TIME");
        set => Prefs.SetString("SYNC_LAST_TIME", value);
    }
    public static string SyncDeviceId
    {
        get => Prefs.GetString("SYNC_DEVICE_ID");
        set => Prefs.SetString("SYNC_DEVICE_ID", value);
    }
    public static string SyncUserName
    {
        get => Prefs.GetString("SYNC_USER_NAME");
        set => Prefs.SetString("SYNC_USER_NAME", value);
    }
    public static string SyncFullName
    {
        get => Prefs.GetString("SYNC_FULL_NAME");
        set => Prefs.SetString("SYNC_FULL_NAME", value);
    }

    public static string FacebookId { get => Secure["FACEBOOK_ID_KEY"]; set => Secure["FACEBOOK_ID_KEY"] = value; }
    public static string GoogleId { get => Secure["GOOGLE_ID"]; set => Secure["GOOGLE_ID"] = value; }
    public static string GoogleAuthCode { get => Secure["GOOGLE_AUTH_CODE"]; set => Secure["GOOGLE_AUTH_CODE"] = value; }
    public static string AppleId { get => Secure["APPLE_ID"]; set => Secure["APPLE_ID"] = value; }
    public static string AppleToken { get => Secure["APPLE_TOKEN"]; set => Secure["APPLE_TOKEN"] = value; }

    public static string FacebookAccessToken
    {
        get => Secure["FACEBOOK_ACCESSTOKEN_KEY"];
        set => Secure["FACEBOOK_ACCESSTOKEN_KEY"] = value;
    }

    static ISecureStore Secure => Outside.SecureStore;

    public static LOGIN_TYPE GetLoginTypeEnum() => SyncLoginType;

    public static string GetLoginType() => ((int)SyncLoginType).AsText();

    /// <summary>
    /// NONE and DEVICE both take the last arm, which may create and save a device id on the way.
    /// </summary>
    public static string GetUserName() => SyncLoginType switch
    {
        LOGIN_TYPE.FACEBOOK => FacebookId,
        LOGIN_TYPE.GOOGLE => GoogleId,
        LOGIN_TYPE.APPLE => AppleId,
        _ => GetDeviceID(),
    };

    /// <summary>
    /// An Apple login goes by the server's number like a device login, although GetUserName would
    /// give its AppleId.
    /// </summary>
    public static string GetSyncId() =>
        SyncLoginType is LOGIN_TYPE.FACEBOOK or LOGIN_TYPE.GOOGLE ? GetUserName() : SyncUserId.AsText();

    /// <summary>
    /// The first call settles the id and saves it, so later calls return the same one even if the
    /// platform's id changes.
    /// </summary>
    public static string GetDeviceID()
    {
        if (SyncDeviceId != "") return SyncDeviceId;
        if (PlaceholderIds.Contains(Outside.Device.UniqueId)) CreateNewDeviceID();
        else SyncDeviceId = Outside.Device.UniqueId;
        return SyncDeviceId;
    }

    /// <summary>
    /// Replaces a saved id too, which gives a player without a social account a new user name.
    /// </summary>
    public static void CreateNewDeviceID() => SyncDeviceId = Outside.Device.Platform + Guid.NewGuid();

    public static string GetDeviceName() => GameUtils.RemoveEmoji(Outside.Device.Name);

    public static string GetClientDataInJson() => new JsonObject
    {
        ["language"] = App.SystemLanguage,
        ["os"] = Outside.Device.OperatingSystem,
        ["onesignal_token"] = Prefs.GetString(OneSignalOnLoadScene.TokenKey),
        ["onesignal_user_id"] = Prefs.GetString(OneSignalOnLoadScene.UserIdKey),
        ["device_name"] = GetDeviceName(),
    }.ToJsonString();

    /// <summary>
    /// Coins and gems go as JSON numbers but the level as text.
    /// </summary>
    public static string GetBasicDataInJson() => new JsonObject
    {
        ["pCoin"] = GameConstan.GetCoin(),
        ["pGem"] = GameConstan.GetGem(),
        ["levels"] = GameConstan.GetLevelOpen().AsText(),
        ["last_time_sync"] = SyncLastTime,
    }.ToJsonString();
}
