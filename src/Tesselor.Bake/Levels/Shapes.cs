using Tesselor.Board;

namespace Tesselor.Bake;

/// <summary>What makes two shapes the same, and what makes a board look designed.</summary>
public static class Shapes
{
    const int CanvasWidth = 1000;
    const int CanvasHeight = 940;
    const int CellWidth = 128;
    const int CellHeight = 116;

    /// <summary>The twelve ways to turn and mirror a shape, starting with the one that leaves it alone.</summary>
    public static IReadOnlyList<Func<Hex, Hex>> Orientations { get; } =
    [
        .. from mirrored in (bool[])[false, true]
           from turns in Enumerable.Range(0, Hex.Sides)
           select (Func<Hex, Hex>)(cell => (mirrored ? cell.MirroredX() : cell).Turned(turns)),
    ];

    /// <summary>Equal for shapes that one can slide onto the other.</summary>
    public static string Key(this Hex[] cells) => Text(cells, cells.Anchor());

    /// <summary>Equal for shapes that one can slide, turn or mirror onto the other.</summary>
    public static string FreeKey(this Hex[] cells) => FreeKey([cells], []);

    /// <summary>Equal for boards, cut into pieces, that one can slide, turn or mirror onto the other.</summary>
    public static string FreeKey(IReadOnlyList<Hex[]> pieces, Hex[] stones) => Orientations.Select(orient =>
    {
        var anchor = pieces.SelectMany(piece => piece).Select(orient).Anchor();
        var texts = pieces.Select(piece => Text(piece.Select(orient), anchor)).Order(StringComparer.Ordinal);
        return $"{string.Join('|', texts)}#{Text(stones.Select(orient), anchor)}";
    }).Min(StringComparer.Ordinal)!;

    /// <summary>The turns and mirrors that lay the shape on itself, the one that moves nothing among them.</summary>
    public static List<Func<Hex, Hex>> Symmetries(this Hex[] cells) =>
        [.. Orientations.Select(orient => OntoItself(cells, orient)).OfType<Func<Hex, Hex>>()];

    /// <summary>The given cells of a shape, in the groups that its symmetries carry into each other.</summary>
    public static IEnumerable<Hex[]> Patterns(this Hex[] shape, IEnumerable<Hex> cells)
    {
        var symmetries = shape.Symmetries();
        return cells.Select(cell => symmetries.Select(move => move(cell)).Distinct().ToArray()).DistinctBy(HexShape.Anchor);
    }

    public static bool IsSymmetric(this Hex[] cells) => Orientations.Skip(1).Any(cells.IsUnchangedBy);

    public static bool IsUnchangedBy(this Hex[] cells, Func<Hex, Hex> orient) => OntoItself(cells, orient) is not null;

    public static bool FitsCanvas(this Hex[] cells)
    {
        var (least, most) = cells.Box();
        var span = (most - least) * CellHeight;
        return span.X + CellWidth <= CanvasWidth && span.Y + CellHeight <= CanvasHeight;
    }

    /// <summary>The shape up against column and row 0.</summary>
    public static Hex[] AtCorner(this Hex[] cells) => cells.Moved(default(Hex) - cells.Corner());

    /// <summary>A stalk or a pair of ears may hang by one side; more such cells than that fray the outline.</summary>
    public static bool IsRagged(this Hex[] cells) => cells.Count(cell => cell.Neighbours.Count(cells.Contains) < 2) > 2;

    /// <summary>How many stretches of the shape lie around a cell. Two make it a neck or, if empty, a crack.</summary>
    public static int ArcsAround(this HashSet<Hex> cells, Hex cell) => Enumerable.Range(0, Hex.Sides).Count(
        side => cells.Contains(cell + Hex.Directions[side]) && !cells.Contains(cell + Hex.Directions[(side + 1) % Hex.Sides]));

    /// <summary>Whether the cells around the shape fall into more than one ring.</summary>
    public static bool HasHoles(this Hex[] cells) => !cells.SelectMany(cell => cell.Neighbours).Except(cells).IsConnected();

    /// <summary>The shape without its rim.</summary>
    public static Hex[] Inside(this Hex[] cells) => Array.FindAll(cells, cell => cell.Neighbours.All(cells.Contains));

    static Func<Hex, Hex>? OntoItself(Hex[] cells, Func<Hex, Hex> orient)
    {
        var shift = cells.Anchor() - cells.Select(orient).Anchor();
        return cells.All(cell => cells.Contains(orient(cell) + shift)) ? cell => orient(cell) + shift : null;
    }

    static string Text(IEnumerable<Hex> cells, Hex origin) => string.Concat(
        cells.Select(cell => cell - origin).Order().Select(cell => $"{(char)('P' + cell.X)}{(char)('P' + cell.Y)}"));
}
