/*
 * Writes custom events and transactions to the journal as they come, with no switch to hold them
 * back; a transaction carries its currency as a parameter.
 */
namespace Brasko.Services;

public sealed class LocalPlayAnalytics : IPlayAnalytics
{
    public const string Service = "play";

    public void CustomEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        Journal.Write(Service, "event", name, parameters: parameters);

    public void Transaction(string productId, decimal amount, string currency) =>
        Journal.Write(Service, "transaction", productId, amount, new Dictionary<string, object> { ["currency"] = currency });
}
