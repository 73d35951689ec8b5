/*
 * Passes revenue, with its currency and transaction id, to an attribution service.
 */
namespace Brasko.Services;

public interface IAttribution
{
    void Start();

    void TrackRevenue(string token, double amount, string currency, string transactionId);
}
