namespace Brasko.Services;

/// <summary>The static file hosts. All answers come on the main thread, on a later frame.</summary>
public interface IFileServer
{
    /// <summary>Asks whether an address can be read, without fetching it.</summary>
    void Probe(string address, Action<bool> answer);

    /// <param name="progress">Told the share that has arrived, 0 to 1.</param>
    /// <param name="mostBytes">An answer that comes to more is broken off as soon as more has come, and fails.</param>
    void Download(string address, Action<byte[]> arrived, Action<string> failed, Action<float>? progress = null,
        int mostBytes = int.MaxValue);

    void Upload(string address, byte[] file, Action<bool> done);
}
