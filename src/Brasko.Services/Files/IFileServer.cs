namespace Brasko.Services;

/// <summary>The static file hosts. All answers come on the main thread, on a later frame.</summary>
public interface IFileServer
{
    /// <summary>Asks whether an address can be read, without fetching it.</summary>
    void Probe(string address, Action<bool> answer);

    /// <summary>
    /// Writes the answer into the file <paramref name="into"/>, made anew, as it arrives, so that none of it is held in
    /// memory. The file is not held open between frames, so that an answer that never ends leaves nothing open.
    /// </summary>
    /// <param name="mostBytes">An answer that comes to more is broken off as soon as more has come, and fails.</param>
    /// <param name="progress">Told the share that has arrived, 0 to 1.</param>
    /// <param name="failed">Told why, when the host does not answer, the answer is too large or the disk refuses it.</param>
    void Download(string address, string into, long mostBytes, Action arrived, Action<string> failed,
        Action<float>? progress = null);

    void Upload(string address, byte[] file, Action<bool> done);
}
