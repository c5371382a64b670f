/*
 * Checks the gate in front of Firebase, which lets calls through only after its dependency check
 * has succeeded, and what is reported once it is open. The first two tests time or break that
 * check with faults and read the journals after Kill. The others look at the keys that go with an
 * error report, the checksum of the running level and the order of the test groups.
 */
using Tarnwick;
using Tesselor.Analytics;
using Tesselor.Board;
using Tesselor.Data;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Analytics;

public sealed class FirebaseTests
{
    static FirebaseSDK Firebase => FirebaseSDK.Instance;

    [Fact]
    public void The_gate_drops_calls_before_the_check_and_holds_those_made_during_it()
    {
        using var game = TestGame.Idle();
        // Keeps the check pending for two seconds, so that "during" falls inside it. "before" is
        // logged ahead of Init and is lost.
        game.Faults.Delay<IAppAnalytics>(2, "CheckDependencies");
        Firebase.Crashlytics.Log("before");
        var init = Firebase.Init();
        Firebase.Crashlytics.Log("during");
        Assert.True(game.Await(init));
        game.Step();
        // The id is 40 characters long and must be cut to its first 36, which drops "tail".
        Firebase.SetPlayerId(new string('x', 36) + "tail");
        Firebase.Crashlytics.SetCustomKey("Third", 1 / 3f);
        game.Kill();

        Assert.Equal(
            ["Log during", "SetUserId " + new string('x', 36), "SetCustomKey Third 0.3333333"], game.Calls("crashlytics"));
    }

    [Theory]
    [InlineData("DependencyStatus")]
    [InlineData("CheckDependencies")]
    public void A_check_that_fails_or_throws_silences_one_launch_and_postpones_the_first_open(string fault)
    {
        using var game = new TestGame();
        game.Faults.Fail<IAppAnalytics>(fault);
        game.Launch().Kill();
        // Nothing but the check itself may be written. Assert.All also accepts an empty list, so a
        // check that throws without leaving a line passes too.
        Assert.All(game.Calls("firebase"), call => Assert.Equal("CheckDependencies", call));
        Assert.Empty(game.Calls("crashlytics"));

        game.Faults.Heal<IAppAnalytics>(fault);
        var healed = game.Clock.Now.ToUnixTimeMilliseconds();
        game.Launch().Launch().Kill();

        var set = game.Journal("firebase").ToLookup(line => (string?)line["name"], line => (string?)line["value"]);
        Assert.Equal(["11", "11"], set["Version"]);
        // The version is set at both healthy launches but the first open only once. The lower
        // bound rules out the time of the failed launch.
        Assert.InRange(long.Parse(Assert.Single(set["FirstOpenTime"])!, null), healed, healed + 1000);
    }

    [Fact]
    public void An_error_that_nobody_caught_is_reported_with_the_keys_then_set()
    {
        using var game = new TestGame { ExpectsErrors = true }.AtHome().PlayDaily();
        var md5 = SecurityUtil.CalcMD5(GameTable.GetTable<DCLevelTable>().GetElement(1)!.Content);
        Task.FromException(new InvalidOperationException("Out of hexagons")).Forget();
        // Quitting leaves the level after the error has occurred; the report must still name the
        // screen and the level of that moment.
        GameCtrl.Instance.Quit();
        game.Kill();

        var report = Assert.Single(game.Calls("crashlytics"), call => call.StartsWith("Unhandled", StringComparison.Ordinal));
        Assert.Contains("InvalidOperationException: Out of hexagons", report);
        Assert.EndsWith($"{{TableGroup:'0',ScreenName:'GameUI',Level:'-1',LevelMd5:'{md5}'}}", report);
    }

    [Fact]
    public void A_level_whose_row_is_gone_has_no_checksum()
    {
        using var game = new TestGame().AtHome();
        Assert.Equal(("", "unknown_level"), (TrackHelper.GetRunningPuzzleMd5(), TrackHelper.GetRunningPuzzleLevelName()));

        // Empties the table while one of its levels is running, so the lookup finds no row.
        game.PlayDaily().SetRows<DCLevelTable>();
        Assert.Equal("", TrackHelper.GetRunningPuzzleMd5());
    }

    [Fact]
    public void The_groups_keep_the_order_of_their_tests_and_their_repeats()
    {
        using var game = new TestGame
        {
            Remote = { ["ABTest9Group"] = "B", ["ABTest0Group"] = "A", ["ABTest3Group"] = "B", ["ABTest4Group"] = "" },
        }.LaunchWithTables();

        // The keys are given in the order 9, 0, 3, 4 and come back as 0, 3, 9. The blank group of
        // test 4 is skipped, and the second B is kept.
        Assert.Equal(["A", "B", "B"], Firebase.GetABTestGroups());
    }
}
