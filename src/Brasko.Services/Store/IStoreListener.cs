namespace Brasko.Services;

public interface IStoreListener
{
    void OnInitialized(IStore controller);
    void OnInitializeFailed(string reason, string? message = null);

    /// <summary>The player has paid. The purchase comes again at every start until it is finished.</summary>
    /// <param name="note">What the game gave <see cref="IStore.Buy"/> with the purchase, if anything.</param>
    void ProcessPurchase(StoreProduct product, string transactionId, string? note = null);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason);

    /// <summary>The payment waits for someone's approval.</summary>
    void OnDeferred(StoreProduct product);
}
