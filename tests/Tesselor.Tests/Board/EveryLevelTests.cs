/*
 * Solves each chapter level and each daily level from the game's tables. Both tests go through
 * Solve, which first checks that the pieces' home cells lie inside the tray.
 */
using Tesselor.Board;
using Tesselor.Data;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Board;

/// <summary>Plays all that ships, with the pointer.</summary>
public sealed class EveryLevelTests
{
    // Most of the time goes on waiting for the disk, so several players share the work.
    const int Players = 4;

    [Fact]
    public void Every_chapter_level_can_be_solved() => Parallel.For(0, Players, player =>
    {
        using var game = new TestGame { Remote = { ["LevelNavigation"] = 1 } }.SkipLessons().Launch();
        // Shares the rows out by remainder: of four players, player 1 takes levels 1, 5, 9 and so
        // on, and no level is played twice.
        var rows = GameTable.GetTable<ChapterLevelTable>().GetAllElement().FindAll(row => row.Id % Players == player);
        Assert.NotEmpty(rows);

        foreach (var row in rows)
            Solve(game.PlayLevel(row.Id));

        Assert.Equal(rows.Count, DataMng.Instance.PlayerData.CountFinishedLevels());
    });

    [Fact]
    public void Every_daily_level_can_be_solved()
    {
        using var game = new TestGame().SkipLessons().Launch();
        // Read once, so that midnight can't shift the days during the run.
        var today = DateTimeUtil.Now;

        foreach (var row in GameTable.GetTable<DCLevelTable>().GetAllElement())
        {
            // Day counts backwards from today, so a row of Day 1 is yesterday's level.
            game.PlayDaily(today.AddDays(-row.Day));
            Assert.Equal(row.Id, GameCtrl.Instance.PlayingLevelId);
            Solve(game);
        }
    }

    static void Solve(TestGame game)
    {
        // The tray is narrowed to 936 by 393, because the check looks only at the centres of the
        // cells.
        var tray = Rect.Around(BottomRegion.instance!.WorldPosition, new(1000 - 64, 450 - 57));
        var homes = game.Pieces.SelectMany(piece => piece.BottomBackgroundList);
        Assert.All(homes, cell => Assert.True(tray.Contains(cell.WorldPosition)));
        game.Solve();
    }
}
