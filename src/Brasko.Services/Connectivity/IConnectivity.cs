namespace Brasko.Services;

/// <summary>Whether there is a network, and whether a test request got through it.</summary>
public interface IConnectivity
{
    Reachability Reachability { get; }
    ConnectionStatus Status { get; }

    event Action<ConnectionStatus>? StatusChanged;

    /// <summary>Tests the connection again at once.</summary>
    void Reverify();

    void Ping(string address, Action<bool> answered);
}
