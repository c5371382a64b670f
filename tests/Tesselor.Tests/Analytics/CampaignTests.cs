/*
 * Checks which events reach the AppsFlyer and Facebook journals, and in what form. The tests
 * trigger track events or call the logic directly, kill the game, and read the journals back.
 */
using Tesselor.Analytics;
using Tesselor.Data;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Analytics;

/// <summary>What AppsFlyer and Facebook hear beyond a first session.</summary>
public sealed class CampaignTests
{
    [Fact]
    public void Only_some_levels_and_counts_of_videos_are_milestones()
    {
        using var game = new TestGame().AtHome();
        foreach (var count in new[] { 2, 3, 4, 10, 20, 21, 50, 150, 200, 1000 })
        {
            DataMng.Instance.PlayerData.LevelIdFromMain = count;
            // One less than the count, because triggering the reward event adds the video itself
            // before the tracker looks. With 9 stored, the tracker sees 10 and reports
            // af_finish_rv_10.
            DataMng.Instance.StatData.FinishRewardedAdNum = count - 1;
            new LevelFinishTrackEvent().Trigger();
            new RewardedAdRewardTrackEvent().Trigger();
        }
        game.Kill();

        var events = game.Journal("appsflyer").Select(line => (string?)line["name"]);
        // The login and the event sent for each level are filtered out, leaving the milestones.
        // The counts 3, 21 and 150 raise none, and 1000 is one for videos only.
        Assert.Equal(
            "af_tutorial_complete af_level4_complete af_level10_complete af_finish_rv_10 af_level20_complete af_finish_rv_20 "
            + "af_level50_complete af_finish_rv_50 af_level200_complete af_finish_rv_200 af_finish_rv_1000",
            string.Join(' ', events.Where(name => name is not (null or "af_login" or "af_level_complete"))));
    }

    [Theory]
    [InlineData(StoreKind.GP, "8.4915")]
    [InlineData(StoreKind.Amazon, "6.293699")]
    public void Revenue_has_seven_digits_and_the_developer_key_is_not_written(StoreKind store, string revenue)
    {
        using var game = new TestGame { Settings = { Store = store, Accounts = { AppsFlyerDevKey = "hush" } } }.AtHome();
        LogicMng.Instance.IAPLogic.OnBuySucc("cash4", "t");
        game.Kill();

        Assert.Contains(game.Calls("appsflyer"), call => call.Contains($"af_revenue:'{revenue}'"));
        // Searches the raw text of the whole file, so the key is found in whatever field it might
        // turn up.
        Assert.DoesNotContain("hush", File.ReadAllText(game.AnalyticsPath("appsflyer")));
    }

    [Fact]
    public void Conversion_data_that_is_no_object_raises_no_record()
    {
        using var game = new TestGame().AtHome();
        game.Tracked.Clear();

        // An empty array is valid JSON but no object, so parsing succeeds and the shape is what
        // must be refused.
        Assert.Throws<FormatException>(() => TrackMng.Instance.appsFlyerTracker.onConversionDataSuccess("[]"));
        Assert.Empty(game.Tracked);
    }

    [Fact]
    public void Facebook_that_did_not_come_up_is_never_activated_but_still_hears_of_levels()
    {
        using var game = new TestGame();
        game.Faults.Fail<IAppEvents>("Init");
        // Coming back after a minute would normally activate Facebook. The list below holds the
        // level event alone, so neither the launch nor the return did.
        game.AtHome(9).StayAway(TimeSpan.FromMinutes(1));
        new LevelUpTrackEvent().Trigger();
        game.Kill();

        Assert.Equal(["LogAppEvent fb_mobile_level_achieved {fb_level:9}"], game.Calls("facebook"));
    }
}
