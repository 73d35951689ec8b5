namespace Brasko.Game.Core;

/// <summary>Answers for the whole game whether it is online, and resumes the archive downloads when that changes.</summary>
public sealed class SkeletonIRVExample : Component
{
    /// <summary>Null until the first frame of the run's first scene.</summary>
    public static IConnectivity? internetReachabilityVerifier { get; private set; }

    /// <summary>The lenient test in front of most online actions: any network will do.</summary>
    public static bool HasInternet() =>
        isNetVerified() || internetReachabilityVerifier is { Reachability: not Reachability.None };

    /// <summary>The strict test in front of the shop and the downloads: a test request has got through.</summary>
    public static bool isNetVerified() => internetReachabilityVerifier?.Status == ConnectionStatus.Verified;

    public void forceReverification() => internetReachabilityVerifier?.Reverify();

    protected override void OnCreate() => Scenes.KeepAcrossScenes(Node);

    protected override void OnFirstFrame()
    {
        internetReachabilityVerifier?.StatusChanged -= netStatusChanged;
        internetReachabilityVerifier = Outside.Connectivity;
        internetReachabilityVerifier.StatusChanged += netStatusChanged;
    }

    static void netStatusChanged(ConnectionStatus newStatus)
    {
        if (DownloadAsset.isInMap) DownloadAsset.Instance.CheckDownloadAsset();
    }
}
