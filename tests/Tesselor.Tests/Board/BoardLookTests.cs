/*
 * Checks what the board shows for each kind of level, through a drag, a hammer blow and the final
 * burst, and in the turning help. Each test drives a TestGame, takes named shots on the way and
 * asserts the state it ends in. Film takes a series of shots at even intervals.
 */
using Tesselor.Board;
using Tesselor.Data;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Board;

public sealed class BoardLookTests
{
    [Theory]
    [InlineData(false, false, "BlueBg")]
    [InlineData(true, false, "RedBg")]
    [InlineData(false, true, "RotateBlueBg")]
    [InlineData(true, true, "RotateRedBg")]
    public void Each_kind_of_level_has_its_background(bool hasExtra, bool rotates, string background)
    {
        using var game = new TestGame().SkipLessons().Launch();
        var map = rotates ? Maps.WithRing : Maps.WithStones;

        // The level type is 2 for turning plus 1 for an extra piece, so a level with both is type
        // 3 and expects RotateRedBg.
        game.Play(hasExtra ? map + "0,0;1,0;(15,5,0)-r|" : map, (rotates ? 2 : 0) + (hasExtra ? 1 : 0)).Run(0.5f);

        // Filtering all four names also proves that the other three are hidden.
        Assert.Equal([background], new[] { "BlueBg", "RedBg", "RotateBlueBg", "RotateRedBg" }.Where(game.Shows));
        game.Shot($"board-{background}");
    }

    [Fact]
    public void A_large_level_is_hinted_hammered_and_burst_in_any_window()
    {
        using var game = new TestGame().SkipLessons().Launch();
        (DataMng.Instance.PlayerData.LevelIdFromMain, DataMng.Instance.PlayerData.RandomHintNum) = (27, 1);
        var levels = LogicMng.Instance.ChapterLogic.GetAllChapterLevelData();
        game.PlayLevel(levels.Last(level => level.PieceCount is (9, 1)).Id);
        game.Pieces[..4].ForEach(game.Place);
        game.Tap("HintBtn");
        game.Host.WindowSize = new(900, 1900);
        // A step lets the stage take up the new window size before positions are used to aim.
        game.Step();
        // The piece is held off its mark by (34, 30), so the shot shows a drag under way, yet the
        // drop must still find the right place.
        game.Carry(game.Pieces[6], game.Pieces[6].ZeroHexa!.tileData!.Cell(), miss: new(34, 30));
        game.Run(1);
        game.Shot("board-drag");
        game.Drop();
        Assert.True(game.Pieces[6].pieceBelow!.Right);

        game.Host.WindowSize = Stage.DesignSize;
        game.Step();
        game.Tap("BreakBtn");
        Film(game, "board-hammer", 0.115f, 6);
        // FindAll makes a list of its own, so placing pieces can't disturb the loop. The last of
        // them sets off the burst.
        game.Pieces.FindAll(piece => piece.IsInTray).ForEach(game.Place);
        Film(game, "board-burst", 0.23f, 6);

        Assert.All(game.Pieces.SelectMany(piece => piece.HexaTileAboveList), tile => Assert.NotEqual(0, tile.Rotation));
    }

    [Fact]
    public void The_help_shows_a_piece_turned_and_carried_to_its_cells()
    {
        using var game = new TestGame().SkipLessons().Launch().Play(Maps.WithRing, levelType: 2);
        game.Tap("RotateHelpBtn");
        var help = game.WaitFor<RotateHelp>();

        Film(game, "rotate-help", 0.7f, 6);

        // After 6 × 0.7 = 4.2 seconds the piece must lie upright on its cells.
        Assert.Equal((help.Find("Cells")!.WorldPosition, 0), (help.Find("Piece")!.WorldPosition, help.Find("Piece")!.Rotation));
    }

    /// <summary>
    /// Runs before each shot, so frame n shows the state after n intervals, never the start.
    /// </summary>
    static void Film(TestGame game, string name, float interval, int frames)
    {
        for (var frame = 1; frame <= frames; frame++)
        {
            game.Run(interval);
            game.Shot($"{name}-{frame}");
        }
    }
}
