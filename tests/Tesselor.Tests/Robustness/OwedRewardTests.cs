/*
 * Checks that a reward which was earned but not yet handed over survives a kill, and is paid and
 * reported to the analytics once. One test plays up to such a moment and kills the game there; the
 * others kill a game at home and rewrite the promises or cash in its saved player record. The game
 * is then launched again, and the cash in the save is compared with the cash_get events, which are
 * gathered over all runs. A further launch shows whether anything is paid a second time.
 */
using System.Text.Json.Nodes;
using Tesselor.Data;
using Tesselor.Progression;
using Tesselor.Store;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Robustness;

/// <summary>Rewards that are earned a moment before they are handed over, and a game killed in that moment.</summary>
public sealed class OwedRewardTests
{
    /// <summary>Ways to be killed while a reward is owed.</summary>
    static readonly Dictionary<string, Action<TestGame>> moments = new()
    {
        ["a box whose level is recorded"] = game =>
        {
            FinishFifthLevel(game);
            // The record moves on to level 6 before the clear screen opens, and the kill must fall
            // in that gap; the assertion below proves that it does.
            game.RunUntil(() => Player.LevelIdFromMain == 6);
            Assert.False(game.IsOpen(UIName.LevelClearUI));
        },
        ["a box that is opening"] = game =>
        {
            FinishFifthLevel(game);
            var screen = game.WaitFor<LevelClearUI>();
            game.RunUntil(() => screen.GiftReward.IsLive);
            // The gift is on show but the player cannot go on yet, so the box is caught while it
            // is still opening.
            Assert.False(screen.ContinueBtn.IsLive);
        },
        ["the cash for a rating"] = game =>
        {
            game.Settings.Store = StoreKind.Amazon;
            game.AtHome();
            LogicMng.Instance.RateLogic.Show();
            game.Tap("RateBtn");
            // A single step takes in the tap, and the kill follows before the game can run on.
            game.Step();
        },
        ["the reward for an update"] = game =>
        {
            // Version 0 makes the reward due. The popup is only waited for and its button left
            // alone, so the reward is still uncollected at the kill.
            game.AtHome(arrange: _ => DataMng.Instance.OtherData.UpdateRewardAppVersion = 0);
            game.WaitFor<UpdateAppRewardUI>();
        },
    };

    /// <summary>
    /// Looked up at each use, so it gives the record of the game that is running now, even after a
    /// relaunch.
    /// </summary>
    static PlayerData Player => DataMng.Instance.PlayerData;

    [Theory]
    [InlineData("a box whose level is recorded", "chapter", GameConfig.ChapterReward)]
    [InlineData("a box that is opening", "chapter", GameConfig.ChapterReward)]
    [InlineData("the cash for a rating", "rate", GameConfig.Rate.Cash)]
    [InlineData("the reward for an update", "updateVersion", GameConfig.UpdateVersionRewardCash)]
    public void A_reward_cut_short_by_a_kill_is_paid_and_reported_once_at_the_next_launch(string moment, string type, int cash)
    {
        using var game = new TestGame();
        moments[moment](game);
        game.Kill();

        LaunchTwice(game);

        Assert.Equal(GameConfig.InitCash + cash, (int)game.ReadSave<PlayerData>()["Cash"]!);
        var paid = game.Events("cash_get").FindAll(paid => (string?)paid["type"] == type);
        // The events cover the run that was killed and both launches, so a reward reported before
        // the kill and again after it would fail here.
        Assert.Equal(cash, (int)Assert.Single(paid)["cash_get_amount"]!);
    }

    /// <summary>
    /// The old sum has to be split back into its rewards, reported in the order rate,
    /// updateVersion, chapter. With 300, 100 and 10, a sum of 410 gives all three, 310 gives rate
    /// and chapter, and 10 gives chapter alone.
    /// </summary>
    [Theory]
    [InlineData(GameConfig.ChapterReward, new[] { "chapter 10" })]
    [InlineData(GameConfig.UpdateVersionRewardCash + GameConfig.ChapterReward, new[] { "updateVersion 100", "chapter 10" })]
    [InlineData(GameConfig.Rate.Cash + GameConfig.ChapterReward, new[] { "rate 300", "chapter 10" })]
    [InlineData(
        GameConfig.Rate.Cash + GameConfig.UpdateVersionRewardCash + GameConfig.ChapterReward,
        new[] { "rate 300", "updateVersion 100", "chapter 10" })]
    public void What_an_earlier_build_owed_as_one_sum_is_paid_and_reported_reward_by_reward(int owed, string[] paid)
    {
        using var game = KilledWithSave(saved =>
        {
            // With the list removed, the old sum is the only trace of what is owed.
            saved.Remove("Promises");
            saved["PromisedCash"] = owed;
        });

        LaunchTwice(game);

        Assert.Equal(GameConfig.InitCash + owed, (int)game.ReadSave<PlayerData>()["Cash"]!);
        // The old field must be gone once it is paid, or a later launch could pay it again.
        Assert.Null(game.ReadSave<PlayerData>()["PromisedCash"]);
        Assert.Equal(paid, CashPaid(game));
    }

    /// <summary>
    /// Null entries are skipped, so 100 + 10 + 300 gives 410. Amounts of zero or less pay nothing
    /// and are not reported. A negative balance counts as zero, so int.MinValue and a promise of 10
    /// end at 10. A promise with an unknown name is still paid, 100 + 25 = 125, but no event is
    /// expected for it.
    /// </summary>
    [Theory]
    [InlineData("[null]", 100, 100, new string[0])]
    [InlineData("""[{"For":"ChapterReward","Cash":10},null,{"For":"RateReward","Cash":300}]""", 100, 410,
        new[] { "chapter 10", "rate 300" })]
    [InlineData("""[{"For":"ChapterReward","Cash":-50},{"For":"RateReward","Cash":0}]""", 100, 100, new string[0])]
    [InlineData("""[{"For":"ChapterReward","Cash":10}]""", int.MinValue, 10, new[] { "chapter 10" })]
    [InlineData("""[{"For":"LuckyWheelReward","Cash":25}]""", 100, 125, new string[0])]
    public void A_damaged_list_of_promises_pays_what_is_owed_once_and_takes_nothing(
        string promises, int cash, int kept, string[] paid)
    {
        using var game = KilledWithSave(saved => (saved["Promises"], saved["Cash"]) = (JsonNode.Parse(promises), cash));

        LaunchTwice(game);

        Assert.Equal(kept, (int)game.ReadSave<PlayerData>()["Cash"]!);
        Assert.Equal(paid, CashPaid(game));
    }

    [Fact]
    public void What_a_launch_pays_is_reported_as_its_other_events_are_and_kept_in_the_profile_and_a_kill_before_it_leaves_it_owed()
    {
        const int Kept = GameConfig.InitCash + 400;
        const string Owed = """[{"For":"RateReward","Cash":300},{"For":"UpdateVersionReward","Cash":100}]""";
        using var game = KilledWithSave(saved => saved["Promises"] = JsonNode.Parse(Owed));
        game.BeginLaunch().RunUntil(() => game.IsOpen(UIName.LoadingUI));
        // The game is killed while still loading, so nothing may have been paid yet; both rewards
        // must still be owed at the next launch.
        Assert.False(GameStart.IsStarted);
        game.Kill();
        // Counted after the kill, so that the slice below holds only the lines of the next launch.
        var before = game.Journal("thinkingdata").Count;

        game.Launch().Run(1);
        var shown = game.Host.App.Stage.FindAll<CashBarWidget>().Where(bar => bar.CashTxt.IsLive).Select(bar => bar.CashTxt.Text);
        // More than one cash bar may be live; all must show the sum with the rewards already in
        // it, and at least one must be there.
        Assert.Equal([$"{Kept}"], shown.Distinct());
        game.Quit();

        Assert.Equal(["rate 300", "updateVersion 100"], CashPaid(game));
        var launch = game.Journal("thinkingdata")[before..];
        var events = launch.FindAll(line => line["name"] is not null);
        // Events paid at launch must carry the same shared properties as the rest, so a single
        // distinct text is left.
        var carried = Assert.Single(events.Select(line => line["super"]?.ToJsonString()).Distinct());
        Assert.Equal("""{"version":11,"level_id":1}""", carried);
        Assert.Single(launch, line => line["properties"]?["last_game_start_time"] is not null);
        // The profile may be set more than once during this launch; the last value is the one that
        // counts.
        Assert.Equal(Kept, ProfileCash(launch)[^1]);

        // The next launch owes nothing, and its snapshot alone gives the cash.
        before = game.Journal("thinkingdata").Count;
        game.Launch().Run(1);
        game.Quit();
        Assert.Equal([Kept], ProfileCash(game.Journal("thinkingdata")[before..]));
    }

    /// <summary>The cash that each of these lines set in the player's profile, in order.</summary>
    static List<int> ProfileCash(List<JsonObject> lines) =>
        [.. from line in lines
            where (string?)line["call"] == "UserSet"
            let cash = line["properties"]?["cash"]
            where cash is not null
            select (int)cash];

    /// <summary>A returning player's game, killed at home, with the saved player record changed by hand.</summary>
    static TestGame KilledWithSave(Action<JsonObject> edit)
    {
        var game = new TestGame().AtHome();
        // The game must be dead before its save is edited, or it could write its own record over
        // the change. The caller owns the game that is returned and disposes of it.
        game.Kill();
        var saved = game.ReadSave<PlayerData>().AsObject();
        edit(saved);
        game.WriteSave<PlayerData>(saved.ToJsonString());
        return game;
    }

    /// <summary>Launches and closes the game twice, so that what is paid at a launch is seen to be paid once.</summary>
    static void LaunchTwice(TestGame game)
    {
        foreach (var _ in Enumerable.Range(1, 2))
        {
            game.Launch().Run(1);
            game.Quit();
        }
    }

    /// <summary>The cash that the analytics heard of being paid, over every run, such as "rate 300".</summary>
    static List<string> CashPaid(TestGame game) =>
        game.Events("cash_get").ConvertAll(paid => $"{paid["type"]} {paid["cash_get_amount"]}");

    static void FinishFifthLevel(TestGame game)
    {
        game.AtHome(level: 5).Tap("PlayBtn");
        game.WaitForBoard();
        // Returns once the last piece is placed, without waiting for what the finish sets off, so
        // that each caller can choose its own moment for the kill.
        foreach (var piece in game.Pieces.FindAll(piece => piece.pieceBelow is not null))
            game.Place(piece);
    }
}
