using Tesselor.Data;

namespace Tesselor.Store;

/// <summary>The rows of the shop table, and what every screen that sells one asks about it.</summary>
public static class ShopRows
{
    public static List<IapShopElement> All => Table.GetAllElement();

    static IapShopTable Table => GameTable.GetTable<IapShopTable>();

    /// <summary>The row of that name. A saved or remote name may have none, so a miss is no cause for a warning.</summary>
    public static IapShopElement? Find(string name) => Table.HaveElement(name) ? Table.GetElement(name) : null;

    public static List<IapShopElement> OfType(int type) => All.FindAll(row => row.Type == type);

    /// <summary>The store's price text, or the row's own while the store has none.</summary>
    public static string PriceText(this IapShopElement row) =>
        IAPSDK.Instance.GetLocalPrice(row.Name) is { Length: > 0 } local ? local : row.ShowPrice;

    public static bool IsOffer(this IapShopElement row) => row.Type is RowType.BeginnerOffer or RowType.SaleOffer;

    /// <summary>Whether the end of the ads comes on top of what the row is about, and is still worth something.</summary>
    public static bool ShowsAdBadge(this IapShopElement row) =>
        row.NoAd == 1 && row.Type != RowType.RemoveAds && !DataMng.Instance.PlayerData.IsRemoveAd;
}
