/*
 * Checks what is left of a player's progress when the game dies between two writes or cannot write
 * at all. Each entry in the table of deeds brings a game to the brink of a change and hands back
 * the last act, so that copying can start between the two. Crashes then copies the folder before
 * every step of a write; the copies are launched in turn, and Standing sums each up as text to
 * compare. The later tests block the writes with files and folders put in their way.
 */
using Tesselor.Data;
using Tesselor.Progression;
using Tesselor.Tests.Progression;
using Tesselor.Tests.Support;
using static Tesselor.Tests.Progression.DailyFixture;

namespace Tesselor.Tests.Robustness;

/// <summary>Crashes between any two writes, and writes that fail.</summary>
public sealed class CrashTests
{
    /// <summary>Each prepares a game, and gives the deed that a crash will interrupt.</summary>
    static readonly Dictionary<string, Func<TestGame, Action>> deeds = new()
    {
        ["finish a level that earns a box"] = game => game.AtHome(level: 5).PlayLevel(5).Solve,
        ["finish a chapter level that earns a box"] = game =>
        {
            game.Remote["LevelNavigation"] = "Chapter1";
            // Levels 1 to 4 count as finished, which leaves level 5 as the one that earns the box.
            game.AtHome(arrange: player => player.LevelStatus = Enumerable.Range(1, 4).ToDictionary(id => id, _ => true));
            return game.PlayLevel(5).Solve;
        },
        ["finish a challenge step"] = game => game.AtHome(level: 30).PlayDaily().Solve,
        ["use a hint"] = game => Tapping(game.AtHome().PlayLevel(2), "HintBtn"),
        ["use the hammer"] = game => Tapping(game.AtHome().PlayLevel(10), "BreakBtn"),
        ["buy a pack"] = game =>
        {
            game.AtHome().OpenShop();
            return () => game.Buy("pack1");
        },
        ["buy a past day"] = game =>
        {
            game.AtHome(level: 30).Tap("DCBtn");
            game.TapDay(4);
            return Tapping(game, "PlayExpireBtn");
        },
        ["open a month's box"] = game =>
        {
            game.AtHome(level: 30);
            Played(1, 1, 2, 3, 4, 5);
            // A relaunch knows only what is in the folder, so the days played must be on disk
            // before the first copy is made.
            Challenge.Save();
            game.Tap("DCBtn");
            return () => game.Tap(game.WaitFor<DCCalendarUI>().DCRewardWidgets[0].ClaimBtn);
        },
        ["take the daily gift"] = game =>
        {
            game.AtHome(level: 30, _ => Other.LastDailyBonusTime = default);
            return () => game.Tap(game.WaitFor<DailyRewardUI>().GiftBtn[0]);
        },
        ["rate for cash"] = game =>
        {
            game.Settings.Store = StoreKind.Amazon;
            game.AtHome();
            LogicMng.Instance.RateLogic.Show();
            return Tapping(game, "RateBtn");
        },
        ["collect the update's reward"] = game =>
        {
            game.AtHome();
            Other.UpdateRewardAppVersion = 0;
            // Standing includes this version, so it must be on disk too: left in memory alone, it
            // would be missing from the first copies, and they would not match the standing before
            // the deed.
            Other.Save();
            return () =>
            {
                UIHelp.Open(UIName.MainUI);
                game.Tap("CollectBtn");
            };
        },
        ["collect the reward for consent"] = game =>
        {
            game.AtHome();
            return LogicMng.Instance.AllowTrackingLogic.setRewardToPlayer;
        },
    };

    public static TheoryData<string> Deeds => [.. deeds.Keys];

    [Theory]
    [MemberData(nameof(Deeds))]
    public void After_a_crash_at_any_write_a_deed_is_either_whole_or_undone(string deed)
    {
        using var game = new TestGame();
        var act = deeds[deed](game);
        var before = Standing();
        using var crashes = new Crashes(game);

        act();
        game.Run(5);

        var after = Standing();
        // A deed that changed nothing would pass all the checks below.
        Assert.NotEqual(before, after);
        var outcomes = crashes.Each().Select(_ =>
        {
            game.BeginLaunch().RunUntil(() => GameStart.IsStarted);
            game.Run(0.1f);
            return Standing();
        }).ToList();
        // The copies are in the order of the writes, so the outcome may switch only once: before,
        // before, after passes, but before, after, before fails, and so does a half-done state.
        Assert.All(outcomes.SkipWhile(outcome => outcome == before), outcome => Assert.Equal(after, outcome));
        // If all the outcomes equalled the old standing, SkipWhile would leave nothing to check
        // above; the last copy holds the finished deed and must show it.
        Assert.Equal(after, outcomes[^1]);
    }

    [Fact]
    public void After_a_crash_at_any_write_of_the_first_lesson_the_first_level_is_finished_once()
    {
        using var game = new TestGame().BeginLaunch();
        using var crashes = new Crashes(game);
        game.RunUntil(() => GameStart.IsStarted && !game.IsOpen(UIName.LoadingUI));
        game.Solve();

        foreach (var _ in crashes.Each())
        {
            game.Launch();
            // A copy made before the finish was saved is still at level 1, so the level is played
            // again. A later copy must already be at level 2.
            if (Player.LevelIdFromMain == 1)
            {
                if (game.IsOpen(UIName.MainUI))
                    game.Tap("PlayBtn");
                game.Solve();
            }

            Assert.Equal((2, 2), (Player.LevelIdFromMain, DataMng.Instance.ArrangeLevelData.GetLevelId()));
            Assert.Equal(GameConfig.InitCash, Player.Cash);
        }
    }

    [Fact]
    public void Saves_that_cannot_be_written_are_reported_once_though_the_log_is_off_and_the_game_goes_on()
    {
        using var game = new TestGame().AtHome(level: 3);
        // A file cannot be created where a folder has its name, so these folders make the
        // temporary files of the saves fail.
        foreach (var save in Directory.GetFiles(game.DataFolder, "*.dat").Append(game.SavePath<LevelSaveData>()))
            Directory.CreateDirectory(save + ".tmp");
        File.Create(Path.Combine(game.DataFolder, ".saving.tmp")).Dispose();

        game.Tap("PlayBtn");
        game.SolveAndGoOn();
        game.WaitForBoard();

        // Memory has gone on to level 4 while the file still says 3, which proves that the writes
        // did fail.
        Assert.Equal((4, 3), (Player.LevelIdFromMain, (int)game.ReadSave<PlayerData>()["LevelIdFromMain"]!));
        Assert.StartsWith("DataMng Save Fail: ", Assert.Single(game.LoggedErrors));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_purchase_that_could_not_be_saved_is_there_once_at_the_next_launch(bool isSavedLater)
    {
        using var game = new TestGame().AtHome();
        game.OpenShop();
        var obstacle = Path.Combine(game.DataFolder, ".saving.tmp");
        File.Create(obstacle).Dispose();
        var secondObstacle = Directory.CreateDirectory(game.SavePath<PlayerData>() + ".tmp");
        game.Buy("pack1");
        var bought = Standing();
        File.Delete(obstacle);
        // Both obstacles go before the launch, so only writes made around the purchase were
        // blocked. The launch must restore it whether or not the player record was saved in
        // between.
        secondObstacle.Delete();
        if (isSavedLater)
            Player.Save();

        game.Launch();

        Assert.Equal(bought, Standing());
    }

    /// <summary>
    /// The game argument is evaluated at once and only the tap waits, so preparation written inside
    /// the argument is over before copying begins.
    /// </summary>
    static Action Tapping(TestGame game, string button) => () => game.Tap(button);

    /// <summary>All that the player has earned, owns or has been given.</summary>
    static string Standing()
    {
        var (queue, boards) = (DataMng.Instance.ArrangeLevelData, DataMng.Instance.LevelSaveData);
        // Text compares by value across launches. Hints left stand beside the count of hinted or
        // broken pieces, so a hint spent without its effect matches neither the old standing nor
        // the new.
        return string.Join(' ',
            (Player.LevelIdFromMain, Player.CountFinishedLevels(), queue.GetLevelId(), queue.FinishedLevel.Count),
            (Player.Cash, Player.RandomHintNum, Player.TargetHintNum),
            (Player.IsRemoveAd, Player.IsBought, Player.IsRated, Player.HasGotTrackingReward),
            (Challenge.Date2Level.Values.Sum(), Challenge.Date2Buy.Count, Challenge.Month2Rewards.Count),
            (Other.LastDailyBonusTime, Other.UpdateRewardAppVersion),
            boards.LevelSaved.GetNormalAndAdded().Count(piece => piece.Hinted || piece.Broken));
    }
}
