namespace Brasko.Game.Core;

// What comes from the server is written plainly: recording it would only send it back.
public static partial class DataSyncUtils
{
    /// <summary>Writes server data into the store, all of it or none. An empty text holds nothing to write.</summary>
    /// <returns>False when the data or the configuration is unusable; the store is then untouched.</returns>
    public static bool SaveDataFromServer(string? jsonData, bool clearAllOldData)
    {
        DebugHelper.Log("SaveDataFromServer :" + jsonData);
        if (string.IsNullOrEmpty(jsonData)) return true;
        if (TryReadServerValues(jsonData) is not { } values) return false;
        if (clearAllOldData) ClearAllKeysWithIgnore();
        foreach (var (key, value) in values) SetKeyByDataType(key, value);
        DebugHelper.Log("SaveDataFromServer Success");
        return true;
    }

    /// <summary>Whether the text holds a profile, and all of it can be read.</summary>
    public static bool CanImport(string? jsonData) => TryReadServerValues(jsonData ?? "") is { Count: > 0 };

    public static void SetKeyByDataType(string key, object data, DATA_TYPE dataType) =>
        SetKeyByDataType(key, ServerJson.Convert(data, dataType));

    public static void SetKeyByDataType(string key, object data)
    {
        if (data is int or long) Prefs.SetInt(key, Convert.ToInt32(data));
        else if (data is float or double) Prefs.SetFloat(key, Convert.ToSingle(data));
        else Prefs.SetString(key, ServerJson.Text(data));
    }

    public static object GetDataLocalDataByKey(string key, DATA_TYPE dataType) => dataType switch
    {
        DATA_TYPE.INT => (object)Prefs.GetInt(key),
        DATA_TYPE.FLOAT => Prefs.GetFloat(key),
        _ => Prefs.GetString(key),
    };

    static List<(string Key, object Value)>? TryReadServerValues(string jsonData)
    {
        try
        {
            return Config.listModelItemConfigByCode.IsNullOrEmpty() ? null : [.. ReadServerValues(jsonData)];
        }
        catch (Exception error) when (ServerJson.IsBadData(error))
        {
            DebugHelper.LogError("SaveDataFromServer :" + error.Message);
            return null;
        }
    }

    static IEnumerable<(string Key, object Value)> ReadServerValues(string jsonData)
    {
        foreach (var (code, value) in ServerJson.Categories(jsonData).SelectMany(category => category))
        {
            var row = Config.listModelItemConfigByCode.GetValueOrDefault(code);
            string key = row?.key ?? code;
            // The server has no say in which files this device opens, or in whose account it is signed in to.
            if (KeyIgnoreSync.ContainsKey(key) || row is { IsExchanged: false }) continue;
            yield return (key, row is null ? ServerJson.ToValue(value) : ServerJson.Convert(value, row.Type));
        }
    }
}
