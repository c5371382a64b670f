namespace Tesselor.Platform;

/// <summary>The game's end of a store connection.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(StoreFailure reason);

    /// <summary>Hands over a paid purchase. Until it is answered as complete, it comes again at every connection.</summary>
    PurchaseResult ProcessPurchase(Purchase purchase);

    void OnPurchaseFailed(Product product, StoreFailure reason);

    void OnInitialized(IStoreController controller, IStoreExtensions extensions);
}

public enum PurchaseResult { Complete, Pending }

public enum StoreFailure { Unavailable, Cancelled, Declined, Interrupted }
