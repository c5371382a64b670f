/*
 * Matches the popup rows with the names of PopUpUIType in both directions, then checks the orders
 * in which popups are shown.
 */
using Tesselor.Data;
using Tesselor.Store;

namespace Tesselor.Bake;

static class PopupRules
{
    static readonly string[] Kinds = [.. Enum.GetNames<PopUpUIType>().Except([nameof(PopUpUIType.None)])];

    public static void Check(PopupOrderTable popups)
    {
        var rows = popups.GetAllElement();
        foreach (var row in rows)
            popups.Require(row.Name, Kinds.Contains(row.Name), "its Name is no kind of popup");
        // Needed throws for a kind without a row, so a new enum member calls for a new row.
        foreach (var row in Kinds.Select(popups.Needed))
        {
            int[] places = [row.MainOrder, row.LevelStartOrder, row.NextLevelOrder, row.ForegroundOrder];
            popups.Require(row.Name, places.Max() > 0, "it is never shown");
        }

        Func<PopupOrderElement, int>[] beforeALevel = [row => row.LevelStartOrder, row => row.NextLevelOrder];
        // Only rows with an order above 0 take part. With orders 1, 2 and 3, the first is exempt
        // and the other two need Eat 1.
        foreach (var place in beforeALevel)
            foreach (var row in rows.Where(row => place(row) > 0).OrderBy(place).Skip(1))
                popups.Require(row.Name, row.Eat == 1, "Eat must be 1, or popups pile up before a level");
    }
}
