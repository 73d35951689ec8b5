using System.Text.Json;

namespace Brasko.Services;

/// <summary>
/// What a stand-in remembers between runs: a JSON file in the data folder that only its owner can read. One that does not
/// read is set aside with its bytes as they are, never written over, and what can still be read of it is kept.
/// </summary>
/// <param name="mostBytes">
/// The most that the file can hold, with a margin, by what it is for. A longer file is damage: its first bytes are read as
/// if torn there, so that no file can take more memory or time than that.
/// </param>
/// <param name="salvaged">
/// Told what a damaged file's readable bytes were and what was kept of them, so that the owner can say what was lost.
/// </param>
public sealed class StateFile<T>(string name, int mostBytes = int.MaxValue, Action<ReadOnlyMemory<byte>, T?>? salvaged = null)
    where T : class, new()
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
            byte[] bytes = JsonSerializer.SerializeToUtf8Bytes(Value);
            if (bytes.Length > mostBytes)
            {
                // It would be read as damage at the next start.
                Log.Warning($"Cannot write {path}: it would hold {bytes.Length} bytes, more than the {mostBytes} it may.");
                return false;
            }
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            Draft.Replace(path, draft =>
            {
                using var file = new FileStream(draft, Owned(FileMode.Create));
                file.Write(bytes);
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
        bool isLonger;
        try
        {
            if (!File.Exists(path)) return new();
            bytes = ReadAtMost(out isLonger);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot read {path}, so it is left as it is: {e.Message}");
            isLeftAlone = true;
            return new();
        }

        ReadOnlyMemory<byte> readable = WithoutMark(bytes);
        try
        {
            if (!isLonger && JsonSerializer.Deserialize<T>(readable.Span) is { } whole) return whole;
        }
        catch (JsonException)
        {
        }

        T? kept = JsonSalvage.Read<T>(readable);
        salvaged?.Invoke(readable, kept);
        string damage = isLonger ? $"holds more than the {mostBytes} bytes that it may" : "is damaged";
        string what = kept is null ? "nothing in it could be read"
            : isLonger ? $"what could be read of its first {mostBytes} bytes is kept" : "what could be read of it is kept";
        if (SetAside() is var (aside, isNew))
        {
            Log.Warning($"{path} {damage} and {(isNew ? "was set aside as" : "is the same as the copy already set aside as")} " +
                $"{Path.GetFileName(aside)}; {what}.");
            isSetAside = true;
        }
        else
        {
            Log.Warning($"{path} {damage} and cannot be set aside, so it is left as it is; {what}.");
            isLeftAlone = true;
        }
        return kept ?? new();
    }

    /// <summary>The file's bytes up to the most that it may hold.</summary>
    byte[] ReadAtMost(out bool isLonger)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        long length = file.Length;
        isLonger = length > mostBytes;
        byte[] bytes = new byte[Math.Min(length, mostBytes)];
        file.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>
    /// The name of the copy, and whether it was made now rather than at an earlier start (a file that can never be written
    /// anew is read as damaged at every start, and one copy of it is enough); null when the disk refused it.
    /// </summary>
    (string Name, bool IsNew)? SetAside()
    {
        string folder = Path.GetDirectoryName(path)!, aside;
        try
        {
            foreach (string earlier in Directory.EnumerateFiles(folder, $"{name}.damaged-*.json"))
                if (IsSame(earlier)) return (earlier, false);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot look at the copies of {path} set aside: {e.Message}");
        }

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
            // Copied as it stands, all of it, however long.
            using (file)
            using (var original = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read))
                original.CopyTo(file);
            return (aside, true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot set {path} aside: {e.Message}");
            Discard(aside);
            return null;
        }
    }

    bool IsSame(string copy)
    {
        using var one = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        using var other = new FileStream(copy, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (one.Length != other.Length) return false;
        byte[] a = new byte[1 << 16], b = new byte[1 << 16];
        for (int read; (read = one.Read(a)) > 0;)
        {
            other.ReadExactly(b, 0, read);
            if (!a.AsSpan(0, read).SequenceEqual(b.AsSpan(0, read))) return false;
        }
        return true;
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
    static ReadOnlyMemory<byte> WithoutMark(byte[] bytes) => bytes.AsMemory(bytes.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0);

    static FileStreamOptions Owned(FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return options;
    }
}
