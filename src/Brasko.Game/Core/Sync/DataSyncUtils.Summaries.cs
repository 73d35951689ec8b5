using System.Text.Json.Nodes;

namespace Brasko.Game.Core;

// The columns of the profile choice: this device, the cloud save and the server.
public static partial class DataSyncUtils
{
    public const string MergedCloudDataKey = "is_merged_cloud_data";

    public static readonly string[] LIST_BASIC_DATA_KEY =
        [GameConstan.CoinsKey, GameConstan.GemsKey, GameConstan.LevelsKey, MergedCloudDataKey];

    public static BasicData GetLocalBasicData() => new()
    {
        Coins = GameConstan.GetCoin(),
        Whisks = GameConstan.GetGem(),
        Level = GameConstan.GetLevelOpen(),
        // Kept as the server wrote it, and shown as the server's side is; a device that never synced has no time to show.
        LastTimeSync = ServerTime.TryReadLocal(DataLoginUtils.SyncLastTime, out DateTime lastSync) ? lastSync.Shown() : "",
        deviceName = DataLoginUtils.GetDeviceName(),
    };

    public static BasicData GetCloudSyncBasicData(PlayerGameData playerGameData) => new()
    {
        Coins = playerGameData.totalPlayerCoins,
        Whisks = playerGameData.totalPlayerGems,
        Level = playerGameData.completedLevels,
        LastTimeSync = "Cloud_Data",
        deviceName = "",
    };

    /// <param name="jsonDataFromServer">The server's copy of the profile.</param>
    /// <param name="jsonData">The answer that carried it, which tells when and from which device it was written.</param>
    public static BasicData GetServerBasicData(string? jsonDataFromServer, JsonNode? jsonData)
    {
        var summary = new BasicData();
        if (string.IsNullOrEmpty(jsonDataFromServer) || Config.listModelItemConfigByKey.IsNullOrEmpty()) return summary;

        summary.deviceName = "";
        string? lastSync = null;
        try
        {
            var categories = ServerJson.Categories(jsonDataFromServer).ToList();
            var found = Array.ConvertAll(LIST_BASIC_DATA_KEY, key => FindServerValue(categories, key));
            summary.deviceName = JsonHelper.ParseAsJSONNode(jsonData?["other_info"])?["device_name"]?.ToString() ?? "";
            lastSync = jsonData?["last_time_sync"]?.ToString();
            int[] numbers = Array.ConvertAll(found, value => value is null ? 0 : (int)ServerJson.Convert(value, DATA_TYPE.INT));
            (summary.Coins, summary.Whisks) = (numbers[0], numbers[1]);
            (summary.Level, summary.IsMergedCloudData) = (numbers[2], numbers[3]);
        }
        catch (Exception error) when (ServerJson.IsBadData(error))
        {
            DebugHelper.LogError("GetServerBasicData : " + error.Message);
        }
        summary.LastTimeSync = LocalMoment(lastSync).Shown();
        return summary;
    }

    static JsonNode? FindServerValue(List<JsonObject> categories, string key)
    {
        var row = Config.listModelItemConfigByKey.GetValueOrDefault(key) ?? throw new ArgumentException($"No row for {key}.");
        return categories.Select(category => category[row.code]).FirstOrDefault(value => value is not null);
    }

    static DateTime LocalMoment(string? serverTime) => ServerTime.TryReadLocal(serverTime, out var moment) ? moment : Clock.Now;
}
