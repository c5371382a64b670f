/*
 * Checks that the shop has the rows it must have, that struck-out prices are real, and that dearer
 * packs are no worse value. Check looks at the named rows and counts first, then hands filtered
 * lists to CheckPrices and CheckLadder. CheckPrices has to go first, since CheckLadder divides by
 * Price.
 */
using Tesselor.Data;

namespace Tesselor.Bake;

static class ShopRules
{
    const int Restore = -2, CashPack = 0, Beginner = 1, Sale = 2, NoAds = 3, ItemPack = 5;

    static readonly string[] Sales = ["saleCash1", "saleCash2", "saleCash3"];

    public static void Check(IapShopTable shop)
    {
        var rows = shop.GetAllElement();
        shop.Require(rows.Count(row => row.Type == Restore) == 1, $"it needs exactly one restore row, of Type {Restore}");
        shop.Require(rows.Exists(row => row.Type == ItemPack), $"it needs an item pack, of Type {ItemPack}");
        shop.Require(rows.Count(row => row.Type == CashPack) > 1, $"it needs a ladder of cash packs, of Type {CashPack}");

        shop.Require("beginner1", shop.Needed("beginner1").Type == Beginner, $"Type must be {Beginner}");
        foreach (var name in Sales)
            shop.Require(name, shop.Needed(name).Type == Sale, $"Type must be {Sale}");

        // A restore grants the row again, so anything else in it could be had over and over.
        var isOnlyNoAds = shop.Needed("noAd3") is { Kind: "nonconsumable", Type: NoAds, CashNum: 0, RandomHintNum: 0 };
        shop.Require("noAd3", isOnlyNoAds, $"it must be nonconsumable, of Type {NoAds}, and without cash or hints");

        CheckPrices(shop, rows.FindAll(row => row.Type != Restore));
        CheckLadder(shop, rows.FindAll(row => row.Type == CashPack));
        // FindAll keeps the order of the table, so the sales must stand there from cheapest to
        // dearest, whatever the order in Sales.
        CheckLadder(shop, rows.FindAll(row => Sales.Contains(row.Name)));
    }

    static void CheckPrices(IapShopTable shop, List<IapShopElement> products)
    {
        foreach (var row in products)
        {
            shop.Require(row.Name, row.Price > 0, "Price must be above 0");
            // Beginner and sale rows must have an OldPrice; the others may leave it at 0.
            var hasOldPrice = row.OldPrice != 0 || row.Type is Beginner or Sale;
            // A row at 2.99 with an OldPrice of 4.99 passes only if some product costs exactly
            // 4.99.
            var isDiscount = row.OldPrice > row.Price && products.Exists(other => other.Price == row.OldPrice);
            shop.Require(row.Name, !hasOldPrice || isDiscount, "OldPrice must be the Price of a dearer row");
        }
    }

    static void CheckLadder(IapShopTable shop, List<IapShopElement> rungs)
    {
        foreach (var (lower, row) in rungs.Zip(rungs.Skip(1)))
        {
            // After 100 cash for 2, a row of 300 for 5 passes with 60 a dollar against 50; 200 for
            // 5 gives 40 and fails.
            var climbs = row.Price > lower.Price && row.CashNum / row.Price >= lower.CashNum / lower.Price;
            shop.Require(row.Name, climbs, $"it must cost more than {lower.Name} and give no less cash a dollar");
        }
    }
}
