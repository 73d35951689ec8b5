using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brasko.Services;

/// <summary>
/// Where reports end up in place of a service: a JSON-lines file in the data folder. Nothing leaves the machine.
/// </summary>
public static class Journal
{
    /// <summary>A file of this size replaces the previous one, so the two together stay near twice this.</summary>
    public const int MaxBytes = 512 * 1024;

    static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public static string FilePath => Path.Combine(App.DataDir, "telemetry.jsonl");

    /// <param name="Kind">"event", "property", "tag" and the like.</param>
    public sealed record Entry(
        DateTime Time, string Service, string Kind, string Name, object? Value, IReadOnlyDictionary<string, object>? Parameters);

    public static void Write(
        string service, string kind, string name, object? value = null, IReadOnlyDictionary<string, object>? parameters = null)
    {
        var line = JsonSerializer.Serialize(new Entry(Clock.UtcNow, service, kind, name, value, parameters), Options);
        try
        {
            if (new FileInfo(FilePath) is { Exists: true, Length: >= MaxBytes } full)
                full.MoveTo(Path.ChangeExtension(FilePath, "old.jsonl"), overwrite: true);
            File.AppendAllText(FilePath, line + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Dropped the report \"{name}\": {e.Message}");
        }
    }

    /// <summary>The entries of the current file, oldest first. Values and parameters come back as JSON elements.</summary>
    public static List<Entry> Read() =>
        File.Exists(FilePath)
            ? [.. File.ReadLines(FilePath).Select(line => JsonSerializer.Deserialize<Entry>(line, Options)!)]
            : [];
}
