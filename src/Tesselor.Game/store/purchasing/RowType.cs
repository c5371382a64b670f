namespace Tesselor.Store;

/// <summary>The roles that the shop table's Type column gives its rows.</summary>
public static class RowType
{
    public const int Restore = -2, ShowMore = -1;
    public const int CashPack = 0, BeginnerOffer = 1, SaleOffer = 2, RemoveAds = 3;
    public const int Subscription = 4, ItemPack = 5, GoldenTicket = 6;
}
