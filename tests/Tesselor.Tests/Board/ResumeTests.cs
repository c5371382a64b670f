/*
 * Ends the game abruptly at many points of play and checks that the next launch brings back the
 * same board. AssertResumesExactly takes a text picture of the board, kills and resumes the game,
 * and compares a second picture. SolveBetweenKills does this after each move until the level is
 * finished. Other tests change the saved data or the level's map between two runs, and check that
 * whatever no longer fits starts afresh.
 */
using Tesselor.Board;
using Tesselor.Data;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Board;

public sealed class ResumeTests
{
    [Theory]
    [InlineData(Maps.Bars)]
    [InlineData(Maps.WithStones)]
    [InlineData(Maps.WithExtraPiece)]
    public void A_level_resumes_exactly_after_a_kill_at_every_move(string map)
    {
        using var game = TestGame.Playing(map);
        // The hint comes first so that hinted cells are part of every later comparison.
        game.Tap("HintBtn");
        AssertResumesExactly(game);
        if (map == Maps.WithExtraPiece)
        {
            // The extra piece is compared lying on the board and again once broken, as the two are
            // saved differently.
            game.Drag(game.ExtraPiece, new(0, 0));
            AssertResumesExactly(game);
            game.Tap("BreakBtn");
            game.RunUntil(() => game.ExtraPiece.Broken);
            AssertResumesExactly(game);
        }

        SolveBetweenKills(game);

        Assert.Equal(2, DataMng.Instance.PlayerData.LevelIdFromMain);
    }

    [Fact]
    public void A_rotating_level_resumes_exactly_after_a_kill_at_every_turn_move_and_shuffle()
    {
        using var game = new TestGame().SkipLessons().Launch();
        var today = DCData.DayKey(DateTimeUtil.Now);
        // The day is moved to its third level, which is a rotating one. The check for a turned
        // piece keeps the test from passing on a level where nothing rotates.
        DataMng.Instance.DCData.SetLevel(today, 3);
        game.PlayDaily();
        Assert.Contains(game.Pieces, piece => piece.Angle != 0);
        game.Turn(game.Pieces[0]);
        AssertResumesExactly(game);
        game.Place(game.Pieces[1]);
        game.Turn(game.Pieces[2]);
        // The shuffle moves the pieces over time, so the picture must wait for them.
        game.Tap("ShuffleBtn");
        game.WaitForPieces();
        AssertResumesExactly(game);

        SolveBetweenKills(game);

        Assert.Equal(4, DataMng.Instance.DCData.GetLevel(today));
    }

    /// <summary>
    /// Piece 0 covers column 2, and piece 1, a bar of two tiles, is saved at the given place. The
    /// first two places are off the board, 0,1 leaves no room for the second tile, and 2,0 is
    /// taken. Without rotation (type 0) a saved angle of 60 is ignored. With it (type 2) 45 is no
    /// valid turn, 60 does not fit at 0,0, and 180 at 0,1 covers 0,1 and 0,0.
    /// </summary>
    [Theory]
    [InlineData(0, 40, 2, 0, false)]
    [InlineData(0, -7, -1, 0, false)]
    [InlineData(0, 0, 1, 0, false)]
    [InlineData(0, 2, 0, 0, false)]
    [InlineData(0, 0, 0, 60, true)]
    [InlineData(2, 0, 0, 45, false)]
    [InlineData(2, 0, 0, 60, false)]
    [InlineData(2, 0, 1, 180, true)]
    public void A_saved_piece_that_cannot_lie_as_saved_starts_afresh(int levelType, int x, int y, int angle, bool lies)
    {
        using var game = new TestGame().SkipLessons().Launch().Play(Maps.Bars, levelType);
        game.Drag(game.Pieces[0], new(2, 0));
        // Written straight into the data and saved, since playing could not produce most of these
        // places.
        var data = game.Pieces[1].pieceData;
        (data.PlaceX, data.PlaceY, data.Angle) = (x, y, angle);
        GameCtrl.Instance.SaveBoard();

        game.KillAndResume();

        var piece = game.Pieces[1];
        Assert.Equal((lies, !lies), (piece.IsOnBoard, piece.IsInTray));
        Assert.Equal(lies && levelType == 2 ? angle : 0, piece.Angle);
        // Piece 0 always keeps its two cells: one bad piece does not cost the rest of the board.
        Assert.Equal(lies ? 4 : 2, game.CoveredCells.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rotating_board_whose_map_has_changed_starts_afresh_at_the_angles_of_the_new_map(bool daily)
    {
        using var game = new TestGame().SkipLessons();
        PlayFromTable("0,0;0,1;0,2;(2,2,120)|1,0;1,1;(8,2,300)|");
        // Turned so that the save holds an angle which belongs to the old map only.
        game.Turn(game.Pieces[0]);
        game.Kill();

        // There are still two pieces, so their number does not give the change away. Only the
        // tiles and the angles differ.
        PlayFromTable("0,0;0,1;0,2;0,3;(2,2,60)|1,0;1,1;(8,2,240)|");
        Assert.Equal(
            [(60, 60, 4), (240, 240, 2)], game.Pieces.Select(piece => (piece.StartAngle, piece.Angle, piece.Steps.Length)));
        // Turning and then shuffling shows that the start angles are the new map's too: piece 1
        // must come back to 240, not to the old 300.
        game.Turn(game.Pieces[1]);
        game.Tap("ShuffleBtn");
        game.WaitForPieces();

        Assert.Equal([60, 240], game.Pieces.Select(piece => piece.Angle));

        // The rows are set after each launch and before the level is entered, because the board is
        // built from them.
        void PlayFromTable(string map)
        {
            game.LaunchWithTables();
            if (daily)
            {
                game.SetRows<DCLevelTable>($"1 1 1 2 {map}");
                game.PlayDaily();
            }
            else
            {
                game.SetRows<ChapterLevelTable>($"1 1 2 {map} 1");
                game.PlayLevel(1);
            }
        }
    }

    [Fact]
    public void A_piece_that_was_saved_broken_and_in_place_covers_nothing()
    {
        using var game = TestGame.Playing(Maps.WithExtraPiece);
        game.Drag(game.ExtraPiece, new(0, 0));
        // Makes a state that is both broken and placed at 0,0. The broken mark has to win when the
        // board is read.
        game.ExtraPiece.pieceData.Broken = true;
        GameCtrl.Instance.SaveBoard();

        game.KillAndResume();

        Assert.Empty(game.CoveredCells);
    }

    /// <summary>Kills the game, and compares what comes back with what was there.</summary>
    internal static void AssertResumesExactly(TestGame game)
    {
        // Lets movements and fades end, here and after the resume, so that two boards at rest are
        // compared.
        game.Run(0.3f);
        var before = Picture(game);
        game.KillAndResume();
        game.Run(0.3f);
        Assert.Equal(before, Picture(game));
    }

    static void SolveBetweenKills(TestGame game)
    {
        // An extra piece has no outline below it and is left out. Indexing by this count relies on
        // extra pieces coming last in the list.
        var count = game.Pieces.Count(piece => piece.pieceBelow is not null);
        for (var index = 0; index < count - 1; index++)
        {
            game.Place(game.Pieces[index]);
            AssertResumesExactly(game);
        }

        // The last piece stands apart because the level ends with it. The kill falls after the
        // landing but before the finish, so the resumed game must finish by itself, and only once.
        game.Place(game.Pieces[count - 1]);
        Assert.True(GameCtrl.Instance.isGaming);
        game.KillAndResume();
        game.RunUntil(() => game.TopPanel == UIName.LevelClearUI);
        Assert.Single(game.Tracked.OfType<LevelFinishTrackEvent>());
    }

    /// <summary>
    /// Describes the board as text, so that a failure shows what differs: covered cells, hinted
    /// cells with their outline, and each unbroken piece with its angle, opacity, outline state and
    /// tile places. Broken pieces are left out.
    /// </summary>
    static string[] Picture(TestGame game) =>
    [
        string.Join(' ', game.CoveredCells),
        .. from cell in TileRegion.instance!.AllBelowHexa
           where cell.ImgHint.Active
           select $"{cell.Cell} in {cell.ImgHint.Parent!.Name}",
        .. from piece in game.Pieces
           where !piece.Broken
           let tiles = piece.GetTilesPosition().Select(Rounded)
           select $"{piece.Type} {piece.Angle} {piece.Alpha} {piece.pieceBelow?.Right} {string.Join(' ', tiles)}",
    ];

    // Nudged, so that no tile's place lies on the edge between two whole numbers.
    static (int, int) Rounded(Vector2 at) => ((int)MathF.Round(at.X + 0.13f), (int)MathF.Round(at.Y + 0.13f));
}
