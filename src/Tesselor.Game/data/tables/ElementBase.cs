/*
 * Turns the text cells of a table line into typed values for the row classes, whose field
 * initialisers call the At methods with a column index. Those methods go through Read or TextAt,
 * which report a bad cell as a CellException with its column; Table catches it and adds the line.
 * The public Create methods parse lists without a column, so their failures surface as a plain
 * FormatException.
 */
using System.Globalization;

namespace Tesselor.Data;

/// <summary>A row of a data table, and the rules by which its cells are read.</summary>
public abstract class ElementBase
{
    const string ItemSeparator = "|";
    const string ListSeparator = "||";

    public static int[] CreateIntArray(string? cell) => Array.ConvertAll(CreateStringArray(cell), ParseInt);

    /// <summary>
    /// Lists are cut apart first and items second: "1|2||3" gives [[1, 2], [3]].
    /// </summary>
    public static int[][] CreateIntArray2(string? cell) =>
        Array.ConvertAll(CreateStringArray2(cell), list => Array.ConvertAll(list, ParseInt));

    public static float[] CreateFloatArray(string? cell) => Array.ConvertAll(CreateStringArray(cell), ParseFloat);

    public static string[] CreateStringArray(string? cell) => Split(cell, ItemSeparator);

    public static string[][] CreateStringArray2(string? cell) =>
        Array.ConvertAll(Split(cell, ListSeparator), list => list.Split(ItemSeparator));

    /// <summary>
    /// Fewer than two items give the zero vector and extra ones are ignored. The items are read as
    /// whole numbers, so "1.5|2" throws.
    /// </summary>
    public static Vector2 CreateVector2(string? cell) => CreateIntArray(cell) is [var x, var y, ..] ? new(x, y) : default;

    public static Vector3 CreateVector3(string? cell) =>
        CreateIntArray(cell) is [var x, var y, var z, ..] ? new(x, y, z) : default;

    public static Vector4 CreateVector4(string? cell) =>
        CreateIntArray(cell) is [var x, var y, var z, var w, ..] ? new(x, y, z, w) : default;

    protected static string TextAt(string[] cells, int column) =>
        column < cells.Length ? cells[column] : throw new CellException(column, "the line ends before this cell");

    /// <summary>
    /// An empty cell reads as 0, but a line too short to hold the column is a fault.
    /// </summary>
    protected static int IntAt(string[] cells, int column) => Read(cells, column, cell => cell == "" ? 0 : ParseInt(cell));

    protected static float FloatAt(string[] cells, int column) => Read(cells, column, cell => cell == "" ? 0 : ParseFloat(cell));

    /// <summary>
    /// An empty cell gives an empty array, so a reader must check the length before it takes a
    /// range from it.
    /// </summary>
    protected static float[] FloatsAt(string[] cells, int column) => Read(cells, column, CreateFloatArray);

    /// <summary>A level map, checked now: a level that can't be read would otherwise fail only when it is played.</summary>
    protected static string MapAt(string[] cells, int column) => Read(cells, column, map =>
    {
        LevelData.CountPieces(map);
        return map;
    });

    /// <summary>
    /// Gives a parse failure its column. The CellException that TextAt throws for a short line is
    /// no FormatException and passes through unchanged.
    /// </summary>
    static T Read<T>(string[] cells, int column, Func<string, T> parse)
    {
        try
        {
            return parse(TextAt(cells, column));
        }
        catch (FormatException error)
        {
            throw new CellException(column, error.Message);
        }
    }

    /// <summary>
    /// Without the empty check, string.Split would return one empty item, which the number parsers
    /// reject.
    /// </summary>
    static string[] Split(string? cell, string separator) => string.IsNullOrEmpty(cell) ? [] : cell.Split(separator);

    static int ParseInt(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"\"{text}\" is not a whole number of 32 bits");

    /// <summary>
    /// Parsing can succeed with NaN or, for a value such as 1e39, infinity; the finite check turns
    /// both into faults at load. The invariant culture keeps the point as decimal sign on every
    /// device.
    /// </summary>
    static float ParseFloat(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw new FormatException($"\"{text}\" is not a number");
}

/// <summary>A cell that can't be read. Its table adds the line.</summary>
public sealed class CellException(int column, string reason) : Exception(reason)
{
    /// <summary>The cell's index, from 0.</summary>
    public int Column { get; } = column;
}
