namespace Brasko.Services;

/// <summary>Receives the named events and the purchases. It needs no start.</summary>
public interface IPlayAnalytics
{
    void CustomEvent(string name, IReadOnlyDictionary<string, object> parameters);

    void Transaction(string productId, decimal amount, string currency);
}
