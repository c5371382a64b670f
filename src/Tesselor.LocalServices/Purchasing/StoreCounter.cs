namespace Tesselor.LocalServices;

/// <summary>The connected sandbox store. A purchase is in the ledger before the game hears of it, so none is ever lost.</summary>
sealed class StoreCounter(StoreKind store, Ledger ledger, ServiceFaults faults) : IStoreController, IStoreExtensions, IAppleStore
{
    readonly HashSet<LedgerEntry> underWay = [];
    IStoreListener listener = null!;
    string playerId = "";

    public IReadOnlyList<Product> Products { get; private set; } = [];

    public IAppleStore Apple => this;

    public Action<Product>? Deferred { get; set; }

    string StoreName => store switch
    {
        StoreKind.GP => ProductDefinition.GooglePlay,
        StoreKind.Amazon => ProductDefinition.AmazonApps,
        _ => ProductDefinition.AppleAppStore,
    };

    /// <summary>Greets a listener, and hands it whatever is still owed.</summary>
    public void Serve(IStoreListener listener, Catalogue catalogue)
    {
        (this.listener, playerId, Products) = (listener, catalogue.PlayerId, [.. catalogue.Products.Select(Stock)]);
        listener.OnInitialized(this, this);

        // Apple's store waits to be asked for a restore; the others give a new saved game what the account owns.
        var restores = store != StoreKind.Apple;
        foreach (var (entry, product) in History())
        {
            if (entry.DeliveredTo is null || (restores && IsKept(product) && entry.DeliveredTo != playerId))
                Settle(entry, product).Forget();
        }
    }

    public void Purchase(Product product) => Sell(product).Forget();

    public void Restore(Action<bool> done) => HandOverOwned(done).Forget();

    static bool IsKept(Product product) => product.Definition.Kind != ProductKind.Consumable;

    Product Stock(ProductDefinition definition) => definition.StoreIds.GetValueOrDefault(StoreName) is { Length: > 0 } storeId
        ? new(definition, storeId, FormattableString.Invariant($"${definition.Listing.Price:0.00}"), IsAvailable: true)
        : new(definition, "", "", IsAvailable: false);

    List<(LedgerEntry Entry, Product Product)> History() =>
    [
        .. from entry in ledger.Entries
           where entry.Store == store
           join product in Products on entry.Product equals product.Id
           select (entry, product),
    ];

    async Task Sell(Product product)
    {
        if (!await faults.Answer<IStore>(LocalStore.Checkout))
            listener.OnPurchaseFailed(product, StoreFailure.Unavailable);
        else if (IsKept(product) && History().Find(past => past.Product.Id == product.Id).Entry is { } owned)
            await SellAgain(owned, product);
        else if (!await PurchaseSheet.For(product).Ask())
            listener.OnPurchaseFailed(product, StoreFailure.Cancelled);
        else if (Record(product) is { } entry)
            await Settle(entry, product);
        else
            listener.OnPurchaseFailed(product, StoreFailure.Unavailable);
    }

    async Task SellAgain(LedgerEntry entry, Product product)
    {
        if (entry.IsPaid)
            SystemNotice.Show("You already own this", "It is handed over again at no charge.");
        else
            Defer(product);
        await Settle(entry, product);
    }

    LedgerEntry? Record(Product product)
    {
        var entry = new LedgerEntry
        {
            TransactionId = $"sandbox-{Guid.NewGuid():N}",
            Store = store,
            Product = product.Id,
            Price = product.PriceText,
            Time = App.Current.Clock.GetUtcNow(),
        };
        ledger.Entries.Add(entry);
        if (ledger.Save())
            return entry;
        ledger.Entries.Remove(entry);
        return null;
    }

    /// <summary>Takes a purchase through the steps that it still lacks.</summary>
    async Task Settle(LedgerEntry entry, Product product)
    {
        if (!underWay.Add(entry))
            return;
        try
        {
            if (!entry.IsPaid && !await Charge(entry, product))
                listener.OnPurchaseFailed(product, StoreFailure.Declined);
            else if (!await faults.Answer<IStore>(LocalStore.Delivery))
                listener.OnPurchaseFailed(product, StoreFailure.Interrupted);
            else if (listener.ProcessPurchase(new(product, entry.TransactionId, Receipt(entry))) == PurchaseResult.Complete)
            {
                entry.DeliveredTo = playerId;
                ledger.Save();
            }
        }
        finally
        {
            underWay.Remove(entry);
        }
    }

    async Task<bool> Charge(LedgerEntry entry, Product product)
    {
        var approval = faults.Answer<IStore>(LocalStore.Approval);
        if (!approval.IsCompleted)
            Defer(product);
        entry.IsPaid = await approval;
        if (!entry.IsPaid)
            ledger.Entries.Remove(entry);
        ledger.Save();
        return entry.IsPaid;
    }

    void Defer(Product product)
    {
        SystemNotice.Show("Waiting for approval", $"{product.Definition.Listing.Title} arrives as soon as it is approved.");
        Deferred?.Invoke(product);
    }

    async Task HandOverOwned(Action<bool> done)
    {
        var isUp = await faults.Answer<IStore>(nameof(Restore));
        if (isUp)
        {
            foreach (var (entry, product) in History().Where(past => past.Entry.IsPaid && IsKept(past.Product)))
                await Settle(entry, product);
        }

        done(isUp);
    }

    static string Receipt(LedgerEntry entry) => $"sandbox-receipt/{entry.Store}/{entry.Product}/{entry.TransactionId}";
}
