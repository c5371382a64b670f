namespace Tesselor.Data;

/// <summary>The steps of the tutorials.</summary>
public sealed class GuideTable() : Table<int, GuideElement>("Guide", cells => new(cells), row => row.Id);

/// <summary>One step of a tutorial.</summary>
public sealed class GuideElement(string[] cells) : ElementBase
{
    public readonly int Id = IntAt(cells, 0);

    /// <summary>The tutorial that the step belongs to.</summary>
    public readonly int Type = IntAt(cells, 1);

    public readonly int Step = IntAt(cells, 2);

    /// <summary>1 when playing <see cref="LevelId"/> starts the tutorial.</summary>
    public readonly int TriggerType = IntAt(cells, 3);

    public readonly int LevelId = IntAt(cells, 4);

    /// <summary>"Hammer", "Hint" or none.</summary>
    public readonly string ItemUnlock = TextAt(cells, 5);

    public readonly int GuideUIType = IntAt(cells, 6);
    public readonly string Desc = TextAt(cells, 7);
}
