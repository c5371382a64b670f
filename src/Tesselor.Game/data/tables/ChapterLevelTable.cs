namespace Tesselor.Data;

/// <summary>The levels of the main line.</summary>
public sealed class ChapterLevelTable() : Table<int, ChapterLevelElement>("ChapterLevel", cells => new(cells), row => row.Id);

/// <summary>One main-line level.</summary>
public sealed class ChapterLevelElement(string[] cells) : ElementBase
{
    public readonly int Id = IntAt(cells, 0);
    public readonly int Chapter = IntAt(cells, 1);

    /// <summary>Becomes <see cref="LevelData.LevelType"/>.</summary>
    public readonly int Type = IntAt(cells, 2);

    /// <summary>The level map.</summary>
    public readonly string Content = MapAt(cells, 3);

    /// <summary>The place in the scripted opening, from 1; -1 leaves the level to the arranger.</summary>
    public readonly int AutoSequence = IntAt(cells, 4);
}
