namespace Brasko.Services;

public interface IStoreListener
{
    void OnInitialized(IStore controller);
    void OnInitializeFailed(string reason, string? message = null);

    /// <summary>The player has paid. The purchase comes again at every start until it is finished.</summary>
    void ProcessPurchase(StoreProduct product, string transactionId);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason);

    /// <summary>The payment waits for someone's approval.</summary>
    void OnDeferred(StoreProduct product);
}
