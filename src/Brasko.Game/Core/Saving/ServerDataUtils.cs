/*
 * Keeps its own lists of pending writes and deletes, apart from those of DataSyncUtils, and
 * translates between store keys and the server's codes. SetServerConfigData has to come before
 * SetDataToLocal, which does nothing without the configuration. The setters write the store and
 * queue the change; the two getters group what is queued by category and leave the lists as they
 * are.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brasko.Game.Core;

/// <summary>The bookkeeping of the first server connection; the game itself saves through <see cref="DataSyncUtils"/>.</summary>
public static class ServerDataUtils
{
    public const string SERVER_CONFIG_DATA = "SERVER_CONFIG_DATA", SERVER_CONFIG_VERSION = "SERVER_CONFIG_VERSION";
    public const string SERVER_CONFIG_DATA_FILE_NAME = "server_config_data.txt";

    static readonly Dictionary<string, object> listItemNeedToSync = [];
    static readonly List<string> listItemNeedToDelete = [];
    /// <summary>
    /// The same rows indexed twice: by key for what goes out, by code for what comes in.
    /// </summary>
    static readonly Dictionary<string, DataItemConfig> listDataItemConfigByKey = [], listDataItemConfigByCode = [];

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? items) => items is not { Count: > 0 };

    /// <summary>The first row of a key or a code wins.</summary>
    public static void SetServerConfigData(IEnumerable<DataItemConfig> rows)
    {
        foreach (var row in rows)
        {
            // Two keys may share a code. Then only the first is found by code, but both are found
            // by key, which is why the getters remove duplicate codes within a category.
            listDataItemConfigByCode.TryAdd(row.code, row);
            listDataItemConfigByKey.TryAdd(row.key, row);
        }
    }

    public static void SaveServerConfigDataToFile(string text) => DataFiles.Write(SERVER_CONFIG_DATA_FILE_NAME, text);

    /// <summary>Writes an int, a float or a text, and keeps it as a pending change.</summary>
    public static void SetKeyByDataType(string key, object value)
    {
        DataSyncUtils.SetKeyByDataType(key, value);
        AddKeyToList(key, value);
    }

    public static void SetInt(string key, int value) => SetKeyByDataType(key, value);

    public static void SetFloat(string key, float value) => SetKeyByDataType(key, value);

    public static void SetString(string key, string value) => SetKeyByDataType(key, value);

    /// <summary>
    /// Queues without touching the store. A later value replaces the earlier one, and a pending
    /// delete of the key is withdrawn.
    /// </summary>
    public static void AddKeyToList(string key, object value)
    {
        listItemNeedToDelete.Remove(key);
        listItemNeedToSync[key] = value;
    }

    /// <summary>
    /// Leaves a pending write of the key in place, so both getters can report it.
    /// </summary>
    public static void AddKeyToListDelete(string key)
    {
        if (!listItemNeedToDelete.Contains(key)) listItemNeedToDelete.Add(key);
    }

    /// <summary>The pending changes by category and code; null when there are none.</summary>
    public static Dictionary<int, Dictionary<string, object>>? GetSyncsDatas() => listItemNeedToSync.Count == 0
        ? null
        : ByCategory(listItemNeedToSync.Keys).ToDictionary(
            category => category.Key,
            category => category.DistinctBy(row => row.code).ToDictionary(row => row.code, row => listItemNeedToSync[row.key]));

    /// <summary>The pending deletes by category; null when there are none, or no configuration.</summary>
    public static Dictionary<int, List<string>>? GetDeleteSyncDatas() =>
        listItemNeedToDelete.Count == 0 || listDataItemConfigByKey.Count == 0
            ? null
            : ByCategory(listItemNeedToDelete)
                .ToDictionary(category => category.Key, category => category.Select(row => row.code).Distinct().ToList());

    public static void SetDataToLocal(string json)
    {
        // With no rows loaded, each code would pass for an unlisted one and be written as a store
        // key of that name.
        if (json == "" || listDataItemConfigByCode.Count == 0) return;
        try
        {
            // Entries are written one by one, so those before a bad one stay in the store and in
            // the pending list.
            foreach (var (code, value) in ServerJson.Parse(json).AsObject())
            {
                var row = listDataItemConfigByCode.GetValueOrDefault(code) ?? Unlisted(code);
                if (row.is_not_sync != 1 && !DataSyncUtils.KeyIgnoreSync.ContainsKey(row.key))
                    SetKeyByDataType(row.key, ServerJson.ToValue(value));
            }
        }
        catch (Exception error) when (ServerJson.IsBadData(error))
        {
            Log.Warning("Exception Setdata", error);
        }
    }

    /// <summary>
    /// The name serves as both key and code, so an unlisted value comes back under the key it went
    /// out with.
    /// </summary>
    static DataItemConfig Unlisted(string key) => new() { key = key, code = key, cate_type = DataSyncUtils.DEFAULT_CATE };

    /// <summary>
    /// Excluded rows are dropped here, after the callers' null checks, so a getter gives an empty
    /// dictionary when nothing else is pending.
    /// </summary>
    static IEnumerable<IGrouping<int, DataItemConfig>> ByCategory(IEnumerable<string> keys) => keys
        .Select(key => listDataItemConfigByKey.GetValueOrDefault(key) ?? Unlisted(key))
        .Where(row => row.is_not_sync != 1)
        .GroupBy(row => row.cate_type);
}
