/*
 * Tests the solver, the making of a level set and the rules that refuse a faulty one. Cells reads
 * a map string into LevelCells, and Placed numbers such levels from 1 and fits their trays.
 * Refusal writes the placed set to a folder, reads it back as a ChapterLevelTable and returns the
 * message that LevelSetRules.Check throws. Most faults are therefore put in before the trays are
 * fitted and travel through the table text, while the daily table is damaged as text directly.
 */
using System.Text.RegularExpressions;
using Tesselor.Bake;
using Tesselor.Board;
using Tesselor.Data;
using Tesselor.Tests.Support;
using Tesselor.Tests.Tools;
using Tesselor.Tools;

namespace Tesselor.Tests.Baking;

public sealed class LevelSetTests
{
    /// <summary>The game's first levels: enough for every rule but the count.</summary>
    static List<LevelCells> FirstLevels =>
        [.. ToolFile.Of(ToolFolder.Content, Mirror.None).Read().Take(40).Select(LevelCells.Of)];

    /// <summary>
    /// A bar upwards ends a piece and a semicolon parts its cells; the extra piece carries -r. In
    /// the first case a pair and a triple fill a line of five, and the pair can lie at either end,
    /// hence 2 covers. Two equal pairs in a line of four give only 1, as swapping them makes
    /// nothing new. In the last case the extra pair can stand in for its twin, which sets usesAdded
    /// without adding a cover.
    /// </summary>
    [Theory]
    [InlineData("0,0;0,1|0,2;0,3;0,4|", 2, false)]
    [InlineData("0,0;0,1|0,2;0,3|", 1, false)]
    [InlineData("0,0;0,1|0,2;1,2|0,0;1,0;2,0-r|", 1, false)]
    [InlineData("0,0;0,1|0,2;1,2|0,0;0,1;0,2;1,2-r|", 2, true)]
    [InlineData("0,0;0,1|0,2;1,2|0,0;0,1-r|", 1, true)]
    public void The_solver_counts_covers_and_notices_an_extra_piece_in_one(string map, int covers, bool usesAdded)
    {
        var solution = Solver.Solve(Cells(map));

        Assert.Equal((covers, usesAdded), (solution.Covers, solution.UsesAdded));
    }

    [Fact]
    public void One_seed_makes_one_set_whose_levels_keep_the_rules()
    {
        var outlines = Outlines.All(Sketch.ReadAll(Path.Combine(ToolFolder.Content, "levels", "figures.txt")));
        List<LevelData> Make(int seed) =>
            LevelSet.Make(new(outlines, seed), FirstLevels[..10], [new(7, 20, 4, 29, 37)], _ => { });

        var set = Make(seed: 1);

        // Map texts are compared in order, so both runs must agree level by level.
        Assert.Equal(set.Select(ToolFile.MapOf), Make(seed: 1).Select(ToolFile.MapOf));
        // Skips as many levels as were handed in and counts those with exactly one added piece.
        Assert.Equal(4, set[10..].Count(level => level.AddList is [_]));
        // So few levels can't keep the rules of the whole set, but no row may be to blame.
        Assert.Contains("Table ChapterLevel: ", Refusal(set));
    }

    /// <summary>
    /// Each map replaces levels[2], which Placed numbers 3, hence row 3 in the expected message.
    /// </summary>
    [Theory]
    [InlineData("0,0;0,1|1,0;2,0|", "it has 2 pieces")]
    [InlineData("0,0;0,1|1,0;2,0|1,1|", "a piece is a single tile")]
    [InlineData("0,0;0,1|1,0;2,0|1,0;2,1|", "two tiles share a cell")]
    [InlineData("0,0;0,2|1,0;2,0|0,1;1,1|", "a piece is in several parts")]
    [InlineData("0,0;0,1|1,0;2,0|4,0;5,0|", "the board is in several parts")]
    [InlineData("0,0;1,0;2,0;3,0|4,0;5,0;6,0|7,0;8,0;9,0|", "the board is too large")]
    [InlineData("2,2;2,3;2,4|1,1;0,1|3,1;4,1;5,0|", "the board is ragged")]
    [InlineData("0,0;0,1|1,0;1,1|2,1;3,0|", "two pieces have the same shape")]
    [InlineData("0,0;0,1;0,2;0,3;0,4;0,5;0,6;0,7|1,0;1,1|1,2;2,2|", "its pieces don't fit the tray")]
    [InlineData("0,0;0,1|1,0;2,0|1,1;2,1;2,2|0,0;0,1;1,0;2,0-r|", "its extra piece can take part")]
    public void A_faulty_level_is_refused_with_its_row(string map, string fault) =>
        Assert.Contains($"Table ChapterLevel, row 3: {fault}", Refusal(levels => levels[2] = Cells(map)));

    [Fact]
    public void A_faulty_set_is_refused()
    {
        // Half a turn and a mirroring change the cells but not the puzzle, so the repeat must be
        // found through both.
        var disguised = FirstLevels[4].Transformed(cell => cell.Turned(2).MirroredX());
        Assert.Contains("row 9: it repeats level 5", Refusal(levels => levels[8] = disguised));
        Assert.Contains("row 1: the drag lesson", Refusal(levels => levels.Reverse(0, 2)));
        Assert.Contains("is easier than level", Refusal(levels => levels.Reverse(10, 30)));
        Assert.Contains("boards with stones make up 0%", Refusal(levels => levels.RemoveAll(level => level.Stones is not [])));

        // The slot is moved after placing, because Placed would work out fresh slots and undo the
        // damage.
        var set = Placed(FirstLevels);
        set[6].NormalList[0].PositionY++;
        Assert.Contains("row 7: its tray slots", Refusal(set));
    }

    /// <summary>
    /// The replacement applies to each match in the line. In row 2 all pieces get slot (0,0,0) and
    /// so overlap, and in row 4 all angles become 0.
    /// </summary>
    [Theory]
    [InlineData(2, @"\(\d+,\d+,0\)", "(0,0,0)", "its pieces overlap")]
    [InlineData(2, @",0\)", ",60)", "a piece is turned")]
    [InlineData(4, @",\d+\)", ",0)", "a piece does not start turned")]
    [InlineData(5, @"^5\t1\t5\t2", "5\t1\t5\t0", "it must be Day 1, Step 5, Type 2")]
    public void A_faulty_daily_level_is_refused_with_its_row(int id, string pattern, string replacement, string fault)
    {
        var lines = LevelTables.DCLevel(ToolFolder.Content).Split('\n');
        lines[id] = Regex.Replace(lines[id], pattern, replacement);
        var table = new DCLevelTable();
        table.ReadText(string.Join('\n', lines));

        var refusal = Assert.Throws<InvalidDataException>(() => LevelSetRules.Check(table));

        Assert.Contains($"Table DCLevel, row {id}: {fault}", refusal.Message);
    }

    [Fact]
    public void A_new_players_queue_opens_with_the_scripted_levels_and_holds_nearly_all()
    {
        using var game = new TestGame().SkipLessons().Launch();

        GameCtrl.Instance.CheckArrangeLevel();

        var queue = DataMng.Instance.ArrangeLevelData.ArrangedLevel;
        Assert.Equal(Enumerable.Range(1, 10), queue.Take(10));
        // Counts distinct levels, so that repeats can't hide missing ones.
        Assert.InRange(queue.Distinct().Count(), 2200, 2332);
        game.Sheet("levels-first", queue[..60]);
        game.Sheet("levels-later", queue[1200..1260]);
    }

    static LevelCells Cells(string map)
    {
        var level = new LevelData();
        level.ReadMap(map);
        return LevelCells.Of(level);
    }

    /// <summary>
    /// The result of the fitting is ignored on purpose of the tests: a level that fits in no order
    /// still goes on, and the rules have to refuse it.
    /// </summary>
    static List<LevelData> Placed(List<LevelCells> levels)
    {
        List<LevelData> set = [.. levels.Select((level, i) => level.ToLevelData(i + 1))];
        set.ForEach(level => new TrayFit().FitInAnyOrder(level));
        return set;
    }

    static string Refusal(Action<List<LevelCells>> spoil)
    {
        // The property reads the file anew at each call, so spoiling this list leaves the other
        // tests' levels alone.
        var levels = FirstLevels;
        spoil(levels);
        return Refusal(Placed(levels));
    }

    /// <summary>
    /// Fails the test if the rules accept the set, so a caller gets a message only from a real
    /// refusal.
    /// </summary>
    static string Refusal(List<LevelData> set)
    {
        using var folder = new ToolFolder();
        ToolFile.Of(folder.Path, Mirror.None).Write(set);
        var table = new ChapterLevelTable();
        table.ReadText(LevelTables.ChapterLevel(folder.Path, new ChapterTable()));
        return Assert.Throws<InvalidDataException>(() => LevelSetRules.Check(table)).Message;
    }
}
