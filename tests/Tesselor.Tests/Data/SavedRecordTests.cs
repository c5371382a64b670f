/*
 * Checks what the game makes of its saved records: new, older, damaged or partly out of range. A
 * typical test writes a record as JSON, launches the game on it, and compares the loaded members
 * with expected values or with the file read back from disk. A relaunch in mid-test proves that a
 * change reached the disk and not just memory. Where loading has to mend or drop something, the
 * test also looks for a copy of the save ending in ".damaged".
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Tesselor.Board;
using Tesselor.Data;
using Tesselor.Progression;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Data;

public sealed class SavedRecordTests
{
    /// <summary>
    /// Levels 1 to 6 are finished while LevelIdFromMain still says 2, so the main line lags five
    /// levels behind the 7 it should have reached.
    /// </summary>
    const string SixFinished =
        """{"LevelIdFromMain":2,"LevelStatus":{"1":true,"2":true,"3":true,"4":true,"5":true,"6":true,"7":false}}""";

    /// <summary>
    /// Looked up at each use and not kept in a field, so that after a relaunch the tests see the
    /// records then loaded. Anything needed from before a launch has to be copied out first.
    /// </summary>
    static DataMng Records => DataMng.Instance;
    static PlayerData Player => Records.PlayerData;

    [Fact]
    public void A_new_player_is_equipped_once_and_keeps_their_identity()
    {
        using var game = TestGame.Launched();
        var saved = game.ReadSave<PlayerData>();
        Assert.True(GameStart.isFirstOpen);
        var granted = game.Tracked.OfType<PlayerInitTrackEvent>().Single();
        Assert.True(granted is { RewardCash: 100, RandomHintNum: 2, TargetHintNum: 2 });
        Assert.Equal((100, "[2,2]"), ((int)saved["Cash"]!, saved["ItemNums"]!.ToJsonString()));
        Assert.Equal((1, 2), ((int)saved["Level"]!, (int)saved["Version"]!));
        // The hint counts are saved inside ItemNums, so the property must not appear a second time
        // under its own name.
        Assert.Null(saved["RandomHintNum"]);
        Assert.Equal(AppConfig.Version, (int)game.ReadSave<OtherData>()["UpdateRewardAppVersion"]!);
        // Spending 30 of the 100 makes a second grant visible: the balance after the relaunch must
        // be 70, not 100 or 170. The test calls no Save, so delCash has to write the record
        // itself.
        Player.delCash(30);

        game.Launch();

        Assert.False(GameStart.isFirstOpen);
        // The first launch tracked one such event, so this also relies on Tracked starting afresh
        // with each launch.
        Assert.Empty(game.Tracked.OfType<PlayerInitTrackEvent>());
        Assert.Equal((70, (string)saved["Id"]!, (string)saved["UserId"]!), (Player.Cash, Player.Id, Player.UserId));
        Assert.Equal(24, Player.Id.Length);
    }

    /// <summary>
    /// The default calendar of th-TH is the Buddhist one, in which 2026 is the year 2569. A date
    /// formatted under the current culture would therefore fail both checks.
    /// </summary>
    [Fact]
    public void Dates_are_saved_the_same_way_under_any_locale()
    {
        using var thai = new Locale("th-TH");
        using var game = TestGame.Launched();

        Assert.StartsWith("2026-03-17T10:00", (string)game.ReadSave<PlayerData>()["FirstAccessTime"]!);
        Assert.Equal(("20260317", "202603"), (DCData.DayKey(Player.FirstAccessTime), DCData.MonthKey(Player.FirstAccessTime)));
    }

    /// <summary>
    /// For versions 0 and 1, the levels marked true in LevelStatus join the finished list: 3 is
    /// there already and isn't repeated, 7 goes to the end, and 5 is false and stays out. Version 3
    /// gets no such merge, yet it too ends up stamped as 2.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 9, 3, 7 }, 4)]
    [InlineData(1, new[] { 9, 3, 7 }, 4)]
    [InlineData(3, new[] { 9, 3 }, 2)]
    public void An_older_save_has_its_finished_levels_on_disk_by_the_time_it_is_stamped(int version, int[] finished, int passed)
    {
        using var game = new TestGame();
        game.WriteSave<PlayerData>(
            $$$"""{"Version":{{{version}}},"LevelIdFromMain":5,"LevelStatus":{"3":true,"5":false,"7":true}}""");
        game.WriteSave<ArrangeLevelData>("""{"FinishedLevel":[9,3]}""");
        game.LaunchWithTables();

        // Nothing in the test saves after this call, so the relaunch sees only what has been
        // written by then. If the stamp reached the disk without the merged list, the save would
        // pass for a converted one and level 7 would be missing from it.
        DataMngHelp.FixPlayerLevel();

        game.LaunchIdle();
        Assert.Equal(finished, Records.ArrangeLevelData.FinishedLevel);
        Assert.Equal((2, passed), (Player.Version, Player.CountFinishedLevels()));
    }

    /// <summary>
    /// Going from 2 to 7 takes five steps, and each takes one level off the front of the queue. In
    /// the first row 40, 12, 33, 7 and 19 move to the finished list, where 12 already stands and
    /// isn't repeated, and 25 and 8 are left. A queue of two runs dry, but the counter still
    /// reaches 7. With an empty queue the counter stays at 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 40, 12, 33, 7, 19, 25, 8 }, new[] { 25, 8 }, new[] { 12, 40, 33, 7, 19 }, 7)]
    [InlineData(new[] { 40, 33 }, new int[0], new[] { 12, 40, 33 }, 7)]
    [InlineData(new int[0], new int[0], new[] { 12 }, 2)]
    public void The_main_line_catches_up_with_levels_finished_in_chapters(int[] queue, int[] left, int[] finished, int counter)
    {
        using var game = new TestGame();
        game.WriteSave<PlayerData>(SixFinished);
        game.WriteSave<ArrangeLevelData>(JsonSerializer.Serialize(new { FinishedLevel = new[] { 12 }, ArrangedLevel = queue }));

        game.LaunchIdle();
        Player.Save();

        // The saved Level is 7 in all three rows, even where LevelIdFromMain stays at 2, so the
        // two can't stand in for each other.
        Assert.Equal(7, (int)game.ReadSave<PlayerData>()["Level"]!);
        // A second launch on the result must change nothing more: the line catches up once, not
        // once per launch.
        game.LaunchIdle();
        Assert.Equal(counter, Player.LevelIdFromMain);
        Assert.Equal(left, Records.ArrangeLevelData.ArrangedLevel);
        Assert.Equal(finished, Records.ArrangeLevelData.FinishedLevel);
    }

    [Fact]
    public void The_main_line_stays_put_while_loading_and_under_chapter_navigation()
    {
        using var game = new TestGame();
        game.WriteSave<PlayerData>(SixFinished);
        game.WriteSave<ArrangeLevelData>("""{"ArrangedLevel":[40,12]}""");
        // Stops partway through the launch, as soon as IsStarted turns true. Level still reads as
        // the saved 2 there, although six levels are finished.
        game.BeginLaunch().RunUntil(() => GameStart.IsStarted);
        Assert.Equal(2, Player.Level);

        // The number 1 selects Chapter1. Under it Level rises to 7 from the finished levels, but
        // LevelIdFromMain stays at 2 and no level leaves the queue.
        game.Remote["LevelNavigation"] = 1;
        game.Launch();

        Assert.Equal((7, 2), (Player.Level, Player.LevelIdFromMain));
        Assert.Equal([40, 12], Records.ArrangeLevelData.ArrangedLevel);
    }

    [Fact]
    public void The_wallet_neither_overflows_nor_pays_for_a_negative_price()
    {
        using var game = TestGame.Idle();
        Player.addCash(50);

        Assert.False(Player.delCash(51));
        // A negative price is accepted but moves no money. Had it paid out 20, the wallet would
        // hold 70, and taking 50 next would leave 20 instead of the 0 found on disk.
        Assert.True(Player.delCash(-20));
        Assert.True(Player.delCash(50));
        Assert.Equal(0, (int)game.ReadSave<PlayerData>()["Cash"]!);

        // The second round adds 1 to a total already at int.MaxValue. Plain int addition would
        // wrap round to a negative number; here the total has to stay at the limit. Taking one
        // hint afterwards gives int.MaxValue - 1, which shows that the full count is still an
        // ordinary number.
        foreach (var amount in new[] { int.MaxValue, 1 })
        {
            Player.addCash(amount);
            Player.addItemNum(ItemType.TargetHint, amount);
        }

        Player.delItemNum(ItemType.TargetHint, 1);
        game.LaunchIdle();
        Assert.Equal((int.MaxValue, 0, int.MaxValue - 1), (Player.Cash, Player.RandomHintNum, Player.TargetHintNum));
    }

    [Fact]
    public void A_flag_is_reported_when_it_changes_but_not_when_it_loads()
    {
        using var game = new TestGame();
        game.WriteSave<PlayerData>("""{"IsRated":true,"IsRemoveAd":true}""");
        game.WriteSave<SettingData>("""{"Notification":false}""");
        game.LaunchIdle();

        (Player.IsRated, Player.IsBought, Player.IsBought, Player.IsRemoveAd) = (true, true, true, false);
        Records.SettingData.Notification = true;

        // The tuple assigns from left to right. IsRated was loaded as true and doesn't change, the
        // first IsBought changes and the second doesn't, and IsRemoveAd goes from true to false.
        // With Notification that makes three events, and the list pattern allows no others, so
        // loading the flags must have tracked none.
        Assert.True(game.Tracked is
        [
            SetBoughtTrackEvent { IsBought: true },
            SetRemoveAdTrackEvent { IsRemoveAd: false },
            SetNotificationTrackEvent { IsNotification: true },
        ]);
    }

    [Fact]
    public void Totals_of_another_version_are_stamped_on_loading()
    {
        using var game = new TestGame();
        game.WriteSave<StatData>("""{"Version":0,"PayNum":3}""");

        game.LaunchIdle();

        Assert.Equal(3, Records.StatData.PayNum);
        // Read from disk although the test never saves, so loading itself must have written the
        // new stamp.
        Assert.Equal(1, (int)game.ReadSave<StatData>()["Version"]!);
    }

    /// <summary>
    /// Each row has JSON that parses but breaks a rule of its record, such as a list that is too
    /// short, a null entry, a level below 1 or a date that is none. The board rows go deeper: a
    /// tile at X 1 on a board one wide, two identical tiles in one piece, and a stone tile of type
    /// -1.
    /// </summary>
    [Theory]
    [InlineData("PlayerData", """{"ItemNums":[1]}""")]
    [InlineData("PlayerData", """{"LevelStatus":null}""")]
    [InlineData("PlayerData", """{"Id":null}""")]
    [InlineData("PlayerData", """{"LevelIdFromMain":0}""")]
    [InlineData("OtherData", """{"RVDateCounts":[null]}""")]
    [InlineData("OtherData", """{"RVDateCounts":[{"Date":"someday"}]}""")]
    [InlineData("DCData", """{"Month2Rewards":{"202603":null}}""")]
    [InlineData("StatData", """{"Dollar":"NaN"}""")]
    [InlineData("LevelStatData", """{"Level2StatInfo":{"1":null}}""")]
    [InlineData("LevelSaveData", """{"DCLevelSavedDic":{"20260317":null}}""")]
    [InlineData("LevelSaveData", """{"LevelSaved":{"ID":1}}""")]
    [InlineData("LevelSaveData", """{"LevelSaved":{"ID":1,"NormalList":[null]}}""")]
    [InlineData("LevelSaveData", """{"LevelSaved":{"ID":1,"NormalList":[{"TileList":[null]}]}}""")]
    [InlineData("LevelSaveData", """{"LevelSaved":{"ID":1,"Width":1,"Height":1,"NormalList":[{"TileList":[{"X":1}]}]}}""")]
    [InlineData("LevelSaveData", """{"LevelSaved":{"ID":1,"Width":1,"Height":1,"NormalList":[{"TileList":[{},{}]}]}}""")]
    [InlineData("LevelSaveData", """
        {"LevelSaved":{"ID":1,"Width":2,"Height":1,"NormalList":[{"TileList":[{}]}],
        "StonePiece":{"TileList":[{"X":1,"Type":-1}]}}}
        """)]
    public void A_save_of_the_wrong_shape_counts_as_damaged(string record, string json)
    {
        using var game = new TestGame();
        game.WriteSave(record, json);

        game.Launch();

        // Exactly one file may be set aside, and it must be that of the faulty record; the other
        // records are not to be called damaged along with it.
        Assert.Equal(record + ".dat.damaged", Path.GetFileName(Assert.Single(Directory.GetFiles(game.DataFolder, "*.damaged"))));
    }

    [Fact]
    public void A_player_whose_save_holds_a_value_out_of_range_keeps_the_rest_of_it()
    {
        using var game = TestGame.Launched();
        Player.addCash(4900);
        var saved = game.ReadSave<PlayerData>();
        saved["LevelIdFromMain"] = 0;
        game.WriteSave<PlayerData>(saved.ToJsonString());

        game.Launch();

        // 100 granted at the start and 4900 added make 5000. A player taken for new would have 100
        // and another Id, so these checks show that only the level was replaced, by 1.
        Assert.False(GameStart.isFirstOpen);
        Assert.Equal((5000, 1, (string)saved["Id"]!), (Player.Cash, Player.LevelIdFromMain, Player.Id));
        Assert.True(File.Exists(game.SavePath<PlayerData>() + ".damaged"));
    }

    [Fact]
    public void A_main_line_level_below_the_first_is_mended_to_the_finished_levels_and_moves_no_level_on()
    {
        using var game = TestGame.Steady().Launch();
        game.Tap("PlayBtn");
        foreach (var _ in Enumerable.Range(1, 6))
        {
            game.Solve();
            game.Tap(game.WaitFor<LevelClearUI>().ContinueBtn);
            game.WaitForBoard();
        }

        var before = Progress();
        // The game has to end before its file is edited, or a later save by the running game could
        // overwrite the edit.
        game.Kill();
        var saved = game.ReadSave<PlayerData>();
        saved["LevelIdFromMain"] = 0;
        game.WriteSave<PlayerData>(saved.ToJsonString());

        game.Launch();

        Assert.Contains("Level 7", game.Texts);
        // The level must be mended to 7, to match the six finished levels. Mending it to 1 would
        // leave the main line to catch up again, and that would move further levels from the queue
        // to the finished list.
        Assert.Equal(before, Progress());
        Assert.Equal((7, 6), (before.Level, before.Finished));
        Assert.True(File.Exists(game.SavePath<PlayerData>() + ".damaged"));

        // The finished levels are joined into a string because tuples compare member by member,
        // and two lists would be equal only if they were the same object.
        static (int Level, int Head, string Queue, int Finished) Progress() => (
            Player.Level,
            Records.ArrangeLevelData.GetLevelId(),
            string.Join(' ', Records.ArrangeLevelData.FinishedLevel),
            Player.CountFinishedLevels());
    }

    /// <summary>
    /// A list that is too short is filled up with 0, a negative guide step becomes 0, and entries
    /// with a null, a bad date or a negative level are dropped. Months are treated differently:
    /// with null rewards, 202602 comes back as [0] and 202603 as an empty list, while the malformed
    /// key 2026-3 disappears. An infinite Dollar becomes 0 and its neighbour PayNum survives.
    /// </summary>
    [Theory]
    [InlineData("PlayerData", """{"Cash":7,"ItemNums":[3]}""", """{"Cash":7,"ItemNums":[3,0]}""")]
    [InlineData("OtherData",
        """{"GuideSteps":[2,-1],"RVDateCounts":[null,{"Date":"someday"},{"Date":"20260317","Count":2}]}""",
        """{"GuideSteps":[2,0],"RVDateCounts":[{"Date":"20260317","Count":2}]}""")]
    [InlineData("DCData",
        """
        {"Date2Level":{"20260201":1,"20260202":5,"20260203":2,"20260204":1,"20260205":3,"20260206":-1,"20260317":2},
        "Month2Rewards":{"202602":null,"202603":null,"2026-3":null,"202604":[0]}}
        """,
        """
        {"Date2Level":{"20260201":1,"20260202":5,"20260203":2,"20260204":1,"20260205":3,"20260317":2},
        "Month2Rewards":{"202602":[0],"202603":[],"202604":[0]}}
        """)]
    [InlineData("StatData", """{"Dollar":"Infinity","PayNum":3}""", """{"Dollar":0,"PayNum":3}""")]
    [InlineData("LevelStatData",
        """{"Level2StatInfo":{"1":null,"2":{"Time":9}}}""",
        """
        {"Level2StatInfo":
        {"2":{"Version":1,"Time":9,"RandomHintNum":0,"TargetHintNum":0,"StepNum":0,"StartTimes":0,"ShareNum":0}}}
        """)]
    public void A_save_with_a_value_out_of_range_loses_only_that_value(string record, string json, string kept)
    {
        using var game = new TestGame();
        game.WriteSave(record, json);

        // Loading mends the record in memory, and saving it then writes the mended form for the
        // checks below. The name in the row serves both as the file name and as the field of
        // DataMng found by reflection, so it has to match both.
        game.LaunchIdle();
        ((Storage)typeof(DataMng).GetField(record)!.GetValue(Records)!).Save();

        var path = Path.Combine(game.DataFolder, record + ".dat");
        var (key, iv) = (game.Settings.Keys.Storage, game.Settings.Keys.IV);
        var saved = JsonNode.Parse(SecurityUtil.Decrypt(File.ReadAllText(path), key, iv))!;
        // Compares only the members that the row lists, so a record may gain other members without
        // breaking the test.
        foreach (var (member, value) in JsonNode.Parse(kept)!.AsObject())
            Assert.True(JsonNode.DeepEquals(value, saved[member]), $"{member}: {saved[member]?.ToJsonString()}");
        Assert.True(File.Exists(path + ".damaged"));
    }

    [Fact]
    public void Only_the_boards_that_cannot_be_played_are_dropped()
    {
        using var game = new TestGame().LaunchWithTables();
        var levels = LogicMng.Instance.ChapterLogic.GetAllChapterLevelData().ConvertAll(level => level.levelData);
        var boards = Records.LevelSaveData;
        (boards.ChapterLevelSavedDic[1], boards.ChapterLevelSavedDic[2], boards.LevelSaved) = (levels[0], levels[1], levels[2]);
        (boards.DCLevelSavedDic["20260316"], boards.DCLevelSavedDic["20260317"]) = (levels[3], levels[4]);
        boards.Save();
        // Of the five boards, two are spoiled: chapter level 2 loses its pieces and the day
        // 20260316 becomes null. The other three must come back, in three different places of the
        // record.
        var saved = game.ReadSave<LevelSaveData>();
        saved["ChapterLevelSavedDic"]!["2"]!["NormalList"] = new JsonArray();
        saved["DCLevelSavedDic"]!["20260316"] = null;
        game.WriteSave<LevelSaveData>(saved.ToJsonString());

        game.LaunchIdle();

        Assert.Equal([1], Records.LevelSaveData.ChapterLevelSavedDic.Keys);
        Assert.Equal(["20260317"], Records.LevelSaveData.DCLevelSavedDic.Keys);
        Assert.Equivalent(levels[0], Records.LevelSaveData.ChapterLevelSavedDic[1], strict: true);
        Assert.Equivalent(levels[2], Records.LevelSaveData.LevelSaved, strict: true);
        Assert.True(File.Exists(game.SavePath<LevelSaveData>() + ".damaged"));
    }

    [Fact]
    public void A_year_of_challenges_keeps_only_the_recent_boards_and_those_with_moves_to_resume()
    {
        using var game = new TestGame().LaunchWithTables();
        // The four ways in which a piece can differ from its start. Turning adds to the angle the
        // piece already has, so a board counts as played only by comparison with its original, not
        // because some angle isn't zero.
        Action<PieceData>[] moves =
        [
            piece => (piece.PlaceX, piece.PlaceY) = (0, 0),
            piece => piece.Angle = (piece.Angle + Hex.DegreesPerTurn) % 360,
            piece => piece.Hinted = true,
            piece => piece.Broken = true,
        ];
        var days = Enumerable.Range(0, 365).Select(day => DCData.DayKey(new DateTime(2025, 1, 1).AddDays(day))).ToList();
        foreach (var (index, day) in days.Index())
        {
            // Each day stands at its fourth step, whose pieces start out turned. Every other day has been finished since.
            var board = Records.LevelSaveData.DCLevelSavedDic[day] = GameCtrl.Instance.GetOriginDC(4)!;
            // Halving the index gives each move to two neighbouring days: 0 and 1 are placed, 2
            // and 3 turned, 4 and 5 hinted, 6 and 7 broken. From index 8 on there is no move and
            // the board stays untouched. The even day of each pair is then marked as finished, the
            // odd one is left at 3.
            moves.ElementAtOrDefault(index / 2)?.Invoke(board.NormalList[1]);
            Records.DCData.SetLevel(day, index % 2 == 0 ? DCData.StepsPerDay : 3);
        }

        Records.LevelSaveData.Save();
        Records.DCData.Save();
        game.Launch();

        // Days 1, 3, 5 and 7 stay because they have moves and are unfinished; 0, 2, 4 and 6 have
        // the same moves but are finished. The last fourteen, from 18 to 31 December, stay whether
        // finished or not.
        Assert.Equal([days[1], days[3], days[5], days[7], .. days[^14..]], Records.LevelSaveData.DCLevelSavedDic.Keys);
    }

    /// <summary>
    /// The checks that drop unplayable boards run on each load, so a rule too strict for a shipped
    /// level would show up here as a missing key. Board 1 also carries a placed and hinted piece,
    /// and is compared in full.
    /// </summary>
    [Fact]
    public void Every_shipped_level_survives_being_saved_as_a_board()
    {
        using var game = new TestGame().LaunchWithTables();
        var boards = Records.LevelSaveData.ChapterLevelSavedDic;
        foreach (var level in LogicMng.Instance.ChapterLogic.GetAllChapterLevelData())
            boards[level.Id] = level.levelData;
        (boards[1].NormalList[0].PlaceX, boards[1].NormalList[0].Hinted) = (3, true);
        Records.LevelSaveData.Save();

        game.LaunchIdle();

        Assert.Equal(boards.Keys, Records.LevelSaveData.ChapterLevelSavedDic.Keys);
        Assert.Equivalent(boards[1], Records.LevelSaveData.ChapterLevelSavedDic[1], strict: true);
    }
}
