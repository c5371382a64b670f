/*
 * Checks the limited offers: which one is due, when it opens and runs out, and what a purchase
 * does to it. CalcOfferIapName is tried first on a table of player states. The other tests play
 * the offer through its screen, the button on the home and game screens, and its row in the shop.
 * Time is moved by the game's clock or by a stay away, so pauses of days pass at once.
 */
using Tesselor.Board;
using Tesselor.Data;
using Tesselor.Store;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Store;

public sealed class OfferTests
{
    /// <summary>
    /// In milliseconds, the unit of the offer timestamps.
    /// </summary>
    const long Hour = 3_600_000;

    static OfferLogic Offers => LogicMng.Instance.OfferLogic;

    [Fact]
    public void The_offer_that_is_due_follows_the_player_and_the_pause()
    {
        using var game = new TestGame().AtHome(level: 5);
        // The pause must be exceeded, not just reached: 72 hours, or 48 with fewer than 100 coins.
        // A player without purchases gets beginner1, at level 20 even without a pause. For buyers
        // the dearest purchase picks the sale, and unbought offers lower it: 49.99 gives saleCash3
        // after one and saleCash2 after two, while 0.99 stays at saleCash1. With 2000 coins
        // nothing is due.
        var records = DataMng.Instance;
        (int Level, int Cash, float Dearest, int Unbought, long Pause, string Due)[] cases =
        [
            (21, 100, 0, 0, 72 * Hour, ""), (21, 100, 0, 0, 72 * Hour + 1, "beginner1"), (19, 100, 0, 0, 99 * Hour, ""),
            (5, 99, 0, 0, 48 * Hour, ""), (5, 99, 0, 0, 48 * Hour + 1, "beginner1"), (20, 100, 0, 0, 0, "beginner1"),
            (20, 100, 0.99f, 0, 72 * Hour, ""), (5, 100, 0.99f, 0, 72 * Hour + 1, "saleCash1"),
            (5, 99, 4.99f, 0, 48 * Hour, ""), (5, 99, 4.99f, 0, 48 * Hour + 1, "saleCash2"),
            (5, 0, 49.99f, 1, 99 * Hour, "saleCash3"), (5, 0, 49.99f, 2, 99 * Hour, "saleCash2"),
            (5, 1999, 0.99f, 2, 99 * Hour, "saleCash1"), (5, 2000, 0.99f, 2, 99 * Hour, ""),
        ];

        // Each row sets every value it names, so no case depends on the one before, and Assert.All
        // reports all rows that fail.
        Assert.All(cases, it =>
        {
            (records.PlayerData.LevelIdFromMain, records.PlayerData.Cash) = (it.Level, it.Cash);
            (records.PlayerData.IsBought, records.StatData.SingleHighestDollar) = (it.Dearest > 0, it.Dearest);
            records.OtherData.CurSaleDonnotBuyNum = it.Unbought;
            // The end of the last offer is set back from the present by the pause, so the rows
            // with one millisecond more test the very edge.
            records.OtherData.OfferEndTimestamp = DateTimeUtil.GetCurrentMillisecondsInUTC() - it.Pause;
            Assert.Equal(it.Due, Offers.CalcOfferIapName());
        });
    }

    [Fact]
    public void An_offer_opens_by_itself_runs_out_after_a_day_and_returns_after_its_pause()
    {
        // Level 21 has to wait out the pause, whereas level 20 would get the offer at once.
        using var game = new TestGame().AtHome(level: 21);
        game.Run(1);
        Assert.False(game.Shows("ThisBtn"));

        game.Clock.Advance(TimeSpan.FromHours(72));
        var offer = game.Launch().WaitFor<OfferUI>();
        game.Run(2.5f);
        game.Shot("offer");
        Assert.Equal((true, false), (offer.DiscountPackTitleObj.Active, offer.LimitedSaleTitleObj.Active));
        game.Tap("CloseBtn");
        game.Run(1);
        game.Shot("offer-button");
        game.Tap("ThisBtn");
        // The same screen is opened twice, and the record has to tell the opening by itself from
        // the tap on the button.
        Assert.Equal(
            [OpenLimitedSaleUIFrom.FirstPop, OpenLimitedSaleUIFrom.MainButton],
            game.Tracked.OfType<OpenLimitedSaleUITrackEvent>().Select(record => record.From));

        game.StayAway(TimeSpan.FromHours(24));
        // The screen was open when the day ran out. It stays on top, but its buy button is dead
        // and the button on the home screen is gone.
        Assert.Equal((UIName.OfferUI, false, false), (game.TopPanel, offer.BuyThisBtn.Interactable, game.Shows("ThisBtn")));

        // 71 hours after the end are too few, and the hour added below completes the 72.
        game.Clock.Advance(TimeSpan.FromHours(71));
        game.Launch().Run(1);
        Assert.Equal(UIName.MainUI, game.TopPanel);
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Launch().WaitFor<OfferUI>();
    }

    [Fact]
    public void Buying_the_offer_during_a_level_ends_it_and_closes_its_screen()
    {
        using var game = new TestGame().AtHome(level: 5, _ => Offers.OpenOffer("saleCash1")).PlayLevel(5);
        game.Run(1);
        game.Shot("offer-in-level");
        game.Tap("ThisBtn");
        game.Tap("BuyThisBtn");
        // Turning down the payment sheet must leave the offer open, so that it can be tried again.
        game.AnswerSheet(buys: false);
        Assert.Equal(UIName.OfferUI, game.TopPanel);

        game.Tap("BuyThisBtn");
        game.AnswerSheet(buys: true);
        game.RunUntil(() => game.TopPanel == UIName.GameUI);

        PurchaseTests.AssertBooks(game, 3600, "saleCash1");
        // The level has to go on once the offer's screen has closed.
        Assert.False(game.WaitFor<GameUI>().IsUiPause);
        Assert.Equal((false, 0), (game.Shows("ThisBtn"), DataMng.Instance.OtherData.CurSaleDonnotBuyNum));
        Assert.Equal(OpenLimitedSaleUIFrom.GameButton, Assert.Single(game.Tracked.OfType<OpenLimitedSaleUITrackEvent>()).From);
        Assert.Single(game.Tracked.OfType<CloseLimitedSaleUITrackEvent>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_offer_that_is_bought_or_over_cannot_be_bought_from_its_row(bool isBought)
    {
        using var game = new TestGame().AtHome(level: 5);
        game.OpenShop();
        if (isBought)
            game.Buy("beginner1");
        else
            game.Clock.Advance(TimeSpan.FromHours(24));

        // Once before the countdown has noticed, and once after the row has left the view and come back.
        game.Tap(game.ScrollTo("beginner1").BuyThisItem);
        Assert.Equal(UIName.ShopUI, game.TopPanel);
        game.ScrollTo("restore");
        var row = game.ScrollTo("beginner1");
        // Both cases end alike: a bought offer shows a countdown of 00:00 although its day is not
        // over.
        Assert.Equal((false, "00:00"), (row.BuyThisItem.Interactable, row.LastTime!.Text));
    }

    [Fact]
    public void An_offer_without_a_row_is_not_listed_and_its_screen_closes()
    {
        // No shop row bears this name, so the offer is running but has nothing to sell.
        using var game = new TestGame().AtHome(level: 21, _ => Offers.OpenOffer("withdrawn"));

        UIHelp.Open(UIName.OfferUI);
        game.Run(1);
        Assert.Equal([UIName.MainUI], game.Panels);
        // Without an offer row, the first pack takes the place at index 1.
        Assert.Equal("pack1", game.OpenShop().ShopItemList[1].Data!.Name);
    }

    [Fact]
    public void Only_a_dearer_purchase_than_any_before_forgives_the_unbought_offers()
    {
        using var game = new TestGame().AtHome(level: 5, player =>
        {
            (player.IsBought, DataMng.Instance.StatData.SingleHighestDollar) = (true, 1.99f);
            DataMng.Instance.OtherData.CurSaleDonnotBuyNum = 2;
        });
        game.OpenShop();

        // The dearest purchase so far is 1.99. Buying cash2 does not beat it, so the count of 2
        // stays, while cash3 does and clears it.
        game.Buy("cash2");
        Assert.Equal(2, DataMng.Instance.OtherData.CurSaleDonnotBuyNum);
        game.Buy("cash3");
        // Read from the save, so the cleared count must have been written and not just changed in
        // memory.
        Assert.Equal(0, (int)game.ReadSave<OtherData>()["CurSaleDonnotBuyNum"]!);
    }
}
