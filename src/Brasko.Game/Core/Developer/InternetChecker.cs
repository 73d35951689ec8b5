namespace Brasko.Game.Core;

/// <summary>Pings a fixed address once over a local network, and gives up after two seconds.</summary>
public sealed class InternetChecker : Component
{
    const float waitingTime = 2;

    public bool IsPending { get; private set; }

    protected override void OnFirstFrame()
    {
        if (Outside.Connectivity.Reachability != Reachability.LocalNetwork) return;
        IsPending = true;
        Outside.Connectivity.Ping(Addresses.Current.PingAddress, _ => IsPending = false);
        After(waitingTime, () => IsPending = false);
    }
}
