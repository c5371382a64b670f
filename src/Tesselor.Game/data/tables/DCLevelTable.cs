namespace Tesselor.Data;

/// <summary>The levels of the daily challenge, with the ids 1 to their number.</summary>
public sealed class DCLevelTable() : Table<int, DCLevelElement>("DCLevel", cells => new(cells), row => row.Id);

/// <summary>One daily-challenge level.</summary>
public sealed class DCLevelElement(string[] cells) : ElementBase
{
    public readonly int Id = IntAt(cells, 0);
    public readonly int Day = IntAt(cells, 1);
    public readonly int Step = IntAt(cells, 2);

    /// <summary>Becomes <see cref="LevelData.LevelType"/>.</summary>
    public readonly int Type = IntAt(cells, 3);

    /// <summary>The level map.</summary>
    public readonly string Content = MapAt(cells, 4);
}
