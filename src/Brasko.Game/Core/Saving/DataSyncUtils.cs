namespace Brasko.Game.Core;

/// <summary>
/// The write path of every value that must reach the game server: it writes the store at once and remembers the change
/// until the account manager uploads it.
/// </summary>
public static partial class DataSyncUtils
{
    /// <summary>Set to 1, it makes the next upload send the whole profile.</summary>
    public const string FullUploadKey = "SYNC_ALL_DATA";

    public const string LoginTypeKey = "SYNC_LOGIN_TYPE";

    const int NoLogin = -1;

    /// <summary>Pending changes (an int, a float or a string each), in the order of their first write.</summary>
    public static readonly OrderedDictionary<string, object> listKeyNeedToSync = [];

    public static readonly List<string> listKeyNeedToDelete = [];

    /// <summary>What belongs to this device and its account: never uploaded, never imported, kept through a reset.</summary>
    public static readonly IReadOnlyDictionary<string, DATA_TYPE> KeyIgnoreSync = new Dictionary<string, DATA_TYPE>
    {
        ["PATH_DATABASE"] = DATA_TYPE.STRING,
        [GameConstan.PATH_DATABASE] = DATA_TYPE.STRING,
        [GameConstan.PATH_DATABASE_PROMOTE] = DATA_TYPE.STRING,
        [GameConstan.PATH_PLIST] = DATA_TYPE.STRING,
        [GameConstan.KEY_CONTENT_PLIST] = DATA_TYPE.STRING,
        ["Database_Id_1"] = DATA_TYPE.INT,
        [GameConstan.showCustomPopUpInday] = DATA_TYPE.INT,
        ["FACEBOOK_ID_KEY"] = DATA_TYPE.STRING,
        ["FACEBOOK_ACCESSTOKEN_KEY"] = DATA_TYPE.STRING,
        ["GOOGLE_ID"] = DATA_TYPE.STRING,
        ["GOOGLE_AUTH_CODE"] = DATA_TYPE.STRING,
        ["SYNC_USER_NAME"] = DATA_TYPE.STRING,
        ["SYNC_FULL_NAME"] = DATA_TYPE.STRING,
        ["SYNC_DEVICE_ID"] = DATA_TYPE.STRING,
        ["SYNC_LAST_TIME"] = DATA_TYPE.STRING,
        ["SYNC_USER_ID"] = DATA_TYPE.INT,
        [LoginTypeKey] = DATA_TYPE.INT,
        [FullUploadKey] = DATA_TYPE.INT,
        ["FirstInteraction"] = DATA_TYPE.INT,
        ["keyDownloadAsset"] = DATA_TYPE.INT,
        [GameConstan.keyBoostShopHeart] = DATA_TYPE.INT,
        [GameConstan.isLoginFB] = DATA_TYPE.STRING,
        ["FORCE_UPDATE_FIELD"] = DATA_TYPE.INT,
        ["APPLE_ID"] = DATA_TYPE.STRING,
        ["APPLE_TOKEN"] = DATA_TYPE.STRING,
        ["SHOW_IOS_14_POPUP"] = DATA_TYPE.INT,
        ["IOS_REQUEST_ADS_TRACKING"] = DATA_TYPE.INT,
        // Paid for and not yet credited, so no other copy of the profile has it.
        [PendingPurchases.Key] = DATA_TYPE.STRING,
        [PendingPurchases.UnreadableKey] = DATA_TYPE.STRING,
    };

    /// <summary>Raised for every change that is queued for upload, with its key and value.</summary>
    public static event Action<string, object>? Recorded;

    public static void SetInt(string key, int value)
    {
        Prefs.SetInt(key, value);
        Record(key, value);
    }

    public static void SetFloat(string key, float value)
    {
        Prefs.SetFloat(key, value);
        Record(key, value);
    }

    public static void SetString(string key, string value)
    {
        Prefs.SetString(key, value);
        Record(key, value);
    }

    /// <summary>A pending change of the key stays pending, and travels beside the delete.</summary>
    public static void DeleteKey(string key)
    {
        Prefs.DeleteKey(key);
        AddKeyToListDelete(key);
    }

    public static void AddKeyToListDelete(string key)
    {
        if (!listKeyNeedToDelete.Contains(key)) listKeyNeedToDelete.Add(key);
    }

    public static bool IsNeedSync() => listKeyNeedToSync.Count > 0 || listKeyNeedToDelete.Count > 0;

    public static void ClearAllKeySync()
    {
        DebugHelper.Log("ClearAllKeySync");
        listKeyNeedToSync.Clear();
        listKeyNeedToDelete.Clear();
    }

    /// <summary>The pending lists die with the process, so what they held goes up with a full upload in the next run.</summary>
    public static void CarryPendingToNextRun()
    {
        if (IsNeedSync() && Prefs.GetInt(LoginTypeKey, NoLogin) != NoLogin) Prefs.SetInt(FullUploadKey, 1);
    }

    /// <summary>Wipes the store except for <see cref="KeyIgnoreSync"/>. The pending lists are the caller's to clear.</summary>
    public static void ClearAllKeysWithIgnore()
    {
        var kept = KeyIgnoreSync
            .Where(entry => Prefs.HasKey(entry.Key))
            .Select(entry => (entry.Key, Value: GetDataLocalDataByKey(entry.Key, entry.Value)))
            .ToList();
        Prefs.DeleteAll();
        foreach (var (key, value) in kept) SetKeyByDataType(key, value);
    }

    public static void ClearAllPrefs() => Prefs.DeleteAll();

    public static bool CanShowBtnAppleLogin() => false;

    public static bool ComparseVersion(string oldVersion, string newVersion) => Utils.NeedUpdateVersion(oldVersion, newVersion);

    static void Record(string key, object value)
    {
        if (KeyIgnoreSync.ContainsKey(key)) return;
        listKeyNeedToDelete.Remove(key);
        listKeyNeedToSync[key] = value;
        Recorded?.Invoke(key, value);
    }
}
