/*
 * Drives purchases through a running TestGame and its local store, and checks that cash, hints and
 * the removal of ads arrive when a purchase is completed and at no other time. Most tests start at
 * home with the 500 cash of HasSavings, then fail or stall a step of the store through
 * game.Faults, or kill the game. A fault stays until Heal is called, so the order of Fail or
 * Stall, Buy and Heal decides what a test proves. AssertBooks then compares the save, the cash
 * bars and the ledger; the rating, shop and update tests use it too.
 */
using Tesselor.Data;
using Tesselor.LocalServices;
using Tesselor.Store;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Store;

public sealed class PurchaseTests
{
    /// <summary>
    /// Looked up at each use, so an assertion after a launch reads the data that the new launch
    /// loaded.
    /// </summary>
    static PlayerData Player => DataMng.Instance.PlayerData;

    [Theory]
    [InlineData("cash3", 1500, 0, false)]
    [InlineData("pack1", 400, 5, false)]
    [InlineData("pack2", 1500, 15, true)]
    [InlineData("beginner1", 1500, 0, false)]
    [InlineData("noAd3", 0, 0, true)]
    public void A_product_is_granted_only_when_it_is_paid_for(string product, int cash, int hints, bool removesAds)
    {
        using var game = new TestGame().AtHome(level: 5, HasSavings);
        // The hints are noted before the first attempt, because the last assertion adds the
        // product's own hints to them.
        var (hintsBefore, shop) = (Player.RandomHintNum, game.OpenShop());

        game.Tap(game.ScrollTo(product).BuyThisItem);
        game.AnswerSheet(buys: false);
        AssertBooks(game, cash: 500);

        // A checkout that fails brings no sheet to answer, so this attempt waits for the store
        // instead of calling AnswerSheet.
        game.Faults.Fail<IStore>(LocalStore.Checkout);
        game.Tap(game.ScrollTo(product).BuyThisItem);
        game.WaitForStore();
        game.Faults.Heal<IStore>(LocalStore.Checkout);
        AssertBooks(game, cash: 500);

        // Here the player does accept, and the approval fails afterwards; neither the cash nor
        // IsBought may change.
        game.Faults.Fail<IStore>(LocalStore.Approval);
        game.Buy(product);
        game.Faults.Heal<IStore>(LocalStore.Approval);
        AssertBooks(game, cash: 500);
        Assert.False(Player.IsBought);

        // The fourth attempt meets no fault. For cash3 the books must then say 500 + 1500 = 2000,
        // and the single tracked event also proves that the three failed attempts reported no
        // success.
        game.Buy(product);
        AssertBooks(game, 500 + cash, product);
        Assert.Equal(!removesAds, shop.ShopItemList.Exists(entry => entry.Type == RowType.RemoveAds));
        var record = Assert.Single(game.Tracked.OfType<IAPBuySuccTrackEvent>());
        Assert.Equal((product, cash, hints), (record.Name, record.RewardCash, record.RandomHintNum));
        Assert.Equal(game.Ledger[0].TransactionId, record.TransactionId);

        // A new launch shows that the grant was saved, and that a purchase already delivered is
        // neither paid out nor reported again.
        game.Launch();
        AssertBooks(game, 500 + cash, product);
        Assert.Equal((true, removesAds, hintsBefore + hints), (Player.IsBought, Player.IsRemoveAd, Player.RandomHintNum));
        Assert.Empty(game.Tracked.OfType<IAPBuySuccTrackEvent>());
    }

    [Theory]
    [InlineData(LocalStore.Approval)]
    [InlineData(LocalStore.Delivery)]
    public void A_purchase_that_a_kill_interrupts_is_granted_once_at_the_next_launch(string step)
    {
        using var game = new TestGame().AtHome(level: 5, HasSavings);
        // The stalled step keeps the purchase open after the player accepts, so the kill falls
        // between payment and grant.
        game.Faults.Stall<IStore>(step);
        game.OpenShop();
        game.Tap(game.ScrollTo("beginner1").BuyThisItem);
        game.Tap("AcceptBtn");
        game.Run(1);
        Assert.Equal(500, Player.Cash);

        game.Kill();
        // Healed between the kill and the launch: any earlier and the running game could finish
        // the purchase, any later and the launch would meet the stall again.
        game.Faults.Heal<IStore>(step);
        game.Launch();
        AssertBooks(game, 2000, "beginner1");
        Assert.False(LogicMng.Instance.OfferLogic.isInOffer());
        Assert.Equal(1, DataMng.Instance.StatData.PayNum);

        // A second launch finds the purchase delivered and must leave the cash at 500 + 1500 =
        // 2000.
        game.Launch();
        AssertBooks(game, 2000, "beginner1");
    }

    [Fact]
    public void A_deferred_purchase_frees_the_shop_and_its_late_grant_ends_no_other_wait()
    {
        using var game = new TestGame { Settings = { Store = StoreKind.Apple } }.RefuseTracking();
        game.AtHome(level: 5, HasSavings).OpenShop();
        game.Faults.Stall<IStore>(LocalStore.Approval);
        game.Buy("cash1");
        Assert.Equal((UIName.ShopUI, 500), (game.TopPanel, Player.Cash));

        // Started through the logic and left with its sheet unanswered, so that two purchases are
        // open when the approval of cash1 comes through.
        var other = LogicMng.Instance.ShopLogic.Buy("cash2");
        game.Faults.Heal<IStore>(LocalStore.Approval);
        game.Run(1);
        Assert.False(other.IsCompleted);

        // Declining cash2 ends its own wait with false, while the late cash1 still counts: 500 +
        // 250 = 750.
        game.AnswerSheet(buys: false);
        Assert.False(game.Await(other));
        AssertBooks(game, 750, "cash1");
    }

    [Theory]
    [InlineData("AcceptBtn")]
    [InlineData("DeclineBtn")]
    public void The_sheet_heeds_no_tap_that_came_with_the_one_that_opened_it(string answer)
    {
        using var game = new TestGame().AtHome(level: 5, HasSavings);
        game.OpenShop();
        var buy = game.ScrollTo("cash6").BuyThisItem;
        game.Tap(buy);
        // The sheet is opened once just to learn where its button lies when it can be reached, and
        // is then declined.
        game.RunUntil(() => game.FindAll(answer).Any(game.CanReach));
        var spot = game.FindAll(answer).First().WorldBounds.Centre;
        game.AnswerSheet(buys: false);

        // Both taps go to bare positions with no time run between them: the first opens the sheet,
        // the second lands where the answer button will be.
        game.Host.Tap(buy.WorldBounds.Centre);
        game.Host.Tap(spot);
        game.Run(1);

        // The sheet is still open, so the second tap neither bought nor declined; the answer that
        // follows must work as usual.
        Assert.True(game.Shows("PurchaseSheet"));
        game.AnswerSheet(buys: false);
        AssertBooks(game, cash: 500);
    }

    [Fact]
    public void The_receipt_reaches_the_trackers_and_no_log_line()
    {
        using var game = new TestGame { Settings = { Debug = true } }.AtHome(level: 5, HasSavings);
        var bought = LogicMng.Instance.ShopLogic.Buy("cash1");
        game.AnswerSheet(buys: true);

        Assert.True(game.Await(bought));
        var receipt = Assert.Single(game.Tracked.OfType<IAPReceiptTrackEvent>()).Receipt!;
        // This line has to be in the log, or the check for the receipt below would pass on a log
        // that says nothing about the purchase.
        Assert.Contains(game.Host.Logged, line => line.Message.Contains("IAPSDK ProcessPurchase: "));
        Assert.DoesNotContain(game.Host.Logged, line => line.Message.Contains(receipt));
    }

    [Fact]
    public void A_store_that_was_down_is_tried_again_when_the_shop_opens_and_grants_once()
    {
        using var game = new TestGame();
        // Set before the game starts, so the store is already down at launch and there are no
        // prices: the price is empty and the longest length is -1.
        game.Faults.Fail<IStore>();
        game.AtHome(level: 5, HasSavings);
        Assert.False(game.Await(IAPSDK.Instance.Buy("cash1")));
        Assert.False(game.Await(IAPSDK.Instance.Restore()));
        Assert.Equal(("", -1), (IAPSDK.Instance.GetLocalPrice("cash1"), IAPSDK.Instance.CalcMaxLocalPriceLength()));

        game.Faults.Heal<IStore>();
        game.OpenShop();
        game.Buy("cash1");

        AssertBooks(game, 750, "cash1");
        Assert.Equal(("$0.99", 6), (IAPSDK.Instance.GetLocalPrice("cash1"), IAPSDK.Instance.CalcMaxLocalPriceLength()));
        // The shop has a row named restore, but it is no product to buy, so Buy answers false.
        Assert.False(game.Await(IAPSDK.Instance.Buy("restore")));
    }

    [Theory]
    [InlineData(StoreKind.GP, true)]
    [InlineData(StoreKind.Amazon, true)]
    [InlineData(StoreKind.Apple, false)]
    public void A_lost_save_gets_back_the_removal_of_ads_but_no_coins(StoreKind store, bool isUnasked)
    {
        using var game = new TestGame { Settings = { Store = store } }.RefuseTracking();
        game.AtHome(level: 5, HasSavings).OpenShop();
        Assert.StartsWith("No purchase needed to be restored.", Restore(game));
        game.Buy("noAd3");
        game.Run(1);
        game.Buy("cash1");

        game.Kill();
        // Deleted after the kill, so the running game cannot write its saves again. The ledger
        // survives, as the books below still list both products.
        Array.ForEach(Directory.GetFiles(game.DataFolder, "*.dat"), File.Delete);
        game.Seed++;
        game.AtHome(level: 5, HasSavings);
        // With GP and Amazon the launch itself brings the removal of ads back; with Apple the
        // player has to ask for it.
        Assert.Equal(isUnasked, Player.IsRemoveAd);

        game.OpenShop();
        Assert.Equal("Restore successful!", Restore(game));
        // The cash is 500 and not 750: cash1 stays in the ledger, but a restore does not pay its
        // coins a second time.
        AssertBooks(game, 500, "noAd3", "cash1");
        Assert.DoesNotContain(game.WaitFor<ShopUI>().ShopItemList, entry => entry.Type == RowType.RemoveAds);

        // With the store down, a restore still succeeds for GP and Amazon, while Apple reports a
        // failure.
        game.Faults.Fail<IStore>();
        Assert.StartsWith(isUnasked ? "Restore successful!" : "Restore failed", Restore(game));
    }

    [Fact]
    public void A_damaged_ledger_is_set_aside_and_one_that_cannot_be_written_sells_nothing()
    {
        using var game = new TestGame();
        var path = Path.Combine(game.DataFolder, Ledger.FileName);
        File.WriteAllText(path, "[{");
        game.AtHome(level: 5, HasSavings).OpenShop();
        Assert.Equal("[{", File.ReadAllText(path + ".damaged"));

        // A folder that bears the name of the ledger's temporary file makes the write fail, and
        // the purchase must then leave neither cash nor an entry.
        Directory.CreateDirectory(path + ".tmp");
        game.Buy("pack1");
        AssertBooks(game, 500);
    }

    [Fact]
    public void The_remove_ads_dialog_sells_through_the_store()
    {
        using var game = new TestGame().AtHome(level: 5, HasSavings);
        UIHelp.Open(UIName.RemoveAdUI);

        game.Tap("BuyRemoveAdsBtn");
        game.AnswerSheet(buys: false);
        // Declining leaves the dialog open, so the same button can be tapped again.
        Assert.Equal(UIName.RemoveAdUI, game.TopPanel);

        game.Tap("BuyRemoveAdsBtn");
        game.AnswerSheet(buys: true);
        game.RunUntil(() => game.TopPanel == UIName.MainUI);
        Assert.Equal((true, false), (Player.IsRemoveAd, game.WaitFor<MainUI>().IsUiPause));
    }

    /// <summary>The save, every cash bar and the ledger say the same.</summary>
    internal static void AssertBooks(TestGame game, int cash, params string[] bought)
    {
        var bars = game.Host.App.Stage.FindAll<CashBarWidget>();
        Assert.Equal(cash, (int)game.ReadSave<PlayerData>()["Cash"]!);
        // Comparing the distinct texts with a list of one fails when two bars disagree and also
        // when no bar is found.
        Assert.Equal([$"{cash}"], bars.Select(bar => bar.CashTxt.Text).Distinct());
        // The products must match in order of purchase; with none given, the ledger has to be
        // empty.
        Assert.Equal(bought, game.Ledger.Select(entry => entry.Product));
        Assert.All(game.Ledger, entry => Assert.NotNull(entry.DeliveredTo));
    }

    static void HasSavings(PlayerData player) => player.Cash = 500;

    /// <summary>
    /// Needs an open shop. The text is read before OkBtn closes the notice.
    /// </summary>
    static string Restore(TestGame game)
    {
        game.Tap(game.ScrollTo("restore").BuyThisItem);
        var notice = game.WaitFor<NoticeUI>();
        var text = notice.ShowMsg.Text;
        game.Tap("OkBtn");
        game.Run(1);
        return text;
    }
}
