using Tesselor.Data;

namespace Tesselor.Store;

/// <summary>Decides what the shop lists, and is the one way by which any button of the game buys.</summary>
public sealed class ShopLogic
{
    /// <summary>1 once a shop button has been used in this run. From then on the shop reports clicks and closing.</summary>
    public int NowShowListType;

    static OfferLogic Offers => LogicMng.Instance.OfferLogic;

    /// <summary>The running offer, the item packs, the cash packs, the removal of ads, and the restore button.</summary>
    public List<ShowShopList> GetShopList()
    {
        IapShopElement?[] rows =
        [
            Offers.isInOffer() ? ShopRows.Find(Offers.getOfferIAPName()) : null,
            .. ShopRows.OfType(RowType.ItemPack),
            .. ShopRows.OfType(RowType.CashPack),
            DataMng.Instance.PlayerData.IsRemoveAd ? null : ShopRows.Find(GameConfig.NoAdName),
        ];
        var restore = new ShowShopList { Type = RowType.Restore, Data = ShopRows.OfType(RowType.Restore).FirstOrDefault() };
        return [.. rows.OfType<IapShopElement>().Select(ShowShopList.Of), restore];
    }

    /// <summary>Buys a product behind the waiting panel. When the answer is true, it has been granted already.</summary>
    public async Task<bool> Buy(string productId)
    {
        Log.Info("ShopLogic Buy: " + productId);
        // A countdown is up to a second behind, so its button can outlive the offer.
        if (ShopRows.Find(productId) is { } row && row.IsOffer() && !Offers.IsRunning(row))
            return false;

        UIHelp.OpenWaiting();
        var isBought = await LogicMng.Instance.IAPLogic.Buy(productId);
        UIHelp.CloseWaiting();
        return isBought;
    }

    /// <summary>Shows what a purchase has granted: the reward window for one with hints, or else its coins.</summary>
    /// <param name="row">What was bought.</param>
    /// <param name="hadAds">Whether the player saw ads before it.</param>
    /// <param name="start">Where the coins fly from.</param>
    public async Task ShowGrant(IapShopElement row, bool hadAds, Node start)
    {
        if (row.RandomHintNum > 0)
            await UIHelp.DisplayRewardInfo(row, isShowRemoveAd: hadAds);
        else if (row.CashNum > 0)
            await UIHelp.FlyCash(row.CashNum, true, CashBarType.NoPlusButton, start);
    }

    /// <summary>So many neighbouring rows of a type, centred on the last that a price can buy, cheapest first.</summary>
    public List<ShowShopList> GetShopByType(int type, int getcount, float hightPrice)
    {
        var rows = ShopRows.OfType(type);
        var start = Math.Min(rows.FindLastIndex(row => row.Price <= hightPrice) - (getcount - 1) / 2, rows.Count - getcount);
        return [.. rows.Skip(start).Take(getcount).OrderBy(row => row.Price).Select(ShowShopList.Of)];
    }
}

/// <summary>One entry of the shop's list.</summary>
public sealed class ShowShopList
{
    /// <summary>One of <see cref="RowType"/>.</summary>
    public int Type;

    public IapShopElement? Data;

    public static ShowShopList Of(IapShopElement row) => new() { Type = row.Type, Data = row };
}
