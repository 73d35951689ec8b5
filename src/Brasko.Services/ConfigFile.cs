using System.Text.Json;

namespace Brasko.Services;

/// <summary>Reads the shipped settings: one JSON file per topic in the config folder.</summary>
public static class ConfigFile
{
    static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>A missing or unreadable file is a broken installation: it is logged and gives the type's defaults.</summary>
    public static T Load<T>(string name) where T : new()
    {
        try
        {
            var json = File.ReadAllText(Path.Combine(App.ContentDir, "config", name + ".json"));
            return JsonSerializer.Deserialize<T>(json, Options) ?? new();
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot read the settings \"{name}\": {e.Message}");
            return new();
        }
    }
}
