namespace Tesselor.Board;

/// <summary>
/// A cell by column and row. Rows count upwards and odd columns stand half a row higher, so adding coordinates would distort
/// a shape; the operators here treat a cell as the step that leads to it from (0, 0), and never do.
/// </summary>
public readonly record struct Hex(int X, int Y) : IComparable<Hex>
{
    /// <summary>The distance between two columns, in cell heights.</summary>
    public const float ColumnPitch = 0.8660254f;

    /// <summary>The turns that make a full circle.</summary>
    public const int Sides = 6;

    public const int DegreesPerTurn = 60;

    /// <summary>The steps to the six neighbours, anticlockwise from the upper right.</summary>
    public static IReadOnlyList<Hex> Directions { get; } =
        [new(1, 0), new(0, 1), new(-1, 0), new(-1, -1), new(0, -1), new(1, -1)];

    /// <summary>The height of the centre, in half rows.</summary>
    public int HalfRows => 2 * Y + (X & 1);

    /// <summary>The centre in cell heights, y upwards.</summary>
    public Vector2 Centre => new(X * ColumnPitch, HalfRows / 2f);

    /// <summary>The number of steps from (0, 0).</summary>
    public int Length => Math.Max(Math.Abs(X), (Math.Abs(X) + Math.Abs(HalfRows)) / 2);

    public IEnumerable<Hex> Neighbours
    {
        get
        {
            for (var side = 0; side < Sides; side++)
                yield return this + Directions[side];
        }
    }

    /// <summary>The cell of a column whose centre lies at the given height, or half a row from it.</summary>
    public static Hex AtHalfRows(int x, int halfRows) => new(x, halfRows >> 1);

    public static Hex operator +(Hex a, Hex b) => AtHalfRows(a.X + b.X, a.HalfRows + b.HalfRows);

    public static Hex operator -(Hex a, Hex b) => AtHalfRows(a.X - b.X, a.HalfRows - b.HalfRows);

    /// <summary>Turned anticlockwise by 60 degrees a turn; negative turns go clockwise.</summary>
    public Hex Turned(int turns, Hex about = default)
    {
        var step = this - about;
        for (var left = (turns % Sides + Sides) % Sides; left > 0; left--)
            step = AtHalfRows((step.X - step.HalfRows) / 2, (3 * step.X + step.HalfRows) / 2);
        return about + step;
    }

    /// <summary>With left and right exchanged.</summary>
    public Hex MirroredX(Hex about = default) => this with { X = 2 * about.X - X };

    /// <summary>With up and down exchanged.</summary>
    public Hex MirroredY(Hex about = default) => AtHalfRows(X, 2 * about.HalfRows - HalfRows);

    /// <summary>Column by column, each from the bottom.</summary>
    public int CompareTo(Hex other) => X != other.X ? X.CompareTo(other.X) : Y.CompareTo(other.Y);

    public override string ToString() => FormattableString.Invariant($"({X}, {Y})");
}
