namespace Brasko.Game.Content;

/// <summary>Fetches single files into the archives' folder, and follows none with another. No scene uses it.</summary>
public sealed class DownloadDB : SingletonPersistent<DownloadDB>
{
    const float RequestDelay = 0.2f, CompletionDelay = 0.1f;

    readonly HashSet<string> queued = [];

    /// <summary>An address stays queued until a moment after its file is saved, and is not asked for twice meanwhile.</summary>
    public void Download(string address, string fileName) => Later(RequestDelay, () =>
    {
        if (!SkeletonIRVExample.HasInternet() || !queued.Add(address)) return;
        // Such a file is one of the archives' folder, and bound as they are.
        DownloadFile.Fetch(address, Path.Combine(DownloadAsset.Folder, Path.GetFileName(fileName)),
            ArchiveCheck.MostDownloadBytes, isSound: _ => true, outcome =>
            {
                if (outcome == DownloadFile.Outcome.Kept) Later(CompletionDelay, () => queued.Remove(address));
                else queued.Remove(address);
            });
    });

    void Later(float seconds, Action action) => Node.Hold(seconds).Unscaled().OnComplete(action);
}
