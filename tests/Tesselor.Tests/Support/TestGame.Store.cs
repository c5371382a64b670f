using Tesselor.LocalServices;
using Tesselor.Store;

namespace Tesselor.Tests.Support;

// The shop, and the sandbox store behind it.
public sealed partial class TestGame
{
    /// <summary>The purchases that the store has on file.</summary>
    public List<LedgerEntry> Ledger => new Ledger(DataFolder).Entries;

    /// <summary>Opens the shop with its button, and waits until the rows are in.</summary>
    public ShopUI OpenShop()
    {
        Tap("ShopBtn");
        var shop = WaitFor<ShopUI>();
        Run(1);
        return shop;
    }

    /// <summary>Wheels the open shop up or down until a product's button is in view.</summary>
    public ShopItemCtrl ScrollTo(string product)
    {
        var shop = WaitFor<ShopUI>();
        var index = shop.ShopItemList.FindIndex(entry => entry.Data?.Name == product);
        Assert.True(index > 0, $"The shop doesn't list {product}.");
        for (var turns = 0; turns < 100; turns++)
        {
            var rows = shop.m_loopListView.ShownItems.OfType<ShopItemCtrl>().ToList();
            var row = rows.Find(row => row.NowIndex == index);
            if (row is not null && CanReach(row.BuyThisItem))
                return row;
            Host.TurnWheel(Vector2.Zero, index < rows[rows.Count / 2].NowIndex ? 3 : -3);
            Run(0.6f);
        }

        throw new InvalidOperationException($"{product} never came within reach.");
    }

    /// <summary>Answers the store's sheet, and runs until the game has shown the outcome.</summary>
    public void AnswerSheet(bool buys)
    {
        Tap(buys ? "AcceptBtn" : "DeclineBtn");
        WaitForStore();
    }

    public void WaitForStore() => RunUntil(() =>
        !Shows("PurchaseSheet") && !Panels.Intersect([UIName.WaitingUI, UIName.FlyCashUI, UIName.RewardInfoUI]).Any());

    /// <summary>Buys a product in the open shop.</summary>
    public void Buy(string product)
    {
        Tap(ScrollTo(product).BuyThisItem);
        AnswerSheet(buys: true);
    }

    /// <summary>Lets time pass with the game in the background.</summary>
    public void StayAway(TimeSpan span)
    {
        Host.SetFocus(false);
        Clock.Advance(span);
        Host.SetFocus(true);
        Run(1.1f);
    }
}
