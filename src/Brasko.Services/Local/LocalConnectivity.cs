/*
 * Simulates the state of the connection: SetOnline sets the reachability and Reverify turns it
 * into a status, passing through Pending until the answer comes. Verdict maps a fault to a status
 * for Reverify and Ping alike, and Report stores a change and announces it on the next frame.
 */
namespace Brasko.Services;

/// <summary>Online and verified, since the other stand-ins are always within reach, unless the game runs offline.</summary>
public sealed class LocalConnectivity : StandIn, IConnectivity
{
    public Reachability Reachability { get; private set; } = App.IsOffline ? Reachability.None : Reachability.LocalNetwork;
    public ConnectionStatus Status { get; private set; } = App.IsOffline ? ConnectionStatus.Offline : ConnectionStatus.Verified;

    public event Action<ConnectionStatus>? StatusChanged;

    /// <summary>Pulls the plug, or puts it back in.</summary>
    public void SetOnline(bool online)
    {
        Reachability = online ? Reachability.LocalNetwork : Reachability.None;
        Reverify();
    }

    public void Reverify()
    {
        if (Reachability == Reachability.None)
        {
            Report(ConnectionStatus.Offline);
            return;
        }
        Report(ConnectionStatus.Pending);
        Answer(fault => Report(Verdict(fault)));
    }

    public void Ping(string address, Action<bool> answered) =>
        Answer(fault => answered(Verdict(fault) == ConnectionStatus.Verified));

    /// <summary>
    /// Reachability is read when the answer comes, so a cut made while a check is pending gives
    /// Offline whatever the fault.
    /// </summary>
    ConnectionStatus Verdict(Fault fault) => fault switch
    {
        _ when Reachability == Reachability.None => ConnectionStatus.Offline,
        Fault.Fail => ConnectionStatus.Error,
        Fault.Refuse => ConnectionStatus.Mismatch,
        _ => ConnectionStatus.Verified,
    };

    void Report(ConnectionStatus status)
    {
        // A repeated status raises no event. Handlers get the status they were queued for, even if
        // Status has moved on by then.
        if (status == Status) return;
        Status = status;
        App.NextFrame(() => StatusChanged?.Invoke(status));
    }
}
