/*
 * Follows pieces through the pointer's whole path: press, carry, drop, landing or flight home, tap
 * to turn and shuffle. Tests play a small map and compare piece state, covered cells, sounds and
 * tracked events. Carry leaves a piece held until Drop, and WaitForPieces lets flights end before
 * the result is read. Where the timing itself is at stake, SendInOneFrame delivers several events
 * with a single step after them.
 */
using Tesselor.Board;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Board;

public sealed class DragTests
{
    /// <summary>
    /// Runs the query at each use, so the same name serves before and after a drop. Cells come in
    /// the order of AllBelowHexa, and the expected lists rely on it.
    /// </summary>
    static IEnumerable<Hex> Highlighted =>
        from cell in TileRegion.instance!.AllBelowHexa where cell.ImgHighlight.Active select cell.Cell;

    [Fact]
    public void The_right_button_neither_takes_a_piece_nor_drops_one()
    {
        using var game = TestGame.Playing(Maps.Bars);
        var piece = game.Pieces[0];
        game.Host.Press(piece.WorldPosition, PointerButtons.Right);
        Assert.Null(DragingArea.instance.ChoosenPiece);

        game.Carry(piece, new(0, 0));
        // Lets go of the right button only; the piece taken by Carry must stay in hand.
        game.Host.Release(game.Host.App.Input.Pointer, PointerButtons.Right);
        Assert.Same(piece, DragingArea.instance.ChoosenPiece);
    }

    [Fact]
    public void A_held_piece_hangs_centred_above_the_pointer_and_follows_it_in_the_same_frame()
    {
        using var game = TestGame.Playing(Maps.WithStones);
        var piece = game.Pieces[1];
        // Pressing the last tile rather than the middle shows that the grip doesn't decide how the
        // piece hangs.
        game.Host.Press(piece.HexaTileAboveList[^1].WorldPosition);
        game.Run(0.1f);

        // Nothing runs between this move and the checks, so a piece that trailed by a few frames
        // would fail.
        game.Host.MoveTo(new(210, -40));

        var tiles = piece.GetTilesPosition();
        Assert.Equal(Vector2.One, piece.WorldScale);
        // The middle is taken between the outermost tiles, and the lowest tile sits 96 above the
        // pointer, here at -40 + 96 = 56.
        Assert.Equal(210, (tiles.Min(tile => tile.X) + tiles.Max(tile => tile.X)) / 2, 0.01f);
        Assert.Equal(-40 + 96, tiles.Min(tile => tile.Y), 0.01f);
    }

    /// <summary>
    /// The two cases lie on either side of a sideways reach of about 80.
    /// </summary>
    [Theory]
    [InlineData(-79, true)]
    [InlineData(-81, false)]
    public void A_piece_lands_where_the_highlight_is_or_else_flies_home(float miss, bool lands)
    {
        using var game = TestGame.Playing(Maps.Bars);
        var piece = game.Pieces[0];
        var home = piece.WorldPosition;
        Hex[] expected = lands ? [new(0, 0), new(0, 1)] : [];

        game.Carry(piece, new(0, 0), new(miss, 0));
        // Checked while the piece is still held: the highlight must foretell exactly the cells
        // that the drop then covers.
        Assert.Equal(expected, Highlighted);
        game.Drop();

        Assert.Empty(Highlighted);
        Assert.Equal(expected, game.CoveredCells);
        Assert.Equal(lands ? TileRegion.instance!.GetHexaTileBelow(0, 0)!.WorldPosition : home, piece.WorldPosition);
        // A piece has full size on the board and half size in the tray.
        Assert.Equal(new(lands ? 1 : 0.5f), piece.WorldScale);
        // Only a landing counts as a step; a flight home is not tracked.
        Assert.Equal(lands ? 1 : 0, game.Tracked.OfType<LevelStepTrackEvent>().Count());
        Assert.Equal(lands ? "block_place" : "block_cancel", game.Sounds.Last());
    }

    [Fact]
    public void A_piece_fits_neither_on_a_stone_nor_on_another_piece()
    {
        using var game = TestGame.Playing(Maps.WithStones);
        var bar = game.Pieces[0];

        game.Carry(bar, new(2, 1));
        Assert.Empty(Highlighted);
        game.Drop();
        // Fills the second piece's own place, so that the bar now meets a piece instead of a
        // stone.
        game.Place(game.Pieces[1]);
        game.Drag(bar, new(1, 1));

        Assert.True(bar.IsInTray);
    }

    [Fact]
    public void The_tutorial_hears_whether_a_piece_found_its_own_place()
    {
        using var game = TestGame.Playing(Maps.Bars);
        List<string> heard = [];
        // Listed in the order in which they must be heard, once each, over the two drags: the
        // first to the right place, the second to a wrong one.
        string[] names = [QelEventName.FindWordUIStart, QelEventName.FindWordUIFinish, QelEventName.GuideTouchCheckWordFail];
        foreach (var name in names)
            QelEventManager.Instance.RegisterEventMessage(name, _ => heard.Add(name));

        game.Drag(game.Pieces[0], new(0, 0));
        game.Drag(game.Pieces[0], new(1, 0));

        Assert.Equal(names, heard);
        // The piece did land, so pieceBelow is set, but not on the outline that belongs to it.
        Assert.False(game.Pieces[0].pieceBelow!.Right);
    }

    [Fact]
    public void A_place_is_taken_from_the_moment_of_the_drop()
    {
        using var game = TestGame.Playing(Maps.Bars);
        var (first, second) = (game.Pieces[0], game.Pieces[1]);
        game.Carry(first, new(0, 0), miss: new(-60, 0));
        // Aims the second piece at the same spot as the first, with the same miss of -60.
        var target = game.Aim(second, TileRegion.instance!.GetHexaTileBelow(0, 0)!.WorldPosition + new Vector2(-60, 0));

        // No frame passes between the first drop and the second, so the first piece is still on
        // its way when the second asks for its cells.
        SendInOneFrame(game, (HostEventKind.PointerUp, target), (HostEventKind.PointerDown, second.WorldPosition),
            (HostEventKind.PointerMove, target), (HostEventKind.PointerUp, target));
        game.WaitForPieces();

        Assert.True(first.IsOnBoard);
        Assert.True(second.IsInTray);
    }

    [Fact]
    public void A_shuffle_catches_a_landing_piece_and_a_press_catches_a_shuffled_one()
    {
        using var game = TestGame.Playing(Maps.Bars);
        // Read beforehand, because the events below must go out without a step between them.
        var shuffle = game.WaitFor<GameUI>().ShuffleBtn.WorldPosition;
        game.Place(game.Pieces[2]);
        game.Carry(game.Pieces[0], new(0, 0));

        // Drops the piece and taps the shuffle in the same frame, so the shuffle meets a piece
        // that hasn't landed.
        SendInOneFrame(game, (HostEventKind.PointerUp, game.Host.App.Input.Pointer),
            (HostEventKind.PointerDown, shuffle), (HostEventKind.PointerUp, shuffle));
        // No wait comes before this drag, so it must take hold of the piece while the shuffle is
        // still sending it home.
        game.Drag(game.Pieces[2], new(2, 0));

        Assert.True(game.Pieces[0].IsInTray);
        Assert.Equal([new(2, 0), new(2, 1), new(2, 2)], game.CoveredCells);
        // Resuming must give the same cells again, which shows that the save kept up with the
        // caught flights.
        game.KillAndResume();
        Assert.Equal([new(2, 0), new(2, 1), new(2, 2)], game.CoveredCells);
    }

    [Fact]
    public void Losing_the_focus_drops_the_held_piece_and_quitting_forgets_it()
    {
        using var game = TestGame.Playing(Maps.Bars);
        game.Carry(game.Pieces[2], new(2, 0));
        game.Host.SetFocus(false);
        game.WaitForPieces();
        Assert.True(game.Pieces[2].IsOnBoard);

        game.Carry(game.Pieces[2], new(0, 0));
        // Opens the same level again while the piece is in hand. The drop that follows must not
        // reach the new board, where the piece is back on its right place.
        game.PlayLevel(GameCtrl.Instance.PlayingLevelId);
        game.Drop();

        Assert.True(game.Pieces[2].pieceBelow!.Right);
        game.Solve();
    }

    [Fact]
    public void A_tap_turns_a_piece_about_its_empty_middle_and_a_shuffle_turns_it_back()
    {
        using var game = new TestGame().SkipLessons().Launch().Play(Maps.WithRing, levelType: 2);
        var ring = game.Pieces[0];
        var (start, middle) = (ring.GetTilesPosition(), ring.MiddleHexa!.WorldPosition);
        // The middle cell has no tile of its own, yet a press there must take hold of the ring.
        Assert.Null(ring.MiddleHexa.tileData);

        // A move of 19 still counts as a tap and turns the ring by 60 degrees; the move of 20
        // further down is a drag and leaves the angle alone.
        game.Host.Drag(middle, middle + new Vector2(19, 0));
        game.Run(0.3f);

        Assert.Equal(60, ring.pieceData.Angle);
        AssertNear(start.Select(tile => Vector2.Transform(tile, Matrix3x2.CreateRotation(MathF.PI / 3, middle))), ring);
        // The cells behind the piece in the tray must have turned along with it.
        AssertNear(ring.BottomBackgroundList.Select(cell => cell.WorldPosition), ring);

        game.Host.Drag(middle, middle + new Vector2(20, 0));
        game.WaitForPieces();
        Assert.Equal(60, ring.Angle);

        game.Tap("ShuffleBtn");
        game.Run(0.3f);
        Assert.Equal(0, ring.pieceData.Angle);
        AssertNear(start, ring);
        Assert.Contains("block_undo", game.Sounds);
    }

    // A sixth of a cell's height, 19.33 window pixels, however large the window draws the cell.
    [Theory]
    [InlineData(1, 17, true)]
    [InlineData(1, 22, false)]
    [InlineData(0.5f, 17, true)]
    [InlineData(0.5f, 22, false)]
    public void A_tap_may_wobble_as_many_window_pixels_in_any_window(float size, float wobble, bool turns)
    {
        using var game = new TestGame().SkipLessons().Launch().Play(Maps.WithRing, levelType: 2);
        game.Host.WindowSize = Stage.DesignSize * size;
        game.Step();
        var (ring, middle) = (game.Pieces[0], game.Pieces[0].MiddleHexa!.WorldPosition);

        // The wobble is given in window pixels, while Drag takes stage units. At half the scale
        // the same 17 pixels make twice as many units.
        game.Host.Drag(middle, middle + new Vector2(0, wobble / game.Host.App.Stage.Scale));
        game.WaitForPieces();

        Assert.Equal(turns ? 60 : 0, ring.pieceData.Angle);
        // Past the limit the gesture is a drag that finds no place, which sounds a single cancel.
        Assert.Equal(turns ? 0 : 1, game.Sounds.Count(sound => sound == "block_cancel"));
    }

    [Fact]
    public void The_cheat_turns_a_piece_and_clears_its_place()
    {
        using var game = new TestGame().SkipLessons().Launch().Play(Maps.Bars, levelType: 2);
        // Puts another piece on the place of the first, which is then turned as well, so the cheat
        // has two obstacles to clear.
        game.Drag(game.Pieces[1], new(0, 0));
        game.Turn(game.Pieces[0]);

        game.Pieces[0].FlyToTileRegion();
        game.WaitForPieces();

        Assert.True(game.Pieces[0].pieceBelow!.Right);
        Assert.True(game.Pieces[1].IsInTray);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void No_storm_of_input_strands_a_piece_or_parts_the_board_from_its_save(int levelType)
    {
        // The storm never aims at the two cells that lie apart, so the level can't end under it.
        const string Map = Maps.Bars + "5,0;6,0;(15,5,0)|0,0;1,0;(13,0,0)-r|";
        using var game = new TestGame().SkipLessons().Launch().Play(Map, levelType);
        var ui = game.WaitFor<GameUI>();
        // A fixed seed makes a failing storm repeatable.
        var random = new Random(levelType);
        // Leaves out (5,0) and (6,0), the cells that lie apart.
        var cells = TileRegion.instance!.AllBelowHexa.FindAll(cell => cell.Cell.X < 5);

        for (var gesture = 0; gesture < 600; gesture++)
        {
            var piece = game.Pieces[random.Next(game.Pieces.Count)];
            // The hammer falls once, at gesture 400, so the storm goes on for 199 gestures with a
            // broken piece. Otherwise about one gesture in nine is a shuffle.
            var button = gesture == 400 ? ui.BreakBtn : random.Next(9) == 0 ? ui.ShuffleBtn : null;
            var from = button?.WorldPosition ?? piece.WorldPosition;
            var aim = game.Aim(piece, cells[random.Next(cells.Count)].WorldPosition + new Vector2(random.Between(-70, 70)));
            // Four in five piece gestures are drags; the rest, and all those on buttons, end where
            // they began and are taps.
            var to = button is null && random.Next(5) > 0 ? aim : from;
            SendAndDawdle(HostEventKind.PointerDown, from);
            SendAndDawdle(HostEventKind.PointerMove, to);
            SendAndDawdle(HostEventKind.PointerUp, to);
        }
        game.Run(1);

        // Guards the checks below, which would prove little if hardly any piece had landed.
        Assert.True(game.Tracked.OfType<LevelStepTrackEvent>().Count() > 50);
        Assert.All(game.Pieces, piece => Assert.All(piece.AllTiles, tile => Assert.Equal(!piece.Broken, tile.Touchable)));
        // The sums differ if two pieces share a cell, or if a cell stays covered after its piece
        // has left.
        Assert.Equal(game.Pieces.Where(piece => piece.IsOnBoard).Sum(piece => piece.Steps.Length), game.CoveredCells.Count);
        ResumeTests.AssertResumesExactly(game);

        // Runs for 0, 1 or 2 frames, so some events follow each other without a frame between them
        // and others catch pieces in flight.
        void SendAndDawdle(HostEventKind kind, Vector2 at)
        {
            game.Host.Send(new(kind, game.Host.App.Stage.ToWindow(at)));
            game.Run(random.Next(3) * HeadlessHost.FrameTime);
        }
    }

    /// <summary>
    /// Takes stage positions and converts them to window ones. They are worked out before the call,
    /// so they can't follow anything that the events set moving.
    /// </summary>
    static void SendInOneFrame(TestGame game, params (HostEventKind Kind, Vector2 At)[] events)
    {
        foreach (var (kind, at) in events)
            game.Host.Send(new(kind, game.Host.App.Stage.ToWindow(at)));
        game.Step();
    }

    /// <summary>
    /// Compares tile by tile in order, so the right outline with its tiles swapped around would
    /// fail.
    /// </summary>
    static void AssertNear(IEnumerable<Vector2> expected, HexaPiece piece) =>
        Assert.Equal(expected, piece.GetTilesPosition(), (a, b) => Vector2.Distance(a, b) < 0.01f);
}
