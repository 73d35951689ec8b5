namespace Brasko.Services;

/// <summary>Serves the shipped remote folder by file name, at the pace of a good connection.</summary>
public sealed class LocalFileServer : StandIn, IFileServer
{
    const float LatencySeconds = 0.3f;
    const float BytesPerSecond = 20_000_000;
    const int ChunkBytes = 64 << 10;

    /// <summary>What to serve under a file name in place of the shipped file; null for "not found".</summary>
    public Dictionary<string, byte[]?> Replaced { get; } = [];

    public HashSet<string> UnreachableHosts { get; } = [];

    /// <summary>Every address that was asked for, in order.</summary>
    public List<string> Requests { get; } = [];

    public void Probe(string address, Action<bool> answer) => Answer(fault => answer(Find(address, fault) is not null));

    public void Download(string address, string into, long mostBytes, Action arrived, Action<string> failed,
        Action<float>? progress = null)
    {
        Requests.Add(address);
        double started = Time.UnscaledNow;
        Served? body = null;
        byte[] chunk = new byte[ChunkBytes];
        // How far the answer has been read and written: the served file is opened again each frame, as the file written.
        long written = 0;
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
            try
            {
                // What has come so far goes to the file; one byte past the bound is enough to break it off, as from any
                // host, and the rest is never read.
                long due = share < 1 ? (long)(share * body.Length) : long.MaxValue;
                if (!Copy(Math.Min(due, mostBytes + 1)))
                {
                    failed($"{address} is larger than {mostBytes} bytes");
                    return;
                }
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                failed($"{address} cannot be written: {failure.Message}");
                return;
            }
            progress?.Invoke((float)share);
            if (share < 1) Answer(Transfer);
            else arrived();
        }

        // False once more than the bound has come. The served file may have grown since its length was told.
        bool Copy(long upTo)
        {
            using Stream source = body!.Open();
            source.Seek(written, SeekOrigin.Begin);
            using var file = new FileStream(into, written == 0 ? FileMode.Create : FileMode.Append, FileAccess.Write,
                FileShare.None, bufferSize: 1);
            for (int read; written < upTo && (read = source.Read(chunk, 0, (int)Math.Min(chunk.Length, upTo - written))) > 0;)
            {
                written += read;
                if (written > mostBytes) return false;
                file.Write(chunk, 0, read);
            }
            return true;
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
            return replacement is null ? null : new Served(replacement.Length, () => new MemoryStream(replacement, false));
        // The name is only compared with what is shipped, so an address cannot reach any other file.
        string? file = Directory.EnumerateFiles(Assets.PathOf("remote"), "*", SearchOption.AllDirectories)
            .FirstOrDefault(path => Path.GetFileName(path) == name);
        return file is null ? null : new Served(new FileInfo(file).Length, () => File.OpenRead(file));
    }

    /// <summary>An answer, whose length is known at once and whose bytes are read as they come.</summary>
    sealed record Served(long Length, Func<Stream> Open);
}
