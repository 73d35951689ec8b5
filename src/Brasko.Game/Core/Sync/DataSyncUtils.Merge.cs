/*
 * Combines the membership entries of two profiles into one dictionary under their store keys.
 * GetAllMergedData reads this device through the configured rows of one category, and the other
 * side from the server's JSON or the cloud record, then gives the chosen side precedence. The
 * merge writes nothing to the store; SaveDictionaryData does that for the dictionary it is given.
 * The rows come from Config, so with no configured rows the local and server sides are empty.
 */
namespace Brasko.Game.Core;

// When the player chooses between two profiles, a membership paid for on the losing side must not be lost.
public static partial class DataSyncUtils
{
    public const int MembershipCategory = 9998;

    /// <summary>The memberships of both sides; where both hold a key, the chosen side wins.</summary>
    public static Dictionary<string, object> GetAllMergedData(
        string? jsonDataFromServer, bool chooseLocalData, bool cloudSyncMerge)
    {
        var local = GetLocalDataByCategory(MembershipCategory);
        var other = cloudSyncMerge ? GetCloudSyncByCategory() : GetServerDataByCategory(jsonDataFromServer, MembershipCategory);
        // With local {a:1} and other {a:2, b:3}, choosing local gives {a:1, b:3}, and choosing the
        // other gives {a:2, b:3}.
        return chooseLocalData ? MergeDictionaryData(local, other) : MergeDictionaryData(other, local);
    }

    /// <summary>
    /// Fills the gaps of the first dictionary and returns that same instance, or a new one for
    /// null, so the caller's first argument changes. Blank values of the second are skipped.
    /// </summary>
    public static Dictionary<string, object> MergeDictionaryData(
        Dictionary<string, object>? dataMergeAndSet, Dictionary<string, object>? dataNeedMerge)
    {
        dataMergeAndSet ??= [];
        foreach (var (key, value) in Filled(dataNeedMerge)) dataMergeAndSet.TryAdd(key, value);
        return dataMergeAndSet;
    }

    public static void SaveDictionaryData(Dictionary<string, object>? datas)
    {
        foreach (var (key, value) in Filled(datas).Where(entry => !KeyIgnoreSync.ContainsKey(entry.Key)))
        {
            SetKeyByDataType(key, value);
            DebugHelper.Log($"SaveDictionaryData {key} : {value}");
        }
    }

    public static Dictionary<string, object> GetLocalDataByCategory(int cateId)
    {
        // A key that is not stored stays out, which leaves its place free for the other side's
        // value.
        var stored = RowsIn(cateId).Where(row => Prefs.HasKey(row.key));
        return new(Filled(stored.ToDictionary(row => row.key, row => GetDataLocalDataByKey(row.key, row.Type))));
    }

    /// <summary>Of data that is partly unreadable, gives what came before the fault.</summary>
    public static Dictionary<string, object> GetServerDataByCategory(string? allData, int cateId)
    {
        Dictionary<string, object> side = [];
        if (string.IsNullOrEmpty(allData)) return side;
        try
        {
            foreach (var category in ServerJson.Categories(allData))
            {
                foreach (var row in RowsIn(cateId))
                {
                    // The code is looked up in each category of the data, not just the one
                    // numbered cateId, and the first value found stays.
                    if (category[row.code] is { } value) side.TryAdd(row.key, ServerJson.ToValue(value));
                }
            }
        }
        catch (Exception error) when (ServerJson.IsBadData(error))
        {
            DebugHelper.LogError("GetServerDataByCategory : " + error.Message);
        }
        return side;
    }

    public static Dictionary<string, object> GetCloudSyncByCategory() => AdsController.cloud_playerGameData is not { } record
        ? []
        : new()
        {
            [GameConstan.KeyDayBuyIapVip1] = record.iapVip1 ?? "",
            [GameConstan.KeyDayBuyIapVip2] = record.iapVip2 ?? "",
            [GameConstan.KeyDayBuyIapVip3] = record.iapVip3 ?? "",
            [GameConstan.IAP_VIP1] = record.numberRewardipaVip1,
            [GameConstan.IAP_VIP2] = record.numberRewardipaVip2,
            [GameConstan.IAP_VIP3] = record.numberRewardipaVip3,
        };

    static IEnumerable<ModelItemConfig> RowsIn(int category) =>
        Config.listModelItemConfigByKey.Values.Where(row => row.cate_type == category);

    static IEnumerable<KeyValuePair<string, object>> Filled(Dictionary<string, object>? side) =>
        (side ?? []).Where(entry => ServerJson.Text(entry.Value) != "");
}
