namespace Brasko.Game.Content;

// TODO(content): a placeholder for what Core calls.
public sealed class DownloadAsset : SingletonPersistent<DownloadAsset>
{
    public static bool isInMap;
    public void CheckDownloadAsset() { }
}
