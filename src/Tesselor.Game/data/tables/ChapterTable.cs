namespace Tesselor.Data;

/// <summary>The chapters of the main line.</summary>
public sealed class ChapterTable() : Table<int, ChapterElement>("Chapter", cells => new(cells), row => row.Id);

/// <summary>One chapter: a run of level ids.</summary>
public sealed class ChapterElement(string[] cells) : ElementBase
{
    public readonly int Id = IntAt(cells, 0);

    /// <summary>1 for a premium chapter.</summary>
    public readonly int Type = IntAt(cells, 1);

    public readonly string Name = TextAt(cells, 2);
    public readonly int BlockMin = IntAt(cells, 3);
    public readonly int BlockMax = IntAt(cells, 4);
    public readonly int LevelNum = IntAt(cells, 5);
    public readonly int MinLevel = IntAt(cells, 6);
    public readonly int MaxLevel = IntAt(cells, 7);
}
