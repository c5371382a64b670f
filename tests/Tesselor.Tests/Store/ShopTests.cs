/*
 * Checks the shop from its list of rows to the windows around it: the order and look of the
 * products, scrolling, offers, the banner, a lost network and the way out. Most tests reach the
 * shop from home through OpenShop and tap rows that ScrollTo brings into view. The level and cash
 * given to AtHome matter, because they decide whether an offer runs and whether leaving leads to a
 * video.
 */
using Tesselor.Data;
using Tesselor.LocalServices;
using Tesselor.Store;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Store;

public sealed class ShopTests
{
    [Fact]
    public void The_shop_lists_its_products_in_order_and_scrolls_to_the_last_by_dragging()
    {
        using var game = new TestGame().AtHome(level: 5);
        var shop = game.OpenShop();
        game.Run(3);
        game.Shot("shop");

        // A row without data is written as a dash, here the one at the head of the list.
        Assert.Equal(
            "- beginner1 pack1 pack2 pack3 cash1 cash2 cash3 cash4 cash5 cash6 noAd3 restore",
            string.Join(' ', shop.ShopItemList.Select(entry => entry.Data?.Name ?? "-")));
        var offer = game.ScrollTo("beginner1");
        Assert.Equal(("DISCOUNT PACK", "1500", "200%"), (offer.TitleText!.Text, offer.RewordNum!.Text, offer.MoreTsText!.Text));
        Assert.Equal(("$1.99", "$4.99"), (offer.PriceText!.Text, offer.OldReword!.Text));
        // The offer starts at 24 hours when the shop opens; the last digit is left open because
        // some seconds have run by now.
        Assert.StartsWith("23:59:5", offer.LastTime!.Text);

        // The drag starts on a buy button, and must not buy.
        game.Host.Drag(game.ScrollTo("pack1").BuyThisItem.WorldPosition, new(0, 900));
        // A second long drag carries the list to its end, where the scroll equals its range.
        game.Host.Drag(new(0, -800), new(0, 800));
        game.Run(4);
        game.Shot("shop-end");
        Assert.Equal(UIName.ShopUI, game.TopPanel);
        Assert.Equal("btn_restore", shop.m_loopListView.ShownItems.Last().Name);
        Assert.Equal(shop.m_loopListView.Range, shop.m_loopListView.Scroll);
        // The offer's row is far above the view by now, so its text must be gone from the screen.
        Assert.DoesNotContain("DISCOUNT PACK", game.Texts);
    }

    [Fact]
    public void The_home_button_reports_the_opening_and_the_cash_bar_marks_the_offer_that_it_started()
    {
        using var game = new TestGame().AtHome(level: 5);
        var bar = game.WaitFor<CashBarWidget>();
        Assert.False(bar.SaleObj!.Active);

        game.Tap(game.WaitFor<MainUI>().ShopBtn);
        game.Tap("BackBtn");
        // The shop is opened a second time, from the cash bar. One tracked event for two openings
        // shows that this way in is not reported as the main button is.
        game.Tap(bar.ShopBtn!);

        Assert.Equal((UIName.ShopUI, true, false), (game.TopPanel, bar.SaleObj.Active, bar.AddObj!.Active));
        Assert.Equal(OpenShopUIFrom.MainButton, Assert.Single(game.Tracked.OfType<OpenShopUITrackEvent>()).From);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Hints_bought_during_a_level_show_on_its_button(bool isApprovedLater)
    {
        using var game = new TestGame().AtHome(level: 5).PlayLevel(5);
        game.OpenShop();
        // The stall holds the approval back until the shop is closed and the level is on top
        // again, so the button has to follow a grant that comes late.
        if (isApprovedLater)
            game.Faults.Stall<IStore>(LocalStore.Approval);
        game.Buy("pack1");

        game.Tap("BackBtn");
        game.RunUntil(() => game.Panels is [UIName.GameUI]);
        game.Faults.Heal<IStore>(LocalStore.Approval);
        game.Run(1);

        // The hint button must show the new total: the initial hints and the 5 of pack1.
        Assert.Contains($"{GameConfig.InitRandomHintNum + 5}", game.Texts);
        PurchaseTests.AssertBooks(game, GameConfig.InitCash + 400, "pack1");
    }

    [Fact]
    public void The_banner_covers_no_button_at_the_end_of_the_list_and_outlasts_the_shop()
    {
        // 300 cash is just enough to leave the shop without being offered a video, which would
        // keep the main panel from standing alone.
        using var game = new TestGame().AtHome(level: 21, player => player.Cash = 300);
        game.RunUntil(() => game.Banner is not null);
        game.OpenShop();

        game.ScrollTo("restore");
        game.Run(2);
        game.Shot("shop-banner");
        game.Tap("BackBtn");
        game.RunUntil(() => game.Panels is [UIName.MainUI]);

        Assert.NotNull(game.Banner);
    }

    [Fact]
    public void A_shop_without_a_countdown_comes_to_rest()
    {
        using var game = new TestGame().AtHome(level: 21);
        game.OpenShop();
        // Gives the opening time to end; the stage is then drawn once, and the next two seconds
        // must change nothing on it.
        game.Run(4);
        game.Host.App.Draw();

        game.Run(2);

        Assert.False(game.Host.App.Stage.HasChanged);
    }

    [Fact]
    public void A_reused_row_keeps_nothing_of_the_product_before()
    {
        using var game = new TestGame().AtHome(level: 5);
        game.OpenShop();

        // Jumps back and forth between packs and cash, so that rows are taken over by products
        // with other tags, icons and extras.
        foreach (var product in new[] { "pack2", "cash6", "cash1", "pack1", "cash3", "pack3" })
        {
            var (item, row) = (game.ScrollTo(product), ShopRows.Find(product)!);
            Assert.Equal(($"{row.CashNum}", row.ShowPrice), (item.RewordNum!.Text, item.PriceText!.Text));
            Assert.Equal((row.More > 0, row.Tag != ""), (item.MorePanel!.Active, item.Type!.Active));
            // A row may have no sign for ads at all, and that counts the same as a hidden one.
            Assert.Equal(row.NoAd == 1, item.Ads is { Active: true });
            Assert.Equal(ShopItemCtrl.GetIcon(row.Pic), item.Icon!.Sprite);
        }
    }

    [Theory]
    [InlineData(-1, "btn_more")]
    [InlineData(4, "Item4")]
    [InlineData(6, "Item7")]
    public void A_row_that_sells_nothing_has_a_look_and_starts_no_purchase(int type, string template)
    {
        using var game = new TestGame().AtHome(level: 21);
        // Replaces the table with one row of the wanted type. This has to happen before the shop
        // opens and builds its list.
        game.SetRows<IapShopTable>($"noAd3 consumable {type} 0 0 0 $1 1 - 0 - 0 -1 - - a b c");
        game.OpenShop();
        game.Shot("shop-" + template);

        var row = game.ScrollTo("noAd3");
        game.Tap(row.BuyThisItem);
        game.Run(1);

        Assert.Equal((template, UIName.ShopUI), (row.Name, game.TopPanel));
        // The tap must not even be reported as a click on a product.
        Assert.Empty(game.Tracked.OfType<ClickShopItemTrackEvent>());
    }

    /// <summary>
    /// The limit is 300: one coin less leads to the video.
    /// </summary>
    [Theory]
    [InlineData(299, UIName.RewardedVideoUI)]
    [InlineData(300, UIName.MainUI)]
    public void Leaving_short_of_cash_leads_to_the_offer_of_a_video(int cash, string next)
    {
        using var game = new TestGame().AtHome(level: 8, player => player.Cash = cash);
        game.OpenShop();

        game.Tap("BackBtn");
        game.RunUntil(() => !game.IsOpen(UIName.ShopUI));

        Assert.Equal(next, game.TopPanel);
        Assert.Single(game.Tracked.OfType<CloseShopUITrackEvent>());
    }

    [Theory]
    [InlineData("ShopBtn")]
    [InlineData("ThisBtn")]
    public void Without_a_network_the_shop_and_the_offer_say_so_and_close(string button)
    {
        // The offer is opened beforehand so that its button is on the main panel next to the
        // shop's.
        using var game = new TestGame().AtHome(level: 5, _ => LogicMng.Instance.OfferLogic.OpenOffer("beginner1"));
        game.Machine.IsOnline = false;

        game.Tap(button);
        game.Run(1);
        // The panel that was asked for has closed itself, leaving the notice directly above the
        // main panel.
        Assert.Equal([UIName.MainUI, UIName.NoticeUI], game.Panels);
        Assert.Contains("NETWORK UNAVAILABLE", game.Texts);

        game.Tap("OkBtn");
        game.Machine.IsOnline = true;
        // The same button works once the network is back, and both ways lead to a price of $1.99.
        game.Tap(button);
        game.Run(1);
        Assert.Contains("$1.99", game.Texts);
    }

    [Fact]
    public void The_reward_window_announces_the_end_of_the_ads_only_once()
    {
        using var game = new TestGame().AtHome(level: 5);
        game.OpenShop();

        // The order matters: pack2 ends the ads and says so, and pack3, bought after it, shows its
        // hints alone.
        Assert.Equal(["no ads", "+15"], Cells("pack2"));
        Assert.Equal(["+30"], Cells("pack3"));

        // Buys step by step instead of through game.Buy, because the cells have to be read while
        // the reward window is still open.
        List<string> Cells(string product)
        {
            game.Tap(game.ScrollTo(product).BuyThisItem);
            game.Run(0.5f);
            game.Shot("purchase-sheet");
            game.Tap("AcceptBtn");
            game.Run(1.1f);
            game.Shot("reward-" + product);
            var cells = game.Host.App.Stage.FindAll<RewardInfoItem>()
                .ConvertAll(cell => cell.NoAd.Active ? "no ads" : cell.ShowNum.Text);
            game.WaitForStore();
            return cells;
        }
    }

    /// <summary>
    /// Price 0 gives the first rows and 99 the last, since the window is pushed back inside the
    /// table. A count of 9 is cut to the six rows there are.
    /// </summary>
    [Theory]
    [InlineData(0, 3, "cash1 cash2 cash3")]
    [InlineData(10, 3, "cash3 cash4 cash5")]
    [InlineData(99, 2, "cash5 cash6")]
    [InlineData(5, 9, "cash1 cash2 cash3 cash4 cash5 cash6")]
    public void A_window_of_rows_lies_around_a_price_and_within_the_table(float price, int count, string expected)
    {
        using var game = new TestGame().LaunchWithTables();

        var window = new ShopLogic().GetShopByType(RowType.CashPack, count, price);

        Assert.Equal(expected, string.Join(' ', window.Select(entry => entry.Data!.Name)));
    }
}
