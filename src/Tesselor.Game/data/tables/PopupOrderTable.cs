namespace Tesselor.Data;

/// <summary>Which popups open by themselves at each moment, by name.</summary>
public sealed class PopupOrderTable() : Table<string, PopupOrderElement>("PopupOrder", cells => new(cells), row => row.Name);

/// <summary>One popup's place at each moment; 0 or less leaves it out.</summary>
public sealed class PopupOrderElement(string[] cells) : ElementBase
{
    public readonly string Name = TextAt(cells, 0);
    public readonly int MainOrder = IntAt(cells, 1);
    public readonly int LevelStartOrder = IntAt(cells, 2);
    public readonly int NextLevelOrder = IntAt(cells, 3);
    public readonly int ForegroundOrder = IntAt(cells, 4);

    /// <summary>1 when the popup only joins an empty queue.</summary>
    public readonly int Eat = IntAt(cells, 5);
}
