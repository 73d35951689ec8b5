namespace Brasko.Services;

/// <summary>
/// Sells for a tap on a dialog, at the prices of config/store.json. A fault keeps it from starting, or declines the payment.
/// </summary>
public sealed class LocalStore : StandIn, IStore
{
    /// <summary>
    /// What the ledger may hold. With every membership held and one of each product paid for and not yet delivered, each
    /// with a note, it comes to 3,672 bytes, and usually to a few hundred; this is some 18 times the first, or about 560
    /// transactions waiting at once. A payment whose record would not fit is refused, as one that the disk refuses.
    /// </summary>
    public const int MostLedgerBytes = 64 << 10;

    readonly StateFile<Ledger> ledger = new("store", MostLedgerBytes, TellLost);
    IStoreListener? listener;

    /// <summary>A product without a price is unavailable.</summary>
    public PriceList Prices { get; } = ConfigFile.Load<PriceList>("store");

    /// <summary>Payments go through, but their purchases only arrive at the next start.</summary>
    public bool DefersPurchases { get; set; }

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    public HashSet<string> Promoted { get; } = [];

    public void Initialize(IEnumerable<(string Id, ProductType Type)> catalogue, IStoreListener listener) => Answer(fault =>
    {
        if (fault != Fault.None)
        {
            listener.OnInitializeFailed("PurchasingUnavailable", "The store does not answer.");
            return;
        }
        if (this.listener == listener) return;

        this.listener = listener;
        Products = [.. catalogue.Select(entry => Describe(entry.Id, entry.Type))];
        listener.OnInitialized(this);
        foreach (var (transaction, id) in ledger.Value.Unfinished.ToArray())
            listener.ProcessPurchase(Find(id), transaction, ledger.Value.Notes.GetValueOrDefault(transaction));
    });

    public void Promote(string productId) => Promoted.Add(productId);

    public void Buy(string productId, string? note = null) => Answer(_ =>
    {
        var (product, host) = (Find(productId), Outside.DialogHost);
        string offer = FormattableString.Invariant($"{product.Price:0.00} {product.Currency}");
        host.Show(new Dialog("StoreDialog", host.Text("store.title"), host.Text("store.message").Replace("{0}", offer),
            new DialogButton("StoreBuy", host.Text("ui.buy"), () => Answer(fault => Charge(product, note, fault))),
            new DialogButton("StoreCancel", host.Text("ui.cancel"), () => Fail(product, PurchaseFailure.UserCancelled)))
        {
            Picture = "ui/Shop",
        });
    });

    public bool Finish(IReadOnlyCollection<string> transactionIds)
    {
        List<(string Transaction, string Product, string? Note)> finished = [];
        foreach (string transaction in transactionIds)
        {
            if (!ledger.Value.Unfinished.Remove(transaction, out string? productId)) continue;
            ledger.Value.Notes.Remove(transaction, out string? note);
            finished.Add((transaction, productId, note));
        }
        if (finished.Count == 0 || ledger.Save()) return true;

        // What the file still holds comes again at the next start, so this run must go on to hold it too.
        foreach (var (transaction, productId, note) in finished)
        {
            ledger.Value.Unfinished[transaction] = productId;
            if (note is not null) ledger.Value.Notes[transaction] = note;
        }
        return false;
    }

    public void Restore(Action<bool> answered) => Answer(fault =>
    {
        if (fault == Fault.None)
            foreach (string id in ledger.Value.Subscriptions.Keys) listener?.ProcessPurchase(Find(id), NewTransactionId());
        answered(fault == Fault.None);
    });

    public DateTime? SubscribedSince(string productId) =>
        ledger.Value.Subscriptions.TryGetValue(productId, out var since) ? since : null;

    static string NewTransactionId() => Guid.NewGuid().ToString("N");

    /// <summary>
    /// Every transaction that a damaged ledger names and whose product could not be read with it: it is paid for, and
    /// cannot be delivered, so support must be able to find it.
    /// </summary>
    static void TellLost(ReadOnlyMemory<byte> readable, Ledger? kept)
    {
        HashSet<string> lost = [.. LedgerNames.Transactions(readable.Span)];
        if (kept is not null) lost.ExceptWith(kept.Unfinished.Keys);
        if (lost.Count > 0)
            Log.Warning($"The damaged store.json names transactions whose product could not be read, so they are not delivered: " +
                string.Join(", ", lost.Order(StringComparer.Ordinal)));
    }

    StoreProduct Describe(string id, ProductType type) =>
        new(id, type, Prices.Products.TryGetValue(id, out decimal price), price, Prices.Currency,
            id[(id.LastIndexOf('.') + 1)..]);

    // An unfinished purchase may be of a product that this run no longer registers.
    StoreProduct Find(string id) => Products.FirstOrDefault(product => product.Id == id) ?? Describe(id, ProductType.Consumable);

    void Fail(StoreProduct product, PurchaseFailure reason) => App.NextFrame(() => listener?.OnPurchaseFailed(product, reason));

    void Charge(StoreProduct product, string? note, Fault fault)
    {
        if (fault != Fault.None || SubscribedSince(product.Id) is not null)
        {
            Fail(product, fault == Fault.None ? PurchaseFailure.AlreadyOwned : PurchaseFailure.PaymentDeclined);
            return;
        }

        string transaction = NewTransactionId();
        ledger.Value.Unfinished[transaction] = product.Id;
        if (note is not null) ledger.Value.Notes[transaction] = note;
        if (product.Type == ProductType.Subscription) ledger.Value.Subscriptions[product.Id] = Clock.UtcNow;
        if (!ledger.Save())
        {
            // A payment without a record would be lost to a kill, so none is taken.
            ledger.Value.Unfinished.Remove(transaction);
            ledger.Value.Notes.Remove(transaction);
            ledger.Value.Subscriptions.Remove(product.Id);
            TellNotRecorded(product);
            return;
        }

        if (DefersPurchases) listener?.OnDeferred(product);
        else Answer(_ => listener?.ProcessPurchase(product, transaction, note));
    }

    void TellNotRecorded(StoreProduct product)
    {
        var host = Outside.DialogHost;
        host.Show(new Dialog("StoreNotRecorded", host.Text("store.title"), host.Text("store.not_recorded"),
            new DialogButton("StoreNotRecordedOK", host.Text("ui.ok")))
        {
            Picture = "ui/ChefSad",
        });
        Fail(product, PurchaseFailure.PaymentDeclined);
    }

    public sealed class PriceList
    {
        public string Currency { get; set; } = "USD";
        public Dictionary<string, decimal> Products { get; init; } = [];
    }

    sealed class Ledger
    {
        /// <summary>Product ids by transaction.</summary>
        public Dictionary<string, string> Unfinished { get; init; } = [];

        /// <summary>The game's notes of unfinished transactions that were bought with one. Older files have none.</summary>
        public Dictionary<string, string> Notes { get; init; } = [];
        public Dictionary<string, DateTime> Subscriptions { get; init; } = [];
    }
}
