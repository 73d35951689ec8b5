/*
 * Records the app's activation and each revenue report in the journal, with the currency and
 * transaction id as parameters beside the amount.
 */
namespace Brasko.Services;

public sealed class LocalAttribution : IAttribution
{
    public const string Service = "attribution";

    public void Start() => Journal.Write(Service, "activation", "app");

    public void TrackRevenue(string token, double amount, string currency, string transactionId) =>
        Journal.Write(Service, "revenue", token, amount,
            new Dictionary<string, object> { ["currency"] = currency, ["transaction"] = transactionId });
}
