/*
 * Joins the events of one purchase by carrying properties forward. Opening a screen stores a map
 * with a new payment_track_id, a press copies that map and adds the product, and payment_succ can
 * take over the press when it was on the same product. The maps live only in memory, so a purchase
 * reported without a press in this run has no track id.
 */
using Tesselor.Data;

namespace Tesselor.Analytics;

// The way from opening a store screen, through pressing a product, to owning it.
public sealed partial class TAEventTracker
{
    const string Shop = "ShopUI", LimitedSale = "LimitedSaleUI", RemoveAd = "RemoveAdUI";
    const string ProductName = "product_name";

    // The last opening of each screen, and the last press on any of them.
    Properties? shopParams, limitedSaleParams, removeAdParams;
    Properties? buySuccParams;

    static Properties ScreenContext(string ui) => new Properties { ["ui"] = ui } + LevelContext;

    /// <summary>
    /// The out parameter is the screen's own field, so each opening replaces the map, and later
    /// presses carry the newest track id.
    /// </summary>
    static void LogOpenUI(string from, string name, out Properties dicParams)
    {
        dicParams = new Properties { ["payment_track_id"] = NewTrackId() } + ScreenContext(name);
        dicParams["from"] = from;
        TAHelp.Track("payment_open", dicParams);
    }

    void OnOpenShopUI(OpenShopUITrackEvent open) => LogOpenUI(open.From.ToString(), Shop, out shopParams);

    void OnOpenLimitedSaleUI(OpenLimitedSaleUITrackEvent open) =>
        LogOpenUI(open.From.ToString(), LimitedSale, out limitedSaleParams);

    void OnOpenRemoveAdUI(OpenRemoveAdUITrackEvent open) => LogOpenUI(open.From.ToString(), RemoveAd, out removeAdParams);

    // A screen can be reached without a record of its opening, as the shop is from the cash bar.
    void OnClickShopItem(ClickShopItemTrackEvent click) => LogClickItem(shopParams ?? ScreenContext(Shop), click.Name);

    void OnClickLimitedSaleItem(ClickLimitedSaleItemTrackEvent click) =>
        LogClickItem(limitedSaleParams ?? ScreenContext(LimitedSale), click.Name);

    void OnClickRemoveAdItem(ClickRemoveAdItemTrackEvent click) =>
        LogClickItem(removeAdParams ?? ScreenContext(RemoveAd), click.Name);

    void OnIAPBuySucc(IAPBuySuccTrackEvent purchase)
    {
        LogIapBuySucc(purchase.Name ?? "", purchase.TransactionId, purchase.Price);
        LogAnyGains("iap", purchase.Name, purchase.RewardCash, purchase.RandomHintNum, purchase.TargetHintNum);
    }

    void LogClickItem(Properties dicParams, string? name)
    {
        buySuccParams = dicParams + new Properties { [ProductName] = name };
        TAHelp.Track("payment_click", buySuccParams);
    }

    void LogIapBuySucc(string name, string? transactionId, float price)
    {
        // A name that the table lacks gives a null kind, which counts as no subscription and is
        // dropped before sending.
        var kind = GameTable.GetTable<IapShopTable>().GetElement(name)?.Kind;
        // A first payment is one whose price equals the total paid, so the total must already
        // include it: 4.99 of 4.99 is one, 4.99 of 9.98 is not.
        var payment = new Properties
        {
            ["transaction_id"] = transactionId,
            [ProductName] = name,
            ["price"] = price,
            ["is_first_pay"] = price > 0 && Stat.Dollar == price,
            ["kind"] = kind,
        };

        var isSubscription = kind == "subscription";
        if (isSubscription)
        {
            // The game keeps no state of a subscription.
            payment["original_transaction_id"] = "";
            payment["subscription_num"] = -1;
            payment["is_free_trial"] = false;
            payment["is_introductory"] = false;
        }

        // Without a press, the level context stands in; after a press on another product, neither
        // is added. When the press is joined, it goes first, so the payment's own values win. A
        // subscription must also pass a test on its transaction id.
        if (buySuccParams is null)
            payment += LevelContext;
        else if (name.Equals(buySuccParams[ProductName]) && (!isSubscription || transactionId == ""))
            payment = buySuccParams + payment;
        TAHelp.Track("payment_succ", payment);
    }
}
