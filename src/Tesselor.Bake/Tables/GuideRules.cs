/*
 * Checks the tutorial rows one by one, then as four lines of steps, one for each Type, and last
 * against the level that the drag lesson starts on. The order matters: once Type is known to be in
 * range, each row falls into one of the lines.
 */
using Tesselor.Data;

namespace Tesselor.Bake;

static class GuideRules
{
    const int Lines = 4, DragLesson = 0;
    const int StartsWithLevel = 1;
    const int FirstKind = 1, DragStep = 2, LastKind = 4;
    const int LongestText = 80;

    public static void Check(GuideTable guide, ChapterLevelTable levels)
    {
        var rows = guide.GetAllElement();
        foreach (var row in rows)
        {
            guide.Require(row.Id, row.Type is >= 0 and < Lines, "its Type is no tutorial");
            guide.Require(row.Id, row.GuideUIType is >= FirstKind and <= LastKind, "its GuideUIType is no kind of step");
            guide.Require(row.Id, row.Desc.Length is > 0 and <= LongestText, $"Desc must have 1 to {LongestText} characters");
        }

        for (var line = 0; line < Lines; line++)
        {
            var steps = rows.Where(row => row.Type == line).OrderBy(row => row.Step).ToList();
            guide.Require(steps is not [], $"it needs a step of Type {line}");
            // Sorted steps 1, 2, 4 fail at the third row, which must be 3; so do 1, 2, 2.
            foreach (var (index, row) in steps.Index())
                guide.Require(row.Id, row.Step == index + 1, $"Step must be {index + 1}, as steps count from 1 without gaps");
        }

        var start = rows.Find(row => row is { Type: DragLesson, TriggerType: StartsWithLevel });
        guide.Require(start is not null, $"it needs a step of Type {DragLesson} that a level starts");

        // Each drag step unlocks one piece and locks the others, so any other count leaves the player stuck.
        var drags = rows.Count(row => row is { Type: DragLesson, GuideUIType: DragStep });
        // The Require above has thrown if start is null, which the compiler can't tell, hence the
        // "!".
        var pieces = levels.PieceCount(start!.LevelId);
        guide.Require(start.Id, drags == pieces, $"level {start.LevelId} has {pieces} pieces for {drags} drag steps");
    }
}
