namespace Brasko.Game.Shop;

// TODO(shop): read the limits with RemoteValues.Read<T>(RemoteValues.DoubleCoinVideos).
public sealed class AdGameWin : Component
{
    public static void SetDataWatchAds() { }
    public static bool CheckEnableButtonWatchAds() => false;
    public static void AddLevelShowWatchAds() { }
}
