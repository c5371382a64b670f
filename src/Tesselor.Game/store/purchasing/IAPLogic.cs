using Tesselor.Board;
using Tesselor.Data;

namespace Tesselor.Store;

/// <summary>Tells the store what the game sells, and grants whatever the store reports as bought.</summary>
public sealed class IAPLogic
{
    bool isAddOnBuySucc;

    static PlayerData Player => DataMng.Instance.PlayerData;

    public void Init(bool isForce)
    {
        var products = ShopRows.All.Where(IsSold).Select(Define);
        IAPSDK.Instance.Init(new(Player.Id, [.. products]), isForce);
        if (isAddOnBuySucc)
            return;
        IAPSDK.Instance.OnBuySucc += OnBuySucc;
        isAddOnBuySucc = true;
    }

    public Task<bool> Buy(string productId) => IAPSDK.Instance.Buy(productId);

    public Task<bool> Restore() => IAPSDK.Instance.Restore();

    public void OnBuySucc(Purchase purchase)
    {
        // The store reports a purchase again if the game ended before it could answer.
        if (Player.GrantedTransactions.Contains(purchase.TransactionId))
            return;

        using var saves = StorageHelp.Together();
        if (purchase.Product.Definition.Kind == ProductKind.Consumable)
            Player.GrantedTransactions.Add(purchase.TransactionId);
        var cashBefore = Player.Cash;
        OnBuySucc(purchase.Product.Id, purchase.TransactionId);
        if (purchase.Product.Id == IAPSDK.Instance.AwaitedProduct)
            return;

        // No screen is waiting to show what a late purchase brought. Only its coins are added: another reward's may have
        // yet to fly.
        FlyCashUI.CurDisplayCash += Player.Cash - cashBefore;
        QelEventManager.Instance.SendEventMessage(QelEventName.UpdateCashBar);
        GameUIHelper.GetGameUI()?.HintItem.Refresh(true);
        QelEventManager.Instance.SendEventMessage(QelEventName.RefreshShopList, new BaseEventParams());
    }

    /// <summary>Marks the player as a payer, grants the product and reports it.</summary>
    public void OnBuySucc(string productId, string transactionId)
    {
        Log.Info($"IAPLogic OnBuySucc transactionID:{transactionId} productId:{productId}");
        Player.IsBought = true;
        Player.Save();
        if (ShopRows.Find(productId) is not { } row)
            return;

        doBuySuccess(productId);
        new IAPBuySuccTrackEvent
        {
            Name = row.Name,
            RewardCash = row.CashNum,
            RandomHintNum = row.RandomHintNum,
            TransactionId = transactionId,
            Price = CalcPrice(productId),
        }.Trigger();
    }

    /// <summary>Adds a product's contents to what the player has.</summary>
    public void doBuySuccess(string productId)
    {
        Log.Info($"<color=green>IAPLogic-->doBuySuccess</color> {productId}");
        if (ShopRows.Find(productId) is not { } row)
            return;
        if (row.CashNum > 0)
            Player.addCash(row.CashNum, true);
        if (row.RandomHintNum > 0)
            Player.addItemNum(ItemType.RandomHint, row.RandomHintNum);
        if (row.NoAd == 1 || row.Type == RowType.RemoveAds)
            Player.IsRemoveAd = true;
        Player.Save();
    }

    /// <summary>The price that is reported for a purchase: the list price in dollars, whatever the store charged.</summary>
    public float CalcPrice(string productId) => ShopRows.Find(productId)?.Price ?? 0;

    static bool IsSold(IapShopElement row) =>
        row.Type != RowType.Restore && (Util.GetIapProvider() != IapProvider.Amazon || row.ProductIdAmazon != "");

    static ProductDefinition Define(IapShopElement row)
    {
        var kind = row.Kind switch
        {
            "consumable" => ProductKind.Consumable,
            "nonconsumable" => ProductKind.NonConsumable,
            _ => ProductKind.Subscription,
        };
        var storeIds = new Dictionary<string, string>
        {
            [ProductDefinition.GooglePlay] = row.ProductIdGooglePlay,
            [ProductDefinition.AmazonApps] = row.ProductIdAmazon,
            [ProductDefinition.AppleAppStore] = row.ProductIdAppleStore,
        };
        return new(row.Name, kind, storeIds) { Listing = new(row.Title, row.Desc, row.Price) };
    }
}
