/*
 * Checks how the banner is chosen from an ordered list of ad units, how it is refreshed, and what
 * becomes of it when it is hidden or its back end is replaced. The tests inject faults by unit
 * name, call WantBanner to initialise AdMng and ask for a banner, then run the game pass by pass.
 * AdMng is a singleton, and fetching its records also clears them, so each check sees only what
 * was recorded since the last one.
 */
using Tarnwick.Ad;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Ads;

public class BannerWaterfallTests
{
    /// <summary>
    /// Seconds that carry the manager through its next loading pass; the tests count on one pass
    /// for each run of this length.
    /// </summary>
    const float NextPass = 61;

    /// <summary>
    /// The order is the preference. The records number the units by position, so "best" is level_1
    /// and "middle" level_2.
    /// </summary>
    static readonly AdMobConfig Tiers = new() { BannerUnitIds = ["best", "middle", "worst"] };

    static AdMng Manager => AdMng.Instance;

    [Fact]
    public void The_best_loaded_tier_is_on_screen_and_only_its_refreshes_and_failures_are_recorded()
    {
        using var game = TestGame.Idle();
        game.Faults.Fail<IAd>("best");
        game.Faults.Fail<IAd>("worst");
        WantBanner(game);
        Assert.Equal("middle", game.Banner?.Name);

        game.Faults.Heal<IAd>("best");
        game.Run(NextPass);
        Assert.Equal("best", game.Banner?.Name);
        // Neither the earlier failure of "best" nor its first success is a record. Only the next
        // pass, which refreshes the banner already on screen, adds one.
        Assert.Empty(Manager.FetchAndResetRecords()!);

        game.Run(NextPass);
        Assert.Equal("best", game.Banner?.Name);
        Assert.Equal([new("best", "level_1")], Manager.FetchAndResetRecords());

        game.Faults.Fail<IAd>();
        game.Run(NextPass);
        Assert.Equal("middle", game.Banner?.Name);
        game.Run(NextPass);
        Assert.Null(game.Banner);
        // The tiers fall one pass at a time: "best" goes and uncovers "middle", then "middle" goes
        // too. "worst" never loaded, so its failures leave no record.
        Assert.Equal([new("best", "level_1"), new("middle", "level_2")], Manager.FetchAndResetRecords());
    }

    [Fact]
    public void A_load_that_never_answers_holds_up_one_pass_only()
    {
        using var game = TestGame.Idle();
        game.Faults.Stall<IAd>("best");
        WantBanner(game);
        Assert.Null(game.Banner);

        game.Run(NextPass);

        Assert.Equal("middle", game.Banner?.Name);
    }

    [Fact]
    public void Banners_that_load_while_none_is_wanted_wait_off_screen()
    {
        using var game = TestGame.Idle();
        // The delay outlasts the one second that WantBanner runs, so the banner is hidden before
        // anything has loaded.
        game.Faults.Delay<IAdNetwork>(3);
        WantBanner(game);
        Manager.HideBanner();
        game.Run(5);
        Assert.Null(game.Banner);

        Manager.ShowBanner();

        // No time runs after ShowBanner, so the banner must come from what was loaded while
        // hidden.
        Assert.Equal("best", game.Banner?.Name);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_replaced_back_end_takes_its_banner_down_and_stops_loading(bool hasTiers)
    {
        using var game = TestGame.Idle();
        game.Faults.Fail<IAd>("worst");
        WantBanner(game, hasTiers ? Tiers : new());
        Assert.NotNull(game.Banner);

        Manager.Init("", new(), new() { BannerUnitIds = ["new"] });
        // Cleared after the second Init, so that a load by the replaced back end would show up as
        // an extra line below.
        game.Host.Logged.Clear();
        game.Run(NextPass);

        Assert.Null(game.Banner);
        var loads = game.Host.Logged.Select(line => line.Message)
            .Where(line => line.Contains(" load ") || line.Contains(":Load"));
        Assert.Equal(["Banner load level_1 new", "ISInterstitial:Load"], loads.Order());
    }

    static void WantBanner(TestGame game, AdMobConfig? config = null)
    {
        Manager.Init("player", new(), config ?? Tiers);
        Manager.ShowBanner();
        game.Run(1);
    }
}
