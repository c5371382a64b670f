/*
 * Checks how RemoteConfigClient.Fetch fills the static GameConfig when the answer is late,
 * missing, broken or oddly typed. Answers come either from the Remote dictionary of a TestGame or,
 * in one test, over HTTP from a LoopbackWebServer. The game is launched first and the fetch
 * started after it; the task then completes only as the test moves the game's time on. Results are
 * read from static members, so they belong to the latest fetch.
 */
using Tesselor.Data;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Data;

public sealed class RemoteConfigTests
{
    [Fact]
    public void Start_up_waits_five_seconds_and_a_later_answer_still_counts()
    {
        using var game = new TestGame { Remote = { ["RandomHintCash"] = 60 } };
        game.Faults.Delay<IRemoteConfig>(8);
        game.LaunchIdle();

        game.Await(RemoteConfigClient.Fetch());

        // The answer is held back for 8 seconds, yet the fetch ends at 5 with the default of 100
        // in force.
        Assert.Equal(5, game.Host.Elapsed, 0.1);
        Assert.Equal(100, GameConfig.RandomHintCash);
        // 5 + 3.1 passes the delay of 8, so the late answer has now been applied. It names only
        // RandomHintCash, and TargetHintCash keeps its default.
        game.Run(3.1f);
        Assert.Equal((60, 100), (GameConfig.RandomHintCash, GameConfig.TargetHintCash));
    }

    [Fact]
    public void Without_a_source_the_defaults_come_at_once()
    {
        using var game = TestGame.Idle();

        var fetch = RemoteConfigClient.Fetch();
        game.Step();

        Assert.True(fetch.IsCompletedSuccessfully);
        Assert.False(RemoteConfigClient.IsFetchValueOK);
    }

    [Fact]
    public void A_server_learns_who_asks_and_its_last_good_answer_outlasts_it()
    {
        using var server = new LoopbackWebServer();
        using var game = new TestGame();
        game.Settings.RemoteConfig = server.Address + "/config";
        // Read before the first launch, because the clock moves on as the game runs and
        // FirstOpenTime is compared to the millisecond.
        var installed = game.Clock.Now.ToUnixTimeMilliseconds();

        (string Body, int Status, string Expected)[] launches =
        [
            ("", 503, "noAd3"),
            ("""{"NoAdName":"first"}""", 200, "first"),
            ("""{"NoAdName":"error page"}""", 500, "first"),
            ("""{"NoAdName":""", 200, "first"),
            ("[1]", 200, "first"),
            ("{}", 200, "noAd3"),
        ];
        // The order matters, since each launch inherits the last good answer. The 503 finds none
        // and gives the default; the 500, the truncated text and the array leave "first" standing;
        // the empty object is a valid answer, so it replaces "first" and the default returns.
        foreach (var (body, status, expected) in launches)
        {
            server.Answer("/config", body, status);
            var fetch = FetchAfterLaunch(game);
            game.RunUntilAnswered(() => fetch.IsCompleted);
            Assert.Equal(expected, GameConfig.NoAdName);
            game.Run(1);
        }

        var headers = server.Requests.Last().Headers;
        Assert.Equal(DataMng.Instance.PlayerData.Id, headers["Tesselor-User-Id"]);
        Assert.Equal("""{"Level":1,"Dollar":0}""", headers["Tesselor-User"]);
        Assert.Equal(
            $$"""{"IapProvider":"GP","InstallVersion":11,"Version":11,"FirstOpenTime":{{installed}}}""",
            headers["Tesselor-App"]);
    }

    [Theory]
    [InlineData(2, LevelNavigation.Chapter2)]
    [InlineData("1", LevelNavigation.Chapter1)]
    [InlineData("Chapter1", LevelNavigation.Chapter1)]
    [InlineData("\"Chapter2\"", LevelNavigation.Chapter2)]
    [InlineData(7, LevelNavigation.None)]
    [InlineData("sideways", LevelNavigation.None)]
    public void The_navigation_is_given_by_number_or_by_name(object value, LevelNavigation expected)
    {
        using var game = new TestGame { Remote = { ["LevelNavigation"] = value } };

        game.Await(FetchAfterLaunch(game));

        Assert.Equal(expected, GameConfig.LevelNavigation);
    }

    /// <summary>
    /// "plenty" is no number and 1e12 exceeds an int, so both give way to defaults, while the
    /// string "25" still counts as 25. One bad key, "six", discards the whole map. The keys of Caps
    /// keep their given order, 9 before 3.
    /// </summary>
    [Fact]
    public void A_value_that_does_not_parse_reads_as_its_default()
    {
        using var game = new TestGame
        {
            Remote =
            {
                ["RVDCCash"] = "plenty",
                ["RVGameCash"] = "25",
                ["AdBannerLevel"] = 1e12,
                ["IsShowInAfterRVAtClear"] = false,
                ["AdRewardedVideoLevelCountMap"] = """{"six":1}""",
                ["Caps"] = new Dictionary<int, int> { [9] = 1, [3] = 2 },
            },
        };

        game.Await(FetchAfterLaunch(game));

        Assert.Equal((30, 25), (GameConfig.Ad.RewardedVideo.DCCash, GameConfig.Ad.RewardedVideo.GameCash));
        Assert.Equal((12, false), (GameConfig.Ad.Banner.Level, GameConfig.Ad.IsShowInAfterRVAtClear));
        Assert.Equal([6, 100, 5000], GameConfig.Ad.RewardedVideo.LevelCountMap.Keys);
        Assert.Equal([9, 3], RemoteConfigParam.Get<Dictionary<int, int>>("Caps", []).Keys);
    }

    /// <summary>
    /// Hands back the unfinished task, so that the caller chooses how to move the game on until it
    /// completes.
    /// </summary>
    static Task FetchAfterLaunch(TestGame game)
    {
        game.LaunchIdle();
        return RemoteConfigClient.Fetch();
    }
}
