/*
 * Checks the finished level tables and stops at the first broken rule. Both Check methods walk the
 * rows, turn each map into a level through Read, and hand faults to Require, by way of Refuse
 * where a rule returns a text or null. Main line rows go in order of id, since they are also
 * compared with earlier ones, and CheckShares then judges the collected levels together. A daily
 * row is measured against what DCLevelCreate derives from its id.
 */
using Tesselor.Board;
using Tesselor.Data;
using Tesselor.Tools;

namespace Tesselor.Bake;

/// <summary>What the main line and the daily set must be like, level by level and as a whole.</summary>
public static class LevelSetRules
{
    const int DragLessonLevel = 1, DragLessonPieces = 3;

    /// <summary>Throws at the first broken rule, naming its table and row.</summary>
    public static void Check(ChapterLevelTable table)
    {
        var rows = table.GetAllElement();
        var levels = new List<(LevelCells Cells, Solution Solution)>();
        var firstWithKey = new Dictionary<string, int>();
        // Holds the latest level of each piece count. A count not met yet reads as (0, 0), so its
        // first level passes the slope rule.
        var lastOfCount = new Dictionary<int, (int Id, long Effort)>();
        foreach (var row in rows.OrderBy(row => row.Id))
        {
            var level = Read(table, row.Id, row.Content);
            var cells = LevelCells.Of(level);
            // The slots are checked only when the shapes have no fault.
            table.Refuse(row.Id, LevelRules.CheckShapes(cells) ?? LevelRules.CheckSlots(level));
            table.Require(row.Id, row.Type == cells.Added.Count, "Type must be 1 with an extra piece, and 0 without");

            // The key leaves out added pieces, so a level that differs from an earlier one only by
            // its extra piece, a turn or a mirroring counts as a repeat.
            var key = Shapes.FreeKey(cells.Pieces, cells.Stones);
            // TryAdd runs before the message is built, so the lookup in the message finds the key
            // either way.
            table.Require(row.Id, firstWithKey.TryAdd(key, row.Id), $"it repeats level {firstWithKey[key]}");

            var solution = Solver.Solve(cells);
            table.Require(row.Id, !solution.UsesAdded, "its extra piece can take part in a full cover");
            if (row.Id == DragLessonLevel)
                table.Require(row.Id, SuitsDragLesson(cells), "the drag lesson needs three pieces with one place each");
            if (row.Id > LevelTables.ScriptedLevels)
            {
                var last = lastOfCount.GetValueOrDefault(cells.Pieces.Count);
                table.Require(row.Id, solution.Effort >= last.Effort, $"it is easier than level {last.Id}, of as many pieces");
                lastOfCount[cells.Pieces.Count] = (row.Id, solution.Effort);
            }
            levels.Add((cells, solution));
        }

        CheckShares(table, levels);
        // The recipes ask for 2322 levels, which makes 2332 with the ten scripted ones. More rows
        // are accepted.
        var wanted = LevelTables.ScriptedLevels + Recipe.Set.Sum(recipe => recipe.Plain + recipe.WithExtra);
        table.Require(rows.Count >= wanted, $"it has {rows.Count} levels and needs {wanted}");
    }

    /// <summary>Throws at the first broken rule, naming its table and row.</summary>
    public static void Check(DCLevelTable table)
    {
        const int wanted = DCLevelCreate.Rows;
        foreach (var row in table.GetAllElement())
        {
            // An id out of range stops here, before a day and step are derived from it.
            table.Require(row.Id, row.Id is >= 1 and <= wanted, $"Id must be 1 to {wanted}");
            var (day, step) = DCLevelCreate.DayAndStep(row.Id);
            var type = DCLevelCreate.LevelType(step);
            var isInPlace = (row.Day, row.Step, row.Type) == (day, step, type);
            table.Require(row.Id, isInPlace, $"it must be Day {day}, Step {step}, Type {type}");

            var level = Read(table, row.Id, row.Content);
            var pieces = DCLevelCreate.PieceCount(day, step);
            table.Require(row.Id, level.NormalList.Count == pieces && level.AddList is [], $"it must have just {pieces} pieces");
            table.Refuse(row.Id, LevelRules.CheckShapes(LevelCells.Of(level)));
            table.Refuse(row.Id, LevelRules.CheckTray(level, turns: type == DCLevelCreate.RotatingType));
        }
        table.Require(table.GetAllElement().Count == wanted, $"it needs {wanted} rows; run `tesselor daily-set`");
    }

    static void CheckShares(TableBase table, List<(LevelCells Cells, Solution Solution)> levels)
    {
        Share("levels with one solution", levels, level => level.Solution.Covers == 1, 90, 100);
        Share("boards with a symmetry", levels, level => level.Cells.Outline.IsSymmetric(), 70, 100);
        Share("boards with stones", levels, level => level.Cells.Stones is not [], 12, 22);
        var pieces = levels.SelectMany(level => level.Cells.Pieces).ToList();
        Share("pieces of 3 to 6 tiles", pieces, piece => piece.Length is >= 3 and <= 6, 80, 100);

        void Share<T>(string what, List<T> all, Func<T, bool> counts, int least, int most)
        {
            // Division rounds down: 899 of 1000 gives 89 and misses a least of 90, while 229 of
            // 1000 gives 22 and meets a most of 22. An empty list counts as 0%.
            var percent = 100 * all.Count(counts) / Math.Max(1, all.Count);
            table.Require(percent >= least && percent <= most, $"{what} make up {percent}%, not {least} to {most}%");
        }
    }

    /// <summary>
    /// Places are counted on the empty board, so a single place each means that no piece can go
    /// wrong, whichever is laid first.
    /// </summary>
    static bool SuitsDragLesson(LevelCells level) =>
        level is { Pieces.Count: DragLessonPieces, Added: [] } && Solver.PlaceCounts(level).All(places => places == 1);

    static LevelData Read(TableBase table, int id, string map)
    {
        var level = new LevelData { ID = id };
        try
        {
            level.ReadMap(map);
        }
        catch (FormatException error)
        {
            table.Refuse(id, error.Message.TrimEnd('.'));
        }

        // The corner is taken from the board's outline, so a map drawn further out is refused
        // rather than moved.
        var corner = LevelCells.Of(level).Outline.Corner();
        table.Require(id, corner == default, "its board must lie against column and row 0");
        return level;
    }

    static void Refuse(this TableBase table, int id, string? fault) => table.Require(id, fault is null, fault ?? "");
}
