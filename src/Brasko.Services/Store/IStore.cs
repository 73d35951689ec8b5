namespace Brasko.Services;

/// <summary>The platform's purchase store. Every answer reaches the listener on the main thread, on a later frame.</summary>
public interface IStore
{
    /// <summary>In the order of their registration, the unavailable ones included; empty until the store is ready.</summary>
    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>Once ready, the store delivers every purchase that an earlier run left unfinished.</summary>
    void Initialize(IEnumerable<(string Id, ProductType Type)> catalogue, IStoreListener listener);

    /// <summary>Lists the product on the store's own page of the game.</summary>
    void Promote(string productId);

    /// <param name="note">
    /// Kept with the transaction and handed back with it, also when it is delivered at a later start: where the game sold it,
    /// for example, when that decides what it brings.
    /// </param>
    void Buy(string productId, string? note = null);

    /// <summary>
    /// The goods are safe with the player; the store may forget the transactions, all in one go. False when it could not,
    /// and they are then delivered again at a later start.
    /// </summary>
    bool Finish(IReadOnlyCollection<string> transactionIds);

    /// <summary>Delivers the subscriptions that the player holds once more.</summary>
    void Restore(Action<bool> answered);

    /// <summary>When the player took the subscription, in UTC, or null when it is not held.</summary>
    DateTime? SubscribedSince(string productId);
}
