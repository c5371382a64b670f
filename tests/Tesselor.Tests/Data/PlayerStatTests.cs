/*
 * Checks the running totals about the player, and the bonuses that depend on spending and cash.
 * Events are triggered by hand after PlayerStatLogic.Init, which connects the counting. Totals are
 * read either from a listener while an event is handled or from the saved data after a relaunch.
 */
using Tesselor.Data;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Data;

public sealed class PlayerStatTests
{
    static StatData Totals => DataMng.Instance.StatData;

    [Fact]
    public void Only_paid_purchases_count_as_spending_and_only_consumables_as_the_dearest()
    {
        using var game = new TestGame().LaunchWithTables();
        LogicMng.Instance.PlayerStatLogic.Init();
        var dayOne = DateTimeUtil.Now;

        // Each purchase falls on its own day. The free cash1 does not count as spending, so the
        // sum is 50 + 2.5 = 52.5 over two payments, the first on day two.
        foreach (var (name, price) in new[] { ("cash1", 0), ("noAd3", 50), ("withdrawn", 2.5f) })
        {
            new IAPBuySuccTrackEvent { Name = name, Price = price }.Trigger();
            game.Clock.Advance(TimeSpan.FromDays(1));
        }

        var listPrice = GameTable.GetTable<IapShopTable>().GetElement("cash1")!.Price;
        game.LaunchIdle();
        Assert.Equal((52.5f, 2, dayOne.AddDays(1)), (Totals.Dollar, Totals.PayNum, Totals.FirstPayTime));
        // Of the three only cash1 sets these: the dearest takes its list price, not the 0 that was
        // paid, and its day is the first.
        Assert.Equal((listPrice, dayOne), (Totals.SingleHighestDollar, Totals.LastBoughtTime));
    }

    [Fact]
    public void Totals_are_counted_before_other_listeners_hear_of_them()
    {
        using var game = new TestGame().LaunchWithTables();
        List<int> heard = [];
        // Added before the counting is connected, so hearing the new total shows that counting
        // goes first whatever the order of registration.
        TrackEventMng.Instance.AddEventListener(TrackEventType.InterstitialAd, _ => heard.Add(Totals.ShowInterstitialAdNum));
        LogicMng.Instance.PlayerStatLogic.Init();

        new InterstitialAdTrackEvent { IsShow = false }.Trigger();
        new InterstitialAdTrackEvent { IsShow = true }.Trigger();
        new Impostor().Trigger();

        // The advert that was not shown leaves 0 and the shown one makes 1. The impostor has the
        // right type but the wrong class: it logs an error and counts nothing, yet the listener
        // still hears it.
        Assert.Equal([0, 1, 1], heard);
        Assert.Equal(["OnInterstitialAd Error Type:InterstitialAd"], game.LoggedErrors);
    }

    /// <summary>
    /// For a player who has not paid, the segment changes between 99 and 100 cash. The ratio
    /// follows steps of its own: it is still 1.5 at 100 and has dropped to 1 at 250.
    /// </summary>
    [Theory]
    [InlineData(false, 99, UserType.NoCashFreeUser, 1.5f)]
    [InlineData(false, 100, UserType.HasCashFreeUser, 1.5f)]
    [InlineData(false, 250, UserType.HasCashFreeUser, 1)]
    [InlineData(true, 0, UserType.NoCashPayUser, 3)]
    [InlineData(true, 900, UserType.HasCashPayUser, 1)]
    public void Bonuses_follow_the_players_segment_and_cash(bool hasPaid, int cash, UserType segment, float dailyRatio)
    {
        using var game = new TestGame().LaunchWithTables();
        game.SetRows<UserTypeTable>("1 2|2 4|6", "2 1|1 2|3");
        game.SetRows<CashRewardAdjustTable>("1 1 1.5", "2 3 1.0", "3 5 0.5");
        (DataMng.Instance.PlayerData.IsBought, DataMng.Instance.PlayerData.Cash) = (hasPaid, cash);
        var logic = LogicMng.Instance.UserTypeLogic;

        Assert.Equal((segment, dailyRatio), (logic.GetType(), logic.GetDailyBonusRatio()));
        // The chapter ratio is checked as a range, from two to three times the daily one.
        Assert.InRange(logic.GetChapterBonusRatio(), 2 * dailyRatio, 3 * dailyRatio);
    }

    sealed class Impostor() : TrackEvent(TrackEventType.InterstitialAd);
}
