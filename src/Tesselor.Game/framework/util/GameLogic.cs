namespace Tesselor.Framework;

/// <summary>Prices as the shop shows them.</summary>
public static class GameLogic
{
    // JOIN: /// <summary>The price to strike through: that of the first product that costs the item's old price, or "".</summary>
    // JOIN: public static string GetOldPrice(IapShopElement itemdata) { var row = GameTable.GetTable<IapShopTable>().GetAllElement().FirstOrDefault(row => row.Price == itemdata.OldPrice && row.Type != -2); return row is null ? "" : IAPSDK.GetLocalPrice(row.Name) is { Length: > 0 } local ? local : row.ShowPrice; }
}
