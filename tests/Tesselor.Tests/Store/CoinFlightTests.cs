/*
 * Checks the flight of coins to a cash bar: the amounts the overlay counts through, how
 * overlapping flights add up, and how a new flight takes over an overlay that is closing. Each
 * test brings a game to the home screen, starts flights through Fly, and lets frames run until the
 * returned task completes. Shown reads the amounts back from the text of the bars, so what is
 * compared is what a player would see.
 */
using System.Globalization;
using Tesselor.Data;
using Tesselor.Store;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Store;

public sealed class CoinFlightTests
{
    [Theory]
    [InlineData(30, false, 130)]
    [InlineData(30, true, 600)]
    [InlineData(-60, false, 40)]
    public void The_overlay_counts_to_the_new_amount_and_never_past_it(int cashNum, bool isForceUpdate, int expected)
    {
        // The stored balance becomes 600 while the home bar still shows 100. This gap tells the
        // cases apart: an ordinary flight of 30 ends at 100 + 30 = 130, a forced update at the
        // stored 600.
        using var game = new TestGame().AtHome();
        var homeBar = game.WaitFor<CashBarWidget>();
        DataMng.Instance.PlayerData.addCash(500);
        Assert.Equal(100, Shown(homeBar));

        var flight = Fly(game, cashNum, CashBarType.WithPlusButton, isForceUpdate);
        var bar = game.WaitFor<FlyCashUI>().WithPlusCashBar;
        // The home bar has the new amount at once, while the overlay's own bar starts from the old
        // 100.
        Assert.Equal((expected, 100), (Shown(homeBar), Shown(bar)));
        game.Run(0.65f);
        Assert.Equal(8, game.FindAll("FlyingCoin").Count());
        game.Shot("coin-flight");

        SortedSet<int> counted = [];
        // The bar is sampled at each frame until the flight completes, so an overshoot of even one
        // frame would show in Min or Max.
        for (; !flight.IsCompleted; game.Step())
            counted.Add(Shown(bar));

        Assert.Equal((Math.Min(100, expected), Math.Max(100, expected)), (counted.Min, counted.Max));
        // A gain has to pass through values between the two ends, while the loss to 40 may show no
        // more than two amounts.
        Assert.Equal(expected > 100, counted.Count > 2);
        Assert.Equal(expected, Shown(bar));
        Assert.False(game.Shows("FlyingCoin"));
        // Intersect drops repeats and other sounds but keeps the order of first hearing, so the
        // flight must sound before the coins land.
        Assert.Equal(["coin_fly", "coin"], game.Sounds.Intersect(["coin", "coin_fly"]));
        game.RunUntil(() => game.TopPanel == UIName.MainUI);
    }

    [Theory]
    [InlineData(CashBarType.WithPlusButton)]
    [InlineData(CashBarType.NoPlusButton)]
    public void Overlapping_flights_add_up_and_end_together(CashBarType secondBar)
    {
        using var game = new TestGame().AtHome();
        var first = Fly(game, 10, CashBarType.WithPlusButton);
        game.Run(0.9f);
        var second = Fly(game, 20, secondBar);

        game.Await(first);

        // Only the first flight was awaited, so its task must not complete before the later one is
        // done too.
        Assert.True(second.IsCompleted);
        Assert.All(App.Current.Stage.FindAll<CashBarWidget>(), bar => Assert.Equal(130, Shown(bar)));
    }

    [Fact]
    public void A_flight_that_starts_as_the_overlay_closes_keeps_it_open()
    {
        using var game = new TestGame().AtHome();
        game.Await(Fly(game, 10, CashBarType.NoPlusButton));
        var overlay = game.WaitFor<FlyCashUI>();
        // The task completes while the overlay is still on its way out, which is the moment the
        // next flight has to catch.
        Assert.True(overlay.IsClosing);

        game.Await(Fly(game, 20, CashBarType.NoPlusButton));

        Assert.True(overlay.IsLive);
        Assert.Equal(130, Shown(overlay.NoPlusCashBar));
    }

    static int Shown(CashBarWidget bar) => int.Parse(bar.CashTxt.Text, CultureInfo.InvariantCulture);

    static Task Fly(TestGame game, int cashNum, CashBarType type, bool isForceUpdate = false) =>
        UIHelp.FlyCash(cashNum, isForceUpdate, type, game.WaitFor<MainUI>().PlayBtn, flyCount: 8);
}
