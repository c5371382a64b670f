/*
 * Checks how levels are dealt into the player's queue in groups of five, and when that queue is
 * built again. WithLevels launches a game and replaces its chapter and level tables with rows made
 * by Row from the short notation; ids count from 1 in the order written. ArrangeLevels then builds
 * the queue and saves it, while ArrangeIfChanged does so just when the stored table digest no
 * longer matches. One property test calls the dealer directly, without a game.
 */
using CsCheck;
using Tesselor.Data;
using Tesselor.Progression;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Progression;

/// <summary>Levels are written as piece counts in id order: "5+" has an extra piece, "3@2" is second in the opening.</summary>
public sealed class ArrangerTests
{
    /// <summary>
    /// Ids 1 to 5 have three pieces, 6 to 10 four and 11 to 15 five, so the first group, 1 2 6 7
    /// 11, holds 3 3 4 4 5.
    /// </summary>
    const string Fifteen = "3 3 3 3 3 4 4 4 4 4 5 5 5 5 5";
    const string Scripted = Fifteen + " 3@2 3@1 3@3";

    static ArrangeLevelLogic Arranger => LogicMng.Instance.ArrangeLevelLogic;
    static ArrangeLevelData Saved => DataMng.Instance.ArrangeLevelData;

    /// <summary>
    /// Opening levels come first by their number, ties by id, even when too few for a group. Each
    /// level already passed takes one off the opening; beyond it the first group is shortened to
    /// the player's place in five: level 10 drops (10 - 1) % 5 = 4 and starts at 11. Levels that
    /// fill no group are left out, so "3 3 4" gives an empty queue.
    /// </summary>
    [Theory]
    [InlineData(Fifteen, 1, "1 2 6 7 11 3 4 8 12 13 5 9 10 14 15")]
    [InlineData(Scripted, 1, "17 16 18 1 2 6 7 11 3 4 8 12 13 5 9 10 14 15")]
    [InlineData(Scripted, 3, "18 1 2 6 7 11 3 4 8 12 13 5 9 10 14 15")]
    [InlineData(Scripted, 4, "7 11 3 4 8 12 13 5 9 10 14 15")]
    [InlineData(Scripted, 10, "11 3 4 8 12 13 5 9 10 14 15")]
    [InlineData(Fifteen + " 5+ 5+", 1, "1 2 6 7 11 3 4 8 12 13 5 9 10 15 16")]
    [InlineData("3 3 3 3 4 4 4", 1, "1 2 3 5 6")]
    [InlineData("3 3 3 3 3 3 3 3 3 3 4+", 1, "5 6 7 8 9")]
    [InlineData("3 3 4", 5, "")]
    [InlineData("3@7 3@7 3@0", 1, "3 1 2")]
    public void Levels_are_dealt_in_fives_from_where_the_player_stands(string levels, int levelNumber, string queue)
    {
        using var game = WithLevels(levels);
        DataMng.Instance.PlayerData.LevelIdFromMain = levelNumber;

        Arranger.ArrangeLevels();

        // Read from the save file, so arranging must also have stored the queue.
        Assert.Equal(queue, string.Join(' ', game.ReadSave<ArrangeLevelData>()["ArrangedLevel"]!.AsArray()));
    }

    /// <summary>
    /// Level 1 is too easy for the set difficulty, 2 and 3 have 2 and 13 pieces and log an error
    /// each, and 5 is finished. Exactly five remain.
    /// </summary>
    [Fact]
    public void Finished_misshapen_and_too_easy_levels_stay_out()
    {
        using var game = WithLevels("3 2 13 4 4 4 4 4 4");
        GameConfig.LevelDiffAutoAdaptor.DefaultLevelDiff = 1;
        Saved.AddFinishedLevel(5);

        Arranger.ArrangeLevels();
        Assert.Equal(2, game.LoggedErrors.Count());

        // The second arrangement keeps nothing of the first.
        Arranger.ArrangeLevels();
        Assert.Equal([4, 6, 7, 8, 9], Saved.ArrangedLevel);
    }

    [Fact]
    public void Any_level_set_is_dealt_to_an_end_in_full_groups_without_repeats() =>
        Gen.Select(Gen.Int[3, 12], Gen.Int[0, 5], (block, kind) => (block, isSpecial: kind == 0)).Array[0, 80].ForAll(set =>
        {
            // Piece counts run from 3 to 12, and about one level in six is special.
            var levels = set.Select((level, id) => new LevelBlock(id, level.block, level.isSpecial));

            var groups = LevelDealer.Deal(levels, specialFirst: set.Length % 2 == 0);
            var queue = LevelOrder.SetOrder(groups).ConvertAll(level => level.ID);

            // Groups times five equals the distinct ids only if every group is full and no level
            // is dealt twice; the next line shows that ordering loses and adds none.
            Assert.Equal(groups.Count * FiveLevels.Size, queue.Distinct().Count());
            Assert.Equal(groups.SelectMany(group => group.List).Select(level => level.ID).Order(), queue.Order());
        }, count: 2000);

    /// <summary>
    /// The eleven levels have 3, 4 4, 5 5 and six times 6 pieces. Two groups must come out of ids 2
    /// to 11, leaving just level 1 over.
    /// </summary>
    [Fact]
    public void A_pass_that_forms_no_group_moves_on_to_the_next_piece_count()
    {
        (int Block, int Count)[] buckets = [(3, 1), (4, 2), (5, 2), (6, 6)];
        var levels = buckets.SelectMany(bucket => Enumerable.Repeat(bucket.Block, bucket.Count));
        using var game = WithLevels(string.Join(' ', levels));

        Arranger.ArrangeLevels();

        Assert.Equal(Enumerable.Range(2, 10), Saved.ArrangedLevel.Order());
    }

    [Fact]
    public void The_queue_is_rebuilt_only_for_a_new_table_and_until_it_is_on_disk()
    {
        using var game = WithLevels(Fifteen);
        // A folder at the save path makes storing the queue fail, so the digest must stay empty
        // and the next call try again.
        var obstacle = Directory.CreateDirectory(game.SavePath<ArrangeLevelData>());
        Arranger.ArrangeIfChanged();
        Assert.Equal("", DataMng.Instance.OtherData.ChapterLevelTableMD5);

        obstacle.Delete();
        Arranger.ArrangeIfChanged();
        // Taking two off the head leaves 13 of 15; a needless rebuild would bring back 15.
        Saved.FinishHead(2);
        Arranger.ArrangeIfChanged();
        Assert.Equal(13, Saved.ArrangedLevel.Count);
        Saved.Save();

        // The relaunch brings back the full table, whose digest differs from the stored one, so
        // the queue is built anew.
        game.LaunchWithTables();
        Arranger.ArrangeIfChanged();
        Assert.Equal(GameTable.GetTable<ChapterLevelTable>().MD5, (string)game.ReadSave<OtherData>()["ChapterLevelTableMD5"]!);
        Assert.True(Saved.ArrangedLevel.Count > 2000);
    }

    /// <summary>
    /// The tables are replaced after the launch, which would otherwise load its own. One chapter
    /// spans all the rows. The caller disposes the game.
    /// </summary>
    static TestGame WithLevels(string levels)
    {
        var game = new TestGame().LaunchWithTables();
        var rows = levels.Split(' ').Select(Row).ToList();
        game.SetRows<ChapterTable>($"1 0 All 0 0 {rows.Count} 1 {rows.Count}");
        game.SetRows<ChapterLevelTable>(rows);
        return game;
    }

    /// <summary>
    /// "3@2" as the 16th level becomes "16 1 0 0,0|1,0|2,0| 2": one piece per column, then the
    /// opening number, or -1 without one. A plus must come last and adds an extra piece on the
    /// first cell.
    /// </summary>
    static string Row(string level, int index)
    {
        var parts = level.TrimEnd('+').Split('@');
        var pieces = Enumerable.Range(0, int.Parse(parts[0], provider: null)).Select(column => $"{column},0|");
        var map = string.Concat(pieces) + (level.EndsWith('+') ? "0,0-r|" : "");
        return $"{index + 1} 1 0 {map} {parts.ElementAtOrDefault(1) ?? "-1"}";
    }
}
