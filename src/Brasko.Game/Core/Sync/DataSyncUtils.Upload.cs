/*
 * Turns store keys and values into the text of an upload, grouped by category and named by the
 * configured codes. One entry point passes on the recorded changes and deletions, the other a
 * snapshot of the stored keys, and both end in GetDatasNeedToSyncInJson. It finds the row of each
 * key through RowOf and leaves out rows that are not exchanged.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Brasko.Game.Core;

// An upload reads {"<category>":{"changed":{"<code>":value},"deleted":["<code>"]}}; the empty text means "nothing to send".
public static partial class DataSyncUtils
{
    public const string DEFAULT_CHANGED_KEY = "changed";
    public const string DEFAULT_DELETED_KEY = "deleted";

    /// <summary>Carries the keys that have no row, each under its own name.</summary>
    public const int DEFAULT_CATE = 9999;

    static ModelConfigSync Config => APIServerHandler.Instance.modelConfigSync;

    static IEnumerable<ModelItemConfig> ExchangedRows => Config.listModelItemConfigByCode.Values.Where(row => row.IsExchanged);

    /// <summary>
    /// Only reads the two recorded lists; they keep their entries afterwards.
    /// </summary>
    public static string GetAllKeysSyncPush() => GetDatasNeedToSyncInJson(listKeyNeedToSync, listKeyNeedToDelete, false);

    /// <summary>The upload of every configured key that the store holds.</summary>
    public static string GetAllKeysSyncForceData(bool forceAllDataCategory)
    {
        var values = new OrderedDictionary<string, object>();
        foreach (var row in ExchangedRows.Where(row => Prefs.HasKey(row.key)))
            values.TryAdd(row.key, Enum.IsDefined(row.Type) ? GetDataLocalDataByKey(row.key, row.Type) : new object());
        return GetDatasNeedToSyncInJson(values, [], forceAllDataCategory);
    }

    public static List<int> GetAllDatasCategory() => [.. ExchangedRows.Select(row => row.cate_type).Distinct()];

    public static string GetDatasNeedToSyncInJson(
        IReadOnlyDictionary<string, object> listDataNeedToSync, IEnumerable<string> listDataNeedToDelete, bool forceAllDataCate)
    {
        // Without this stop each key would seem to have no row and would go out under DEFAULT_CATE
        // by its own name.
        if (Config.listModelItemConfigByKey.IsNullOrEmpty())
        {
            DebugHelper.LogError("GetDatasNeedToSyncInJson dataConfigByKey is null");
            return "";
        }
        var upload = new JsonObject();
        JsonNode Category(int number) => upload[number.ToString(CultureInfo.InvariantCulture)] ??= new JsonObject();
        try
        {
            // Creates an empty object for each exchanged category, so the result can be {"3":{}}
            // rather than the empty text even when no key is sent.
            if (forceAllDataCate) GetAllDatasCategory().ForEach(number => Category(number));
            foreach (var (key, value) in listDataNeedToSync)
            {
                if (RowOf(key) is not { IsExchanged: true } row) continue;
                var changed = Category(row.cate_type)[DEFAULT_CHANGED_KEY] ??= new JsonObject();
                // Where two keys share a code, the first one's value stays.
                changed.AsObject().TryAdd(row.code, ServerJson.ToNode(value));
            }
            foreach (var row in listDataNeedToDelete.Select(RowOf).Where(row => row.IsExchanged))
            {
                var deleted = (Category(row.cate_type)[DEFAULT_DELETED_KEY] ??= new JsonArray()).AsArray();
                if (!deleted.GetValues<string>().Contains(row.code)) deleted.Add((JsonNode)row.code);
            }
            return upload.Count == 0 ? "" : upload.ToJsonString(JsonHelper.Options);
        }
        catch (Exception error) when (ServerJson.IsBadData(error))
        {
            // One bad value drops the whole upload, not just its own key.
            DebugHelper.LogError("GetDatasNeedToSyncInJson : " + error.Message);
            return "";
        }
    }

    /// <summary>
    /// A key without a row gets one whose code is the key itself, so "abc" set to 5 becomes
    /// {"9999":{"changed":{"abc":5}}}.
    /// </summary>
    static ModelItemConfig RowOf(string key) =>
        Config.listModelItemConfigByKey.GetValueOrDefault(key) ?? new ModelItemConfig(key, key, 0, DEFAULT_CATE, 0, 0);
}
