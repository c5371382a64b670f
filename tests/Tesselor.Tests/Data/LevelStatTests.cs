/*
 * Checks the time, starts and steps counted for each level, and the totals kept beside them. The
 * clock and the window's focus are set by hand, and the game is relaunched before most results are
 * read, so that the saved figures are tested. Challenges are counted together under the key -1.
 */
using Tesselor.Board;
using Tesselor.Data;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Data;

public sealed class LevelStatTests
{
    static Dictionary<int, LevelStatInfo> Saved => DataMng.Instance.LevelStatData.Level2StatInfo;

    [Fact]
    public void Time_in_the_background_is_not_counted_and_no_span_is_counted_twice()
    {
        using var game = new TestGame().SkipLessons().Launch().PlayLevel(3);
        // Losing focus closes the span that began with the start, so the figure taken next is
        // settled.
        game.Host.SetFocus(false);
        var before = Saved[3].Time;

        foreach (var seconds in new[] { 10, 20 })
        {
            game.Host.SetFocus(true);
            game.Clock.Advance(TimeSpan.FromSeconds(seconds));
            game.Host.SetFocus(false);
            game.Clock.Advance(TimeSpan.FromSeconds(5));
        }

        game.Quit();
        game.LaunchIdle();
        // Only the spans in focus count: 10 + 20 = 30. The 5 seconds after each are left out, and
        // quitting without focus adds nothing.
        Assert.Equal((before + 30, 1), (Saved[3].Time, Saved[3].StartTimes));
    }

    [Fact]
    public void A_level_adds_up_over_its_starts_and_a_challenge_is_kept_apart()
    {
        using var game = new TestGame().SkipLessons().Launch().PlayLevel(3);
        game.Place(game.Pieces[0]);
        var pieces = game.Pieces.Count;

        FinishAndRelaunch(game.PlayLevel(3));
        game.PlayDaily();

        game.LaunchIdle();
        // One piece was placed in the first start and the rest in the second, so the steps add up
        // to the number of pieces over two starts.
        Assert.Equal((2, pieces), (Saved[3].StartTimes, Saved[3].StepNum));
        Assert.Equal((1, 0), (Saved[-1].StartTimes, Saved[-1].StepNum));
        Assert.Equal(pieces, DataMng.Instance.StatData.LevelStepNum);
    }

    [Fact]
    public void A_replay_counts_in_the_totals_but_not_for_its_level()
    {
        using var game = new TestGame { Remote = { ["LevelNavigation"] = 1 } }.SkipLessons().Launch();
        FinishAndRelaunch(game.PlayLevel(1));
        // The text serves as a snapshot, since the object itself could change during the replay.
        var first = Saved[1].ToString();

        FinishAndRelaunch(game.PlayLevel(1));
        game.PlayDaily();

        Assert.Equal(1, GameCtrl.Instance.PlayingLevelId);
        Assert.Equal(first, Saved[1].ToString());
        Assert.True(DataMng.Instance.StatData is { LevelReplayStartNum: 1, LevelReplayFinishNum: 1 });
    }

    static void FinishAndRelaunch(TestGame game)
    {
        // Pieces already on the board are skipped, so a half-played level can be finished too. The
        // relaunch must wait until the level has ended.
        game.Pieces.FindAll(piece => piece.IsInTray).ForEach(game.Place);
        game.RunUntil(() => !GameCtrl.Instance.isGaming);
        game.Launch();
    }
}
