using System.Globalization;
using System.Text.Json.Nodes;

namespace Brasko.Game.Core;

/// <summary>The sync-key configuration: a JSON array of rows [key, code, value type, category, not synced, level].</summary>
public sealed class ModelConfigSync
{
    /// <summary>Where the packaged copy lies in the content folder.</summary>
    public const string PackagedPath = "GameConfig/server_data_config_sync.txt";

    public readonly OrderedDictionary<string, ModelItemConfig> listModelItemConfigByKey = [];
    public readonly OrderedDictionary<string, ModelItemConfig> listModelItemConfigByCode = [];

    /// <summary>The text that this was built from; null when it could not be read.</summary>
    public readonly string? configString;

    public ModelConfigSync()
    {
    }

    public ModelConfigSync(string? json)
    {
        if (string.IsNullOrEmpty(json))
        {
            Log.Warning("ModelConfigSync json is empty");
            return;
        }
        try
        {
            foreach (var row in ServerJson.Parse(json).AsArray().Select(ReadRow).ToList())
            {
                listModelItemConfigByCode.TryAdd(row.code, row);
                listModelItemConfigByKey.TryAdd(row.key, row);
            }
            configString = json;
        }
        catch (Exception error) when (ServerJson.IsBadData(error))
        {
            Log.Warning("ModelConfigSync : " + error.Message);
        }
    }

    public static string PackagedText() => File.ReadAllText(Assets.PathOf(PackagedPath));

    static ModelItemConfig ReadRow(JsonNode? row)
    {
        string Text(int index) => row?[index]?.ToString() ?? throw new FormatException("A row lacks an element.");
        int Number(int index) => int.Parse(Text(index), CultureInfo.InvariantCulture);
        return new ModelItemConfig(Text(0), Text(1), Number(2), Number(3), Number(4), Number(5));
    }
}
