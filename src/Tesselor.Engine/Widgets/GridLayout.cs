namespace Tesselor.Engine;

/// <summary>Centres its active children in cells, row by row from its top left corner.</summary>
/// <param name="columns">Cells in a row.</param>
/// <param name="pitch">The distance from one cell to the next.</param>
public class GridLayout(int columns, Vector2 pitch) : Node
{
    /// <summary>Takes the size of the rows that it holds, instead of keeping its own.</summary>
    public bool FitsContent { get; set => Change(ref field, value); }

    protected override void Arrange()
    {
        var cell = 0;
        foreach (var child in ChildList)
        {
            if (!child.Active)
                continue;
            child.Left((cell % columns + 0.5f) * pitch.X).Top((cell / columns + 0.5f) * pitch.Y);
            cell++;
        }
        if (FitsContent)
            Size = pitch * new Vector2(columns, (cell + columns - 1) / columns);
    }
}
