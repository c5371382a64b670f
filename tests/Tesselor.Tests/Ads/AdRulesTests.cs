/*
 * Checks when ads may show and what a rewarded video pays, by driving a whole simulated game. Each
 * test sets up a TestGame, brings it to the main screen with AtHome, and then calls the ad rules
 * directly. Results are read from tracked events, the banner and the shared game data. Refusal and
 * Watch wrap one refused interstitial and one completed video.
 */
using Tesselor.Data;
using Tesselor.Tests.Support;
using static Tesselor.Tests.Ads.AdFixture;

namespace Tesselor.Tests.Ads;

public class AdRulesTests
{
    /// <summary>
    /// Level 12 is the first that gets past the level rule. At 11 an owner of the removal is still
    /// refused for Level, so that check wins over Remove.
    /// </summary>
    [Theory]
    [InlineData(11, true, InterstitialNotShowReason.Level)]
    [InlineData(12, true, InterstitialNotShowReason.Remove)]
    [InlineData(11, false, InterstitialNotShowReason.Level)]
    public void Early_levels_and_owners_of_remove_ads_see_no_ads(int level, bool removed, InterstitialNotShowReason reason)
    {
        using var game = new TestGame().AtHome(level, player => player.IsRemoveAd = removed);

        Assert.Equal(reason, Refusal(game));
        Assert.Null(game.Banner);
    }

    [Fact]
    public void An_attempt_starts_the_interval_even_when_it_finds_nothing()
    {
        using var game = new TestGame();
        game.Settings.HouseAds.NoFill = true;
        game.AtHome(12);
        Assert.Equal(InterstitialNotShowReason.NoFill, Refusal(game));

        // The interval is 5000 ms. The refusal at 4999 doesn't restart it, or the attempt one
        // millisecond later would be refused for Interval too.
        game.Clock.Advance(TimeSpan.FromMilliseconds(4999));
        Assert.Equal(InterstitialNotShowReason.Interval, Refusal(game));

        game.Clock.Advance(TimeSpan.FromMilliseconds(1));
        Assert.Equal(InterstitialNotShowReason.NoFill, Refusal(game));
    }

    [Fact]
    public void An_interstitial_that_failed_to_show_is_not_counted_and_sets_off_no_offer()
    {
        using var game = new TestGame().AtHome(12);
        game.Faults.Fail<IAdMediator>(nameof(IAdMediator.ShowInterstitial));

        // A failed showing is reported with the same reason as having no ad at all.
        Assert.Equal(InterstitialNotShowReason.NoFill, Refusal(game));
        Assert.Equal(0, DataMng.Instance.StatData.ShowInterstitialAdNum);
        Assert.False(LogicMng.Instance.RemoveAdLogic.IsNeedToShow());
    }

    [Fact]
    public void The_banner_stays_away_while_any_open_panel_forbids_it()
    {
        using var game = new TestGame().AtHome(12);
        var lower = UIHelp.Open(UIName.RemoveAdUI);
        Assert.NotNull(game.Banner);

        // The panel underneath forbids the banner, and the prompt then opens over it.
        lower.IsShowBanner = false;
        UIHelp.Prompt("", "");

        Assert.Null(game.Banner);
    }

    /// <summary>
    /// The four amounts differ, so the cash paid reveals which key was used. The daily reward pays
    /// no cash, yet its video still counts.
    /// </summary>
    [Theory]
    [InlineData(RewardedAdFrom.LevelClear, 21)]
    [InlineData(RewardedAdFrom.ChapterClear, 22)]
    [InlineData(RewardedAdFrom.DCClear, 23)]
    [InlineData(RewardedAdFrom.GameButton, 24)]
    [InlineData(RewardedAdFrom.CloseIAPShop, 24)]
    [InlineData(RewardedAdFrom.DailyRewardDouble, 0)]
    public void A_video_asked_for_twice_is_counted_and_paid_once_at_the_rate_of_its_place(RewardedAdFrom place, int cash)
    {
        using var game = new TestGame
        {
            Remote = { ["RVLevelClearCash"] = 21, ["RVChapterCash"] = 22, ["RVDCCash"] = 23, ["RVGameCash"] = 24 },
        }.AtHome(6);
        var before = Player.Cash;

        // Both requests start before the video is watched; only the first is granted.
        var requests = Task.WhenAll(Rules.ShowRewarded(place), Rules.ShowRewarded(place));
        game.WatchVideo();
        Assert.Equal([true, false], game.Await(requests));
        Assert.Equal(cash > 0 ? [cash] : [], game.Tracked.OfType<RewardedAdRewardTrackEvent>().Select(paid => paid.RewardCash));

        // Launching again before reading shows that the cash and the count were saved.
        game.Launch();
        Assert.Equal((before + cash, 1), (Player.Cash, Other.VideoRewardCount));
    }

    /// <summary>
    /// At level 150 both entries of the reversed map are reached, and the one written last decides:
    /// 20, not 30. Having spent 1.99 lowers the cap at level 50 to 3, while 3.99 gives 20. Below
    /// level 6 paying doesn't help.
    /// </summary>
    [Theory]
    [InlineData(5, null, 0, 0)]
    [InlineData(6, null, 0, 20)]
    [InlineData(100, null, 0, 30)]
    [InlineData(150, """{"100":30,"6":20}""", 0, 20)]
    [InlineData(150, "{}", 0, 0)]
    [InlineData(50, null, 1.99f, 3)]
    [InlineData(5, null, 1.99f, 0)]
    [InlineData(50, null, 3.99f, 20)]
    public void The_daily_cap_follows_the_level_and_what_was_bought(int level, string? map, float spent, int cap)
    {
        using var game = new TestGame();
        if (map is not null)
            game.Remote["AdRewardedVideoLevelCountMap"] = map;
        game.AtHome(level, player => player.IsBought = player.IsRemoveAd = spent > 0);
        (DataMng.Instance.StatData.PayNum, DataMng.Instance.StatData.Dollar) = (spent > 0 ? 1 : 0, spent);

        (Other.VideoRewardTime, Other.VideoRewardCount) = (DateTimeUtil.Now, 0);
        // Raises today's count until the rule refuses; the count reached is the cap.
        while (Rules.CanWatchRV())
            Other.VideoRewardCount++;

        Assert.Equal(cap, Other.VideoRewardCount);
    }

    [Fact]
    public void The_cap_outlasts_a_restart_and_lifts_at_midnight()
    {
        using var game = new TestGame { Remote = { ["AdRewardedVideoLevelCountMap"] = """{"6":3}""" } };
        game.Clock.Now = new(2026, 3, 17, 23, 50, 0, TimeSpan.Zero);
        // Six days old on the 17th, but seven once midnight has passed, so these 40 drop out of
        // the average.
        game.AtHome(6, _ => Other.RVDateCounts.Add(new() { Date = "20260311", Count = 40 }));
        for (var video = 0; video < 3; video++)
            Watch(game);

        game.Launch();
        Assert.False(Rules.CanWatchRV());

        game.Clock.Advance(TimeSpan.FromMinutes(10));
        Watch(game);
        Assert.Equal(1, Other.VideoRewardCount);
        // Three videos on the 17th and one on the 18th, divided by the two days that have videos
        // rather than by seven.
        Assert.Equal((3 + 1) / 2, Rules.CalcLast7DayWatchRVAverage());
    }

    /// <summary>
    /// The request must be open before the video is watched, and is awaited only afterwards, when
    /// it can complete.
    /// </summary>
    static void Watch(TestGame game)
    {
        Assert.True(Rules.CanWatchRV());
        var video = Rules.ShowRewarded(RewardedAdFrom.LevelClear);
        game.WatchVideo();
        Assert.True(game.Await(video));
    }

    /// <summary>
    /// Makes a real attempt, so it also starts the interval that the next call meets.
    /// </summary>
    static InterstitialNotShowReason Refusal(TestGame game)
    {
        Assert.False(game.Await(Rules.ShowInterstitial()));
        return game.Tracked.OfType<InterstitialAdTrackEvent>().Last().NotShowReason;
    }
}
