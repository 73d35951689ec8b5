/*
 * Reads the player's identity from the preferences and the device without writing any; a login
 * type never saved reads as -1, which is NONE.
 */
namespace Brasko.Game.Online;

// TODO(online): a placeholder for what Core calls.
public static class DataLoginUtils
{
    public static string SyncLastTime => Prefs.GetString("SYNC_LAST_TIME");
    public static string GetDeviceName() => GameUtils.RemoveEmoji(Environment.MachineName);
    public static int SyncUserId => Prefs.GetInt("SYNC_USER_ID");
    public static LOGIN_TYPE GetLoginTypeEnum() => (LOGIN_TYPE)Prefs.GetInt("SYNC_LOGIN_TYPE", -1);
    public static string GetDeviceID() => Outside.Device.UniqueId;
}
