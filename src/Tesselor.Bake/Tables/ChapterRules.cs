/*
 * Checks that the chapters share out the levels: each takes an unbroken run of ids, no id is taken
 * twice, and no level is left over. The ids collected in covered during the walk through the
 * chapters are held against the level table afterwards.
 */
using Tesselor.Data;

namespace Tesselor.Bake;

static class ChapterRules
{
    const int Premium = 1;

    public static void Check(ChapterTable chapters, ChapterLevelTable levels)
    {
        var rows = chapters.GetAllElement();
        HashSet<int> covered = [];
        foreach (var row in rows)
        {
            chapters.Require(row.Id, row.Name.Trim() != "", "it needs a Name");
            // MinLevel 11 and MaxLevel 20 need a LevelNum of 10. Requiring at least 1 also keeps
            // ids from being empty, on which Min and Max below would throw.
            var spansItsLevels = row.LevelNum > 0 && row.LevelNum == row.MaxLevel - row.MinLevel + 1;
            chapters.Require(row.Id, spansItsLevels, "LevelNum must count the ids from MinLevel to MaxLevel, one at least");

            var ids = Enumerable.Range(row.MinLevel, row.LevelNum).ToList();
            chapters.Require(row.Id, !covered.Overlaps(ids), "its levels overlap an earlier chapter's");
            covered.UnionWith(ids);

            // PieceCount goes through Needed, so an id without a level row fails here.
            var pieces = ids.ConvertAll(levels.PieceCount);
            var (fewest, most) = (pieces.Min(), pieces.Max());
            var isTrue = row.BlockMin == fewest && row.BlockMax == most;
            chapters.Require(row.Id, isTrue, $"BlockMin and BlockMax must be {fewest} and {most}, as in its levels");
        }

        foreach (var level in levels.GetAllElement())
            levels.Require(level.Id, covered.Contains(level.Id), "it lies in no chapter");
        chapters.Require(rows.Exists(row => row.Type != Premium), "it needs a basic chapter");
        chapters.Require(rows.Exists(row => row.Type == Premium), "it needs a premium chapter");
    }
}
