using Tesselor.Data;
using Tesselor.Store;

namespace Tesselor.Framework;

/// <summary>Prices as the shop shows them.</summary>
public static class GameLogic
{
    /// <summary>The price to strike through: that of the first product that costs the item's old price, or "".</summary>
    public static string GetOldPrice(IapShopElement itemdata) =>
        ShopRows.All.Find(row => row.Price == itemdata.OldPrice && row.Type != RowType.Restore)?.PriceText() ?? "";
}
