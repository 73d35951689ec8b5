using System.Text.Json;

namespace Brasko.Services;

/// <summary>
/// What a stand-in remembers between runs: a JSON file in the data folder that only its owner can read. One that does not
/// read is set aside with its bytes as they are, never written over, and what can still be read of it is kept.
/// </summary>
public sealed class StateFile<T>(string name) where T : class, new()
{
    readonly string path = Path.Combine(App.DataDir, "services", name + ".json");
    T? value;

    // Set when the file is there but cannot be read at all, so that nothing takes its place that was not read from it.
    bool isLeftAlone;

    public T Value
    {
        get
        {
            if (value is not null) return value;
            value = Read(out bool isSetAside);
            if (isSetAside) Save();
            return value;
        }
    }

    /// <summary>False when the disk refused it; the file then holds what it held before.</summary>
    public bool Save()
    {
        if (isLeftAlone)
        {
            Log.Warning($"Cannot write {path}: it could not be read, and is left as it is.");
            return false;
        }
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            Draft.Replace(path, draft =>
            {
                using var file = new FileStream(draft, Owned(FileMode.Create));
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

    T Read(out bool isSetAside)
    {
        isSetAside = false;
        byte[] bytes;
        try
        {
            if (!File.Exists(path)) return new();
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot read {path}, so it is left as it is: {e.Message}");
            isLeftAlone = true;
            return new();
        }

        try
        {
            if (JsonSerializer.Deserialize<T>(WithoutMark(bytes)) is { } whole) return whole;
        }
        catch (JsonException)
        {
        }

        T? salvaged = JsonSalvage.Read<T>(WithoutMark(bytes).ToArray());
        string kept = salvaged is null ? "nothing in it could be read" : "what could be read of it is kept";
        if (SetAside(bytes) is { } aside)
        {
            Log.Warning($"{path} is damaged and was set aside as {Path.GetFileName(aside)}; {kept}.");
            isSetAside = true;
        }
        else
        {
            Log.Warning($"{path} is damaged and cannot be set aside, so it is left as it is; {kept}.");
            isLeftAlone = true;
        }
        return salvaged ?? new();
    }

    /// <summary>The name of the copy, or null when the disk refused it.</summary>
    string? SetAside(byte[] bytes)
    {
        string folder = Path.GetDirectoryName(path)!, aside;
        FileStream file;
        for (int n = 1; ; n++)
        {
            aside = Path.Combine(folder, $"{name}.damaged-{n}.json");
            if (File.Exists(aside) || Directory.Exists(aside)) continue;
            try
            {
                // A new file, so that no earlier copy is written over.
                file = new FileStream(aside, Owned(FileMode.CreateNew));
                break;
            }
            catch (IOException) when (File.Exists(aside))
            {
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"Cannot set {path} aside: {e.Message}");
                return null;
            }
        }
        try
        {
            using (file) file.Write(bytes);
            return aside;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot set {path} aside: {e.Message}");
            Discard(aside);
            return null;
        }
    }

    // Half a copy is no copy, and on a full disk it holds room the player must make.
    static void Discard(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot remove {Path.GetFileName(path)}: {e.Message}");
        }
    }

    // Another program may have written it with a byte order mark, which the reader does not take.
    static ReadOnlySpan<byte> WithoutMark(byte[] bytes) => bytes.AsSpan().StartsWith("\uFEFF"u8) ? bytes.AsSpan(3) : bytes;

    static FileStreamOptions Owned(FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return options;
    }
}
