using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brasko.Game.Core;

/// <summary>The saved list of gem changes, which waits until the game server has accepted it for its audit.</summary>
public static class ChangeLogHelper
{
    public const string CHANGE_LOG_STORAGE = "CHANGE_LOG_STORAGE";
    public const string DEFAULT_LOCATION_KEY = "LOCATION";

    // The sides of the profile choice.
    public const string LOCAL_DATA = "LOCAL_DATA", SERVER_DATA = "SERVER_DATA", CLOUD_SYNC_DATA = "CLOUD_SYNC_DATA";

    static List<ChangeLogItem> uploading = [];

    public static List<ChangeLogItem> listChangeLogItem { get; private set; } = [];

    public static void AddChangeLog(EVENT_NAME eventName, int delta, string? desc = "", string? detail = "")
    {
        if (delta == 0) return;
        AddChangeLogItem(new ChangeLogItem(eventName, delta, string.IsNullOrEmpty(desc) ? "" : $"{eventName} : {desc}", detail));
    }

    public static void AddBoosterChangeLog(EVENT_NAME eventName, int delta, string? desc, BUY_LOCATION buyLocation)
    {
        if (delta == 0) return;
        var detail = new JsonObject { [DEFAULT_LOCATION_KEY] = buyLocation.ToString() };
        AddChangeLogItem(new ChangeLogItem(eventName, delta, $"{eventName} : {desc}", detail.ToJsonString()));
    }

    /// <summary>Logs and reports what the player gained or lost by choosing one profile over the other.</summary>
    public static void AddChangeLogSyncDataSet(BasicData localData, BasicData serverData, string dataChoose, bool isServer)
    {
        var (chosen, other) = isServer ? (serverData, localData) : (localData, serverData);
        int gems = chosen.Whisks - other.Whisks;
        AddChangeLog(EVENT_NAME.SYNC_DATA_SET, gems, dataChoose, "");
        MyFirebaseTracking.WhiskChange(EVENT_NAME.SYNC_DATA_SET, dataChoose, null, gems);
        MyFirebaseTracking.CoinChange(EVENT_COIN.SYNC_DATA_SET, dataChoose, null, chosen.Coins - other.Coins);
    }

    public static void AddChangeLogItem(ChangeLogItem changeLogItem)
    {
        // Fetched first: a manager that is only now created loads the stored log over the list.
        var account = APIServerHandler.Instance;
        listChangeLogItem.Add(changeLogItem);
        SaveChangeLogItem();
        account.DoSyncChangeLogItem();
    }

    public static bool IsNeedSyc() => listChangeLogItem.Count > 0;

    public static string GetChangeLogItemJson() => JsonSerializer.Serialize(listChangeLogItem, JsonHelper.Options);

    /// <summary>The text to send, or null when nothing waits or an upload is under way. Pair it with EndUpload.</summary>
    public static string? BeginUpload()
    {
        if (uploading.Count > 0 || !IsNeedSyc()) return null;
        uploading = [.. listChangeLogItem];
        return GetChangeLogItemJson();
    }

    /// <summary>An accepted upload takes only its own entries off the log; those added meanwhile go up next.</summary>
    public static void EndUpload(bool accepted)
    {
        var sent = uploading;
        uploading = [];
        if (!accepted) return;
        listChangeLogItem.RemoveAll(sent.Contains);
        SaveChangeLogItem();
        if (IsNeedSyc()) APIServerHandler.Instance.DoSyncChangeLogItem();
    }

    public static void ClearAll()
    {
        listChangeLogItem.Clear();
        SaveChangeLogItem();
    }

    public static void SaveChangeLogItem() => LocalStorage.SetGlobalString(CHANGE_LOG_STORAGE, GetChangeLogItemJson());

    public static void LoadChangeLogItem()
    {
        string stored = LocalStorage.GetGlobalString(CHANGE_LOG_STORAGE);
        if (stored == "") return;
        try
        {
            listChangeLogItem = JsonHelper.FromListJson<ChangeLogItem>(stored);
        }
        catch (JsonException error)
        {
            Log.Warning("LoadChangeLogItem Ex : " + error.Message);
        }
    }
}
