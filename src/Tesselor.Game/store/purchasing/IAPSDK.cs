using Tesselor.Data;

namespace Tesselor.Store;

/// <summary>The game's end of the store: it turns its callbacks into purchases and restores that can be awaited.</summary>
public sealed class IAPSDK : IStoreListener
{
    public enum Status { NotFinish, Succ, Failed }

    static readonly PerRun<IAPSDK> instance = new(() => new IAPSDK());

    IStoreController? mStoreController;
    IStoreExtensions? mStoreExtensionProvider;
    IAppleStore? m_AppleExtensions;
    Status buyStatus, appleRestoreStatus;

    public static IAPSDK Instance => instance.Value;

    /// <summary>Raised for every purchase that the store reports, whether or not anyone waits for it.</summary>
    public event Action<Purchase>? OnBuySucc;

    /// <summary>The product for which <see cref="Buy"/> is waiting, if it is.</summary>
    public string? AwaitedProduct { get; private set; }

    IEnumerable<Product> Products => mStoreController?.Products ?? [];

    /// <summary>Starts to connect, unless there is no network or, without force, a connection already.</summary>
    public void Init(Catalogue builder, bool isForce)
    {
        Log.Info("IAPSDK Init ...");
        var isNetworkOK = Util.IsInternetReachable();
        Log.Info($"IAPSDK isNetworkOK: {isNetworkOK}");
        if (isNetworkOK && (isForce || !IsInitialized()))
            App.Service<IStore>().Connect(this, builder);
    }

    public bool IsInitialized() => mStoreController is not null && mStoreExtensionProvider is not null;

    /// <summary>True when the product was bought and granted. One purchase runs at a time.</summary>
    public async Task<bool> Buy(string productId)
    {
        (buyStatus, AwaitedProduct) = (Status.NotFinish, productId);
        BuyProductId(productId);
        await AsyncHelp.WaitUntil(() => buyStatus != Status.NotFinish);
        AwaitedProduct = null;

        var isSucc = buyStatus == Status.Succ;
        Log.Info($"IAPSDK Buy isSucc: {isSucc}");
        return isSucc;
    }

    /// <summary>True when all that the account owns has been granted. Only Apple's store has to be asked for it.</summary>
    public async Task<bool> Restore()
    {
        Log.Info("IAPSDK Restore ...");
        if (!IsInitialized())
        {
            Log.Error("IAPSDK Restore FAIL. Not initialized.");
            return false;
        }

        if (Util.GetIapProvider() != IapProvider.Apple)
            return true;

        appleRestoreStatus = Status.NotFinish;
        Log.Info("IAPSDK AppleRestore started ...");
        m_AppleExtensions!.Restore(isSucc =>
        {
            Log.Info($"IAPSDK Restore continuing: {isSucc}. If no further messages, no purchases available to restore.");
            appleRestoreStatus = isSucc ? Status.Succ : Status.Failed;
        });
        await AsyncHelp.WaitUntil(() => appleRestoreStatus != Status.NotFinish);
        return appleRestoreStatus == Status.Succ;
    }

    /// <summary>The store's price text for a product, or "".</summary>
    public string GetLocalPrice(string name) => Find(name)?.PriceText ?? "";

    /// <summary>The length of the longest price text, or -1 when there is none.</summary>
    public int CalcMaxLocalPriceLength() =>
        Products.Select(product => product.PriceText.Length).Where(length => length > 0).DefaultIfEmpty(-1).Max();

    public void OnInitializeFailed(StoreFailure reason) =>
        Log.Error($"IAPSDK OnInitializeFailed InitializationFailureReason:{reason}");

    public PurchaseResult ProcessPurchase(Purchase purchase)
    {
        Util.PrintJsonStr(purchase, "IAPSDK ProcessPurchase: ");
        EndWait(purchase.Product, Status.Succ);
        OnBuySucc?.Invoke(purchase);
        new IAPReceiptTrackEvent { Receipt = purchase.Receipt }.Trigger();

        // A grant that isn't on disk would end with this run, so the store must go on owing it.
        return DataMng.Instance.PlayerData.Save() ? PurchaseResult.Complete : PurchaseResult.Pending;
    }

    public void OnPurchaseFailed(Product product, StoreFailure reason)
    {
        Log.Error($"IAPSDK OnPurchaseFailed: FAIL. Product: '{product.StoreId}', PurchaseFailureReason: {reason}");
        EndWait(product, Status.Failed);
    }

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        Log.Info("IAPSDK OnInitialized: PASS");
        (mStoreController, mStoreExtensionProvider, m_AppleExtensions) = (controller, extensions, extensions.Apple);
        m_AppleExtensions.Deferred = OnDeferred;
        Util.PrintJsonStr(controller.Products, "IAPSDK OnInitialized products: ");
    }

    // An approval can take days, so the wait ends here. The grant comes whenever the store reports the purchase.
    void OnDeferred(Product product)
    {
        Log.Info("IAPSDK Purchase deferred: " + product.Id);
        EndWait(product, Status.Failed);
    }

    void BuyProductId(string productId)
    {
        if (Find(productId) is { IsAvailable: true } product)
        {
            Log.Info($"IAPSDK Purchasing product begin asychronously: '{productId}'");
            mStoreController!.Purchase(product);
            return;
        }

        Log.Error(IsInitialized()
            ? "IAPSDK BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase"
            : "IAPSDK BuyProductID FAIL. Not initialized.");
        buyStatus = Status.Failed;
    }

    void EndWait(Product product, Status outcome)
    {
        if (product.Id == AwaitedProduct)
            buyStatus = outcome;
    }

    Product? Find(string id) => Products.FirstOrDefault(product => product.Id == id);
}
