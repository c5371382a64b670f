/*
 * Checks the lessons that guide a new player: dragging pieces, the extra piece, the hammer and the
 * hint. Progress lives in the saved list GuideSteps, one entry per lesson, and many tests kill the
 * game midway and compare that list with what the screen allows after a resume. CanLift probes
 * which pieces the lesson lets go, ReleaseInFlight makes the moment between a saved move and its
 * landing, and AfterFirstLevel starts with the drag lesson done.
 */
using Tesselor.Board;
using Tesselor.Data;
using Tesselor.Progression;
using Tesselor.Tests.Board;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Progression;

public sealed class TutorialTests
{
    const int ExtraPieceLevel = 10;

    static PlayerData Player => DataMng.Instance.PlayerData;
    /// <summary>
    /// Entry 0 is the drag lesson: it holds the number of the piece to move, counted from 1, and 4
    /// when done. All lessons finished reads 4, 2, 2, 3.
    /// </summary>
    static List<int> Steps => DataMng.Instance.OtherData.GuideSteps;
    static GuideLogic Logic => LogicMng.Instance.GuideLogic;

    [Fact]
    public void The_hand_shows_the_one_piece_that_moves_and_comes_back_after_every_miss()
    {
        using var game = TestGame.Launched();
        var hand = game.WaitFor<GuideUI>().HandObj;
        var piece = game.Pieces[0];
        var place = piece.pieceBelow!.hexaTileBelowList[0];

        // Call when the hand is due to start: it must stay hidden for 0.3 seconds, then appear
        // over the piece within another 0.3.
        void AssertHandSetsOff()
        {
            game.Run(0.3f);
            Assert.False(hand.Active);
            game.RunUntil(() => hand.Active, within: 0.3f);
            Assert.InRange(Vector2.Distance(piece.HexaNode.WorldPosition, hand.WorldPosition), 0, 1);
        }

        AssertHandSetsOff();
        game.Run(1.1f);
        game.Shot("lesson-drag");
        game.Run(0.6f);
        // After 1.7 seconds the hand has reached the place; 0.9 later it is ready to set off
        // again.
        Assert.InRange(Vector2.Distance(place.WorldPosition, hand.WorldPosition), 0, 1);
        game.Run(0.9f);
        AssertHandSetsOff();

        Assert.Equal([true, false, false], game.Pieces.Select(each => CanLift(game, each)));
        game.Tap("SettingBtn");
        game.Tap("ShopBtn");
        // Neither tap opened a panel, so the guide is still on top.
        Assert.Equal((UIName.GuideUI, false), (game.TopPanel, game.Shows("HintBtn")));

        game.Host.Press(piece.WorldPosition);
        // While the piece is held the hand stays away, however long that takes; it returns within
        // a second of the drop.
        game.Run(4);
        Assert.False(hand.Active);
        game.Drop();
        game.RunUntil(() => hand.Active, within: 1);

        game.Place(piece);
        piece = game.Pieces[1];
        Assert.Equal([false, true, false], game.Pieces.Select(each => CanLift(game, each)));
        game.Place(piece);
        game.Run(4);
        game.Shot("lesson-drag-unaided");
        Assert.True(game.StaysStill());
        // The third piece gets no help: neither the hand nor a hinted outline shows, even after
        // four seconds.
        Assert.Equal((3, false, false), (Steps[0], hand.Active, game.Pieces[2].pieceBelow!.Hinted));
    }

    [Fact]
    public void A_lesson_that_begins_while_the_tray_appears_still_lets_only_its_own_piece_move()
    {
        using var game = TestGame.Launched().Play(Maps.TenBars);

        Assert.Equal([true, .. Enumerable.Repeat(false, 9)], game.Pieces.Select(piece => CanLift(game, piece)));
        game.Place(game.Pieces[0]);
        Assert.Equal([false, true, .. Enumerable.Repeat(false, 8)], game.Pieces.Select(piece => CanLift(game, piece)));
    }

    [Fact]
    public void A_piece_that_lands_in_another_place_is_shown_the_way_from_there_also_after_a_kill()
    {
        using var game = TestGame.Launched().Play("0,0;0,1;(0,0,0)|1,0;1,1;(4,0,0)|2,0;2,1;(8,0,0)|");
        // Drops the piece away from its own place; the hand must then start from where it lies.
        game.Drag(game.Pieces[0], to: new(1, 0));
        var hand = game.WaitFor<GuideHand>();
        Assert.InRange(Vector2.Distance(game.Pieces[0].HexaNode.WorldPosition, hand.WorldPosition), 0, 1);

        game.KillAndResume();

        // A piece in the wrong place does not count, so the lesson is still at its first step
        // after the kill.
        Assert.Equal(1, Steps[0]);
        game.Solve();
        Assert.True(Logic.IsGuideFinished(GuideType.Freshman));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    public void The_drag_lesson_resumes_at_the_first_piece_that_is_not_in_place(int placed, bool killedInFlight)
    {
        using var game = TestGame.Launched().WaitForBoard();
        game.Pieces[..placed].ForEach(game.Place);
        // The index uses the old count, and the flying piece is then counted as placed. With one
        // placed and one in flight, the lesson resumes at step 3.
        if (killedInFlight)
            ReleaseInFlight(game, game.Pieces[placed++]);

        game.Launch().Tap("PlayBtn");

        game.WaitForBoard();
        Assert.Equal(placed + 1, Steps[0]);
        Assert.Equal([placed == 0, placed == 1, placed == 2], game.Pieces.Select(piece => CanLift(game, piece)));
        game.Solve();
        Assert.Equal((4, false), (Steps[0], game.IsOpen(UIName.GuideUI)));
    }

    [Fact]
    public void A_drag_lesson_that_ends_on_an_unfinished_board_gives_everything_back()
    {
        using var game = new TestGame { Remote = { ["LevelNavigation"] = "Chapter2" } }.Launch().WaitForBoard();
        game.Pieces[..2].ForEach(game.Place);
        ReleaseInFlight(game, game.Pieces[2]);
        game.KillAndResume();
        // The flying piece had been saved in its place, so the resumed board is complete and the
        // level ends without another move.
        game.RunUntil(() => game.IsOpen(UIName.LevelClearUI));

        // The lesson still waits for its third piece, so placing that one first ends it while the
        // other two remain to be placed.
        game.PlayLevel(1).Place(game.Pieces[2]);

        // The menu opens and the other pieces can be moved, so the lesson has let go of the input.
        game.Tap("SettingBtn");
        game.Dismiss(UIName.MenuUI);
        game.Solve();
    }

    [Fact]
    public void Drag_steps_without_a_piece_are_skipped_and_a_lesson_without_rows_is_finished()
    {
        // Two pieces are fewer than the lesson has steps; it must still reach 4.
        using var game = TestGame.Launched().Play("0,0;0,1;(0,0,0)|1,0;1,1;(4,0,0)|");
        game.Solve();
        Assert.Equal((4, false), (Steps[0], game.IsOpen(UIName.GuideUI)));

        // Leaves a single row, for dragging, so that the lesson due on the next level has none.
        game.SetRows<GuideTable>("1 0 1 1 1 - 2 Drag");
        game.Tap("ContinueBtn");
        game.WaitForBoard();
        Assert.Equal([UIName.GameUI], game.Panels);
    }

    [Fact]
    public void The_other_lessons_resume_at_every_step_with_their_items_free()
    {
        using var game = AfterFirstLevel().PlayLevel(ExtraPieceLevel);
        // With no coins and no hints left, the lessons can go on only if their items are free.
        Player.delCash(Player.Cash);
        foreach (var item in (ItemType[])[ItemType.RandomHint, ItemType.TargetHint])
            Player.delItemNum(item, Player.getItemNum(item));

        // The buttons in the order in which the lessons ask for them, with a kill before each.
        foreach (var button in (string[])["WithButtonOKBtn", "BreakBtn", "HintBtn", "MaskBtn"])
        {
            game.KillAndResume();
            Assert.Equal(button != "WithButtonOKBtn", game.Texts.Contains("Free"));
            game.Tap(button);
            game.Run(1);
        }

        Assert.Equal([4, 2, 2, 3], Steps);
        Assert.Equal([UIName.GameUI], game.Panels);
        Assert.True(game.ExtraPiece.Broken);
    }

    [Fact]
    public void A_button_that_would_do_nothing_is_not_asked_for()
    {
        // Step 99 lies past the end of the later lessons, so they stay out of the way while the
        // board is prepared.
        using var game = AfterFirstLevel(others: 99).PlayLevel(ExtraPieceLevel);
        Player.addCash(1000);
        game.Tap("BreakBtn");
        game.RunUntil(() => game.ExtraPiece.Broken);
        // Together with the broken piece, this uses up what the hammer and hint buttons can do,
        // before both lessons are set back to 0.
        for (var hints = 0; hints < 4; hints++)
            game.Tap("HintBtn");
        (Steps[2], Steps[3]) = (0, 0);
        DataMng.Instance.OtherData.Save();

        game.KillAndResume();
        game.RunUntil(() => game.Panels is [UIName.GameUI]);
        game.KillAndResume();
        game.Tap("MaskBtn");

        game.RunUntil(() => game.Panels is [UIName.GameUI]);
        // Both lessons have ended with no further tap on BreakBtn or HintBtn.
        Assert.Equal([4, 99, 2, 3], Steps);
    }

    [Fact]
    public void A_daily_challenge_teaches_nothing_and_an_older_save_keeps_its_steps()
    {
        using var game = AfterFirstLevel().PlayDaily();
        game.Solve();
        // The save had one entry; the missing ones are added as 0 and the first is kept.
        Assert.Equal([4, 0, 0, 0], Steps);
    }

    /// <param name="others">The step of the three later lessons; without one, the save has none for them.</param>
    static TestGame AfterFirstLevel(int? others = null) => new TestGame().Arrange(() =>
    {
        DataMngHelp.SetDefault();
        Steps.AddRange(others is { } step ? [4, step, step, step] : [4]);
        DataMng.Instance.OtherData.Save();
        Player.LevelIdFromMain = 2;
        Player.Save();
    }).Launch();

    /// <summary>Lets go of a piece near its place: the move is saved, but the piece has yet to land.</summary>
    static void ReleaseInFlight(TestGame game, HexaPiece piece)
    {
        // The miss of 30 leaves the piece some way to fly after the release.
        game.Carry(piece, piece.ZeroHexa!.tileData!.Cell(), miss: new(30, 0));
        game.Host.Send(new(HostEventKind.PointerUp, game.Host.App.Stage.ToWindow(game.Host.App.Input.Pointer)));
        // Handles the release without letting time pass, so the piece cannot land yet.
        game.Step(0);
        Assert.False(piece.IsOnBoard);
    }

    static bool CanLift(TestGame game, HexaPiece piece)
    {
        game.Host.Press(piece.WorldPosition);
        var isHeld = DragingArea.instance.ChoosenPiece == piece;
        // Moves well away before letting go, since a drop on the right place would advance the
        // lesson.
        game.Host.MoveTo(new(0, -900));
        game.Drop();
        return isHeld;
    }
}
