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

    public void Download(string address, Action<byte[]> arrived, Action<string> failed, Action<float>? progress = null)
    {
        Requests.Add(address);
        double started = Time.UnscaledNow;
        byte[]? body = null;
        Answer(Transfer);

        void Transfer(Fault fault)
        {
            body = fault == Fault.None ? body ?? Find(address, fault) : null;
            if (body is null)
            {
                failed($"{address} cannot be had");
                return;
            }

            float share = (float)(Time.UnscaledNow - started) / (LatencySeconds + body.Length / BytesPerSecond);
            progress?.Invoke(Math.Min(share, 1));
            if (share < 1) Answer(Transfer);
            else arrived(body);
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

    byte[]? Find(string address, Fault fault)
    {
        if (NameIn(address, fault) is not { } name) return null;
        if (Replaced.TryGetValue(name, out byte[]? replacement)) return replacement;
        // The name is only compared with what is shipped, so an address cannot reach any other file.
        string? file = Directory.EnumerateFiles(Assets.PathOf("remote"), "*", SearchOption.AllDirectories)
            .FirstOrDefault(path => Path.GetFileName(path) == name);
        return file is null ? null : File.ReadAllBytes(file);
    }
}
