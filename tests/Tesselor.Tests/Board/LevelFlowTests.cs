/*
 * Plays whole levels through a windowless game and checks what happens between them: solving,
 * moving on, leaving, returning, and the moments at which input is taken. TestGame drives the
 * screen, while Ctrl and Records read the controller and the saved data behind it. Game time
 * passes only as a test runs it, so tests place their taps and exits at chosen moments of an
 * animation. Leaving and starting again goes through Ctrl.Quit followed by startHexa or PlayLevel,
 * in that order.
 */
using Tesselor.Board;
using Tesselor.Data;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Board;

public sealed class LevelFlowTests
{
    /// <summary>
    /// Both are looked up again at each use, so after a relaunch a test reads whichever instance is
    /// current then.
    /// </summary>
    static GameCtrl Ctrl => GameCtrl.Instance;
    static DataMng Records => DataMng.Instance;

    [Fact]
    public void A_solved_main_line_level_is_recorded_and_the_next_one_takes_input()
    {
        using var game = TestGame.Playing(Maps.Bars);
        // Taken before solving, because both values move on with the progress. Index 1 of the
        // arranged list is the level after the one being played.
        var (solved, next) = (Ctrl.PlayingLevelId, Records.ArrangeLevelData.ArrangedLevel[1]);

        game.Solve();
        Assert.Equal(UIName.LevelClearUI, game.TopPanel);
        // Bars has three pieces, hence three steps between one start and one finish. The prefix
        // filter drops tracked events of other kinds.
        Assert.Equal(
            ["LevelStart", "LevelStep", "LevelStep", "LevelStep", "LevelFinish", "LevelUp"],
            game.Tracked.Select(record => record.Type).Where(type => type.StartsWith("Level", StringComparison.Ordinal)));
        // Placing a piece after Continue shows that the new board takes input, which the level
        // number on the screen would not prove.
        game.Tap("ContinueBtn");
        game.WaitForBoard().Place(game.Pieces[0]);

        Assert.Contains("Level 2", game.Texts);
        Assert.Equal(next, Ctrl.PlayingLevelId);
        // Launching again first means that the records below have been through the save files.
        game.Launch();
        Assert.Equal([solved], Records.ArrangeLevelData.FinishedLevel);
        Assert.Equal((2, next), (Records.PlayerData.Level, Records.ArrangeLevelData.GetLevelId()));
    }

    [Fact]
    public void Chapter_levels_keep_a_board_each_and_a_replay_starts_fresh_and_earns_nothing()
    {
        // The remote value is set in the initializer, so it is in place before the launch.
        using var game = new TestGame { Remote = { ["LevelNavigation"] = 1 } }.SkipLessons().Launch().PlayLevel(2);
        // Each level gets a different piece. Finding piece 0 still on level 2 after a visit to
        // level 3 shows that the boards are not shared.
        game.Place(game.Pieces[0]);
        game.PlayLevel(3).Place(game.Pieces[1]);
        Assert.True(game.PlayLevel(2).Pieces[0].IsOnBoard);
        game.Solve();
        Assert.Single(game.Tracked.OfType<LevelUpTrackEvent>());

        // Level 2 is finished now, so entering it again gives an empty board instead of the solved
        // one.
        Assert.Empty(game.PlayLevel(2).CoveredCells);
        game.Solve();

        Assert.False(Ctrl.IsNewLevel);
        // One level-up was tracked after the first solve and none is here, so the tracked events
        // start over when a level is entered.
        Assert.Empty(game.Tracked.OfType<LevelUpTrackEvent>());
        Assert.Equal(2, Records.PlayerData.Level);
        // Finishing level 2 removed its saved board, and the half-played level 3 keeps its own.
        // Key 1 is left out of the comparison.
        Assert.Equal([3], Records.LevelSaveData.ChapterLevelSavedDic.Keys.Except([1]));
    }

    [Fact]
    public void Challenge_days_are_served_five_levels_each_in_the_order_in_which_they_are_first_played()
    {
        using var game = new TestGame().SkipLessons().Launch();
        DateTime past = new(2024, 9, 12), today = DateTimeUtil.Now;

        // The past day is played first and so owns ids 1 to 5. Solving one level moves that day on
        // to its second.
        game.PlayDaily(past).Solve();
        Assert.True(game.PlayDaily(today).Tracked.OfType<LevelStartTrackEvent>().Single().IsToday);
        // Today is the second day to be played, so its first level is (2 - 1) * 5 + 1 = 6,
        // although its date is the later one.
        Assert.Equal(6, Ctrl.PlayingLevelId);
        game.PlayDaily(past);

        // Coming back to the past day uses its own block again: (1 - 1) * 5 + 2 = 2.
        Assert.Equal(2, Ctrl.PlayingLevelId);
        Assert.Contains("Sept 12 (2/5)", game.Texts);
        game.Shot("daily-level-september");
        Assert.True(Records.DCData.isBuy("20240912"));
        // Today stays the last played day even though the past day was opened after it.
        Assert.Equal(DCData.DayKey(today), Records.DCData.LastPlayYMD);
        // For day number 91 the plain sum would be (91 - 1) * 5 + 2 = 452. The expected 7 is the
        // second level of the second block, so high day numbers lead back to low ids.
        Records.DCData.Date2Day["20240912"] = 91;
        Assert.Equal(7, Ctrl.CalcLevelId("20240912"));
    }

    /// <summary>
    /// September alone has four letters: month 9 must give "Sept 28 (3/5)", where cutting names to
    /// three letters would give "Sep". Day 28 exists in every month, so one day serves all the
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(1, "Jan")]
    [InlineData(2, "Feb")]
    [InlineData(3, "Mar")]
    [InlineData(4, "Apr")]
    [InlineData(5, "May")]
    [InlineData(6, "Jun")]
    [InlineData(7, "Jul")]
    [InlineData(8, "Aug")]
    [InlineData(9, "Sept")]
    [InlineData(10, "Oct")]
    [InlineData(11, "Nov")]
    [InlineData(12, "Dec")]
    public void A_days_title_shortens_the_month_as_British_English_does(int month, string shortened) =>
        Assert.Equal($"{shortened} 28 (3/5)", GameUI.DailyTitle(new(2025, month, 28), 3));

    [Fact]
    public void The_buttons_take_input_when_the_screen_stands_and_the_pieces_when_the_tray_has_appeared()
    {
        using var game = TestGame.Playing(Maps.TenBars);
        // One hint is put in stock so that the hint button has something to give.
        Records.PlayerData.RandomHintNum = 1;
        StartAgainUntilThePopupsAreDone(game);
        // The tray's appearance is timed from this moment, so it is read before any more time is
        // run.
        var popupsDone = game.Host.Elapsed;

        // After 0.6 seconds the buttons already work, but the ten pieces are still appearing.
        game.Run(0.6f);
        game.Tap("HintBtn");
        game.Shot("hint-while-the-tray-appears");
        Assert.Contains(TileRegion.instance!.PieceBelowDic, outline => outline.Hinted);
        // The press lands right on a piece and must not pick it up. It is released again so that
        // the drag further down starts with a free pointer.
        game.Host.Press(game.Pieces[0].WorldPosition);
        Assert.Null(DragingArea.instance.ChoosenPiece);
        game.Host.Release(game.Pieces[0].WorldPosition);

        game.RunUntil(() => BottomRegion.instance!.IsRevealed);
        // The range pins the length of the whole appearance for ten pieces. The same piece that
        // refused the press can be dragged from then on.
        Assert.InRange(game.Host.Elapsed - popupsDone, 2.2, 2.4);
        game.Drag(game.Pieces[0], to: new(0, 0));
        Assert.True(game.Pieces[0].IsOnBoard);
    }

    [Fact]
    public void A_piece_smashed_before_its_turn_to_appear_is_shown_first_and_stays_out_of_reach()
    {
        // The extra piece comes last in the map, after ten bars, so at 0.6 seconds its turn has
        // not come and it is still transparent.
        using var game = TestGame.Playing(Maps.TenBars + "0,0;1,0;(16,2,0)-r|");
        StartAgainUntilThePopupsAreDone(game);
        game.Run(0.6f);
        var extra = game.ExtraPiece;
        Assert.Equal(0, extra.Alpha);

        game.Tap("BreakBtn");
        // Checked without running any time in between: the hammer shows the piece at once, not
        // when its turn comes.
        Assert.Equal(1, extra.Alpha);
        game.Run(0.3f);
        game.Shot("hammer-while-the-tray-appears");
        game.RunUntil(() => BottomRegion.instance!.IsRevealed);
        // The extra second lets late animations end, so that the check below sees the final state.
        game.Run(1);

        Assert.True(extra.Broken);
        // The end of the appearance makes pieces touchable. The broken one has to be passed over,
        // or an invisible piece could be picked up.
        Assert.All(game.Pieces, piece => Assert.Equal(piece != extra, piece.HexaTileAboveList[0].Touchable));
    }

    [Fact]
    public void A_rotating_main_line_level_starts_at_the_angles_of_its_own_map()
    {
        using var game = new TestGame().SkipLessons().LaunchWithTables();
        // The rows are replaced after the launch and before the level is entered, so the level is
        // built from this map with its angles of 120 and 300.
        game.SetRows<ChapterLevelTable>("1 1 2 0,0;0,1;0,2;(2,2,120)|1,0;1,1;(8,2,300)| 1");

        game.PlayLevel(1);

        Assert.Equal([(120, 120), (300, 300)], game.Pieces.Select(piece => (piece.StartAngle, piece.Angle)));
        // Solving from these angles shows that the pieces can still be turned into place.
        game.Solve();
    }

    [Fact]
    public void The_help_for_turning_opens_by_itself_once_and_from_its_button_after_that()
    {
        using var game = new TestGame().SkipLessons().Launch();
        // The flag is set by hand so that the help is due, whatever the launch left there.
        Records.PlayerData.FirstEnterRotate = true;
        // A level that neither rotates nor has an extra piece shows neither button, and it must
        // not use up the help that is due.
        game.Play(Maps.Bars);
        Assert.False(game.Shows("RotateHelpBtn") || game.Shows("BreakBtn"));

        // Tapping BtOk works only if the help has opened by itself. After the kill the game screen
        // is on top, so the help was remembered as seen.
        game.Play(Maps.WithRing, levelType: 2).Tap("BtOk");
        game.KillAndResume();
        Assert.Equal(UIName.GameUI, game.TopPanel);

        game.Tap("RotateHelpBtn");
        Assert.Equal(UIName.RotateHelp, game.TopPanel);
    }

    /// <summary>
    /// The missing id is reached in two ways: by Continue after a solved level, or by starting it
    /// directly. Both must end with the same notice.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_id_without_a_level_starts_nothing_and_leaves_a_way_on(bool isNext)
    {
        using var game = TestGame.Playing(Maps.Bars);
        if (isNext)
        {
            // An arranged id that the level table does not hold.
            Records.ArrangeLevelData.ArrangedLevel.Insert(1, 99_999);
            game.Solve();
            game.RunUntil(() => game.Shows("ContinueBtn"));
            game.Tap("ContinueBtn");
            game.RunUntil(() => game.TopPanel == UIName.NoticeUI);
        }
        else
        {
            // The level in play is left first, so that isGaming can only be true below if the
            // missing level had started.
            Ctrl.Quit();
            game.Await(Ctrl.startHexaById(99_999));
        }

        Assert.False(Ctrl.isGaming);
        Assert.Contains(game.Texts, text => text.Contains("You have completed all the current levels"));
        game.Tap("OkBtn");
        game.RunUntil(() => game.TopPanel == UIName.MainUI);
    }

    // By 0.7 seconds the screen stands and has announced its level, but the pieces are still appearing.
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.3f, 1)]
    [InlineData(0.7f, 2)]
    public void A_level_that_is_left_while_it_appears_does_not_disturb_the_next(float seconds, int announcements)
    {
        using var game = TestGame.Playing(Maps.WithStones);
        var announced = 0;
        // Registered after the first level stands, so that only the two starts below are counted.
        QelEventManager.Instance.RegisterEventMessage(QelEventName.LevelGuideStart, _ => announced++);
        Ctrl.Quit();
        Ctrl.startHexa(false).Forget();
        // At 0 and 0.3 seconds the first start is left before its announcement, so one is heard in
        // all. At 0.7 it has announced itself, which makes two.
        game.Run(seconds);

        Ctrl.Quit();
        Ctrl.startHexa(false).Forget();
        game.WaitForBoard().Run(2);

        // The map has four pieces and a stone, which is not counted. Pieces left over from the
        // abandoned start would raise the number.
        Assert.Equal((announcements, 4), (announced, game.Pieces.Count));
        game.Solve();
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(400, false)]
    public void A_piece_still_in_flight_when_its_level_is_left_is_found_where_it_was_going(float miss, bool lands)
    {
        using var game = TestGame.Playing(Maps.Bars);
        // The piece lies on the board before it is carried off, so with a miss it must end in the
        // tray and not back in its old place.
        game.Place(game.Pieces[2]);
        game.Carry(game.Pieces[2], new(2, 0), miss: new(miss, 0));
        game.Host.Release(game.Host.App.Input.Pointer);
        // A single step starts the flight without ending it, so the level is left with the piece
        // in mid-air.
        game.Step();

        game.PlayLevel(Ctrl.PlayingLevelId);

        Assert.Equal((lands, !lands), (game.Pieces[2].IsOnBoard, game.Pieces[2].IsInTray));
        // It is the only piece placed, and it has three tiles: three cells are covered if it lands
        // and none if it misses.
        Assert.Equal(lands ? 3 : 0, game.CoveredCells.Count);
    }

    [Fact]
    public void A_level_that_is_left_just_after_its_last_landing_finishes_when_it_is_resumed()
    {
        using var game = TestGame.Playing(Maps.Bars);
        // No time is run after the last landing, so the level is left before its finish has played
        // out.
        game.Pieces.ForEach(game.Place);

        Ctrl.Quit();
        // Three seconds give a finish that was still pending the chance to show itself or to leave
        // the touch mask on.
        game.Run(3);
        Assert.False(UIManager.Instance.TouchMask.Active || game.IsOpen(UIName.LevelClearUI));

        // Nothing is placed after the return: the full board alone has to bring up the clear
        // screen.
        game.PlayLevel(Ctrl.PlayingLevelId).RunUntil(() => game.IsOpen(UIName.LevelClearUI));
        Assert.Equal(2, Records.PlayerData.LevelIdFromMain);
    }

    [Fact]
    public void The_editors_preview_can_be_played_but_spends_saves_and_finishes_nothing()
    {
        using var game = TestGame.Idle();
        var level = new LevelData { ID = 7 };
        // The controller's state is set by hand, and the screen is added straight to the parent
        // node, so no panel is registered with the manager.
        level.SetValue(Maps.WithExtraPiece);
        (Ctrl.levelData, Ctrl.IsTest, Ctrl.canClick) = (level, true, true);
        var ui = (GameUI)UIManager.Instance.Parent!.Add(GameUI.Template());
        ui.EnterByTool(level);

        game.Tap("HintBtn");
        game.Tap("BreakBtn");
        game.RunUntil(() => game.ExtraPiece.Broken);
        // The first three pieces are the bars. The fourth is the extra piece, which is broken by
        // now.
        game.Pieces[..3].ForEach(game.Place);
        game.Run(3);

        // The bars cover 2 + 2 + 3 = 7 cells, so the board is full. Even so, no panel has opened
        // and no level file has been written.
        Assert.Equal(("ID:7", 7), (ui.LevelText.Text, game.CoveredCells.Count));
        Assert.Empty(game.Panels);
        Assert.Empty(Directory.GetFiles(game.DataFolder, "LevelSaveData*"));
    }

    [Fact]
    public void The_tray_can_find_the_slots_itself()
    {
        using var game = TestGame.Playing(Maps.Bars);
        // Set before the level is played again, because the slots are given out while the tray is
        // filled.
        BottomRegion.instance!.CalculatePosition = true;

        game.Play(Maps.Bars);

        Assert.Equal([new(0, 0), new(2, 0), new(4, 0)], game.Pieces.Select(piece => piece.pieceData.Slot()));
        // The bars stand 100 apart about the middle. The cast drops fractions, so only whole units
        // are compared.
        Assert.Equal([-100, 0, 100], game.Pieces.Select(piece => (int)piece.WorldPosition.X));
    }

    [Fact]
    public void A_point_in_the_tray_leads_to_the_slot_within_half_a_slot_of_it()
    {
        using var game = TestGame.Playing(Maps.Bars);
        var tray = BottomRegion.instance!;

        // The point is 29 to the left of the slot it leads to.
        Assert.Equal(new(32, 87), tray.GetNearHexaPosition(new(3, 87)));
        Assert.Equal(tray.GetPosition(13, 13), tray.GetNearHexaPosition(tray.GetPosition(13, 13) + new Vector2(9)));
        // Slot 13, 13 is still found, but column 14 is beyond the tray: Vector2.Zero is the answer
        // for no slot.
        Assert.Equal(Vector2.Zero, tray.GetNearHexaPosition(tray.GetPosition(14, 2)));
    }

    /// <summary>
    /// Gives timing tests a known starting point. The start is not awaited, since it needs game
    /// time to go on, and RunUntil supplies just enough for the popups to finish.
    /// </summary>
    static void StartAgainUntilThePopupsAreDone(TestGame game)
    {
        Ctrl.Quit();
        Ctrl.startHexa(false).Forget();
        game.RunUntil(() => Ctrl.IsPopupFinish);
    }
}
