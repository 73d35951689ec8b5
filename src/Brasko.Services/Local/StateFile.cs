using System.Text.Json;

namespace Brasko.Services;

/// <summary>What a stand-in remembers between runs: a JSON file in the data folder that only its owner can read.</summary>
public sealed class StateFile<T>(string name) where T : class, new()
{
    readonly string path = Path.Combine(App.DataDir, "services", name + ".json");

    public T Value => field ??= Read();

    /// <summary>False when the disk refused it; the file then holds what it held before.</summary>
    public bool Save()
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            Draft.Replace(path, draft =>
            {
                using var file = new FileStream(draft, options);
                JsonSerializer.Serialize(file, Value);
            });
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot write {path}: {e.Message}");
            return false;
        }
    }

    T Read()
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllText(path)) ?? new() : new();
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot read {path}: {e.Message}");
            return new();
        }
    }
}
