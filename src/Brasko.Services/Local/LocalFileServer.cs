namespace Brasko.Services;

/// <summary>Serves the shipped remote folder by file name, at the pace of a good connection.</summary>
public sealed class LocalFileServer : StandIn, IFileServer
{
    const float LatencySeconds = 0.3f;
    const float BytesPerSecond = 20_000_000;

    /// <summary>What to serve under a file name in place of the shipped file; null for "not found".</summary>
    public Dictionary<string, byte[]?> Replaced { get; } = [];

    public HashSet<string> UnreachableHosts { get; } = [];

    /// <summary>Every address that was asked for, in order.</summary>
    public List<string> Requests { get; } = [];

    public void Probe(string address, Action<bool> answer) => Answer(fault => answer(Find(address, fault) is not null));

    public void Download(string address, Action<byte[]> arrived, Action<string> failed, Action<float>? progress = null,
        int mostBytes = int.MaxValue)
    {
        Requests.Add(address);
        double started = Time.UnscaledNow;
        Served? body = null;
        Answer(Transfer);

        void Transfer(Fault fault)
        {
            body = fault == Fault.None ? body ?? Find(address, fault) : null;
            if (body is null)
            {
                failed($"{address} cannot be had");
                return;
            }

            double share = Math.Min((Time.UnscaledNow - started) / (LatencySeconds + body.Length / BytesPerSecond), 1);
            // Broken off once more has come than was asked for, as from any host; the rest is never read.
            string tooLarge = $"{address} is larger than {mostBytes} bytes";
            if (share * body.Length > mostBytes)
            {
                failed(tooLarge);
                return;
            }
            progress?.Invoke((float)share);
            if (share < 1) Answer(Transfer);
            else if (body.Read(mostBytes) is { } whole) arrived(whole);
            else failed(tooLarge);
        }
    }

    /// <summary>An uploaded file is served for the rest of the run; nothing leaves the machine.</summary>
    public void Upload(string address, byte[] file, Action<bool> done) => Answer(fault =>
    {
        string? name = NameIn(address, fault);
        if (name is not null) Replaced[name] = file;
        done(name is not null);
    });

    /// <summary>The file name that an address asks for; none when its host does not answer.</summary>
    string? NameIn(string address, Fault fault) =>
        fault == Fault.None && !App.IsOffline && Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && !UnreachableHosts.Contains(uri.Host) ? uri.Segments[^1] : null;

    Served? Find(string address, Fault fault)
    {
        if (NameIn(address, fault) is not { } name) return null;
        if (Replaced.TryGetValue(name, out byte[]? replacement))
            return replacement is null ? null : new Served(replacement.Length, _ => replacement);
        // The name is only compared with what is shipped, so an address cannot reach any other file.
        string? file = Directory.EnumerateFiles(Assets.PathOf("remote"), "*", SearchOption.AllDirectories)
            .FirstOrDefault(path => Path.GetFileName(path) == name);
        return file is null ? null : new Served(new FileInfo(file).Length, mostBytes => ReadAtMost(file, mostBytes));
    }

    /// <summary>Null when the file has grown past the bound since its length was told.</summary>
    static byte[]? ReadAtMost(string path, int mostBytes)
    {
        using FileStream file = File.OpenRead(path);
        if (file.Length > mostBytes) return null;
        byte[] bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>An answer, whose length is known at once and whose bytes are read only when all of them have come.</summary>
    sealed record Served(long Length, Func<int, byte[]?> Read);
}
