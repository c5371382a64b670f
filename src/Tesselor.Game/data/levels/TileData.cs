using System.Globalization;

namespace Tesselor.Data;

/// <summary>One hexagon of a piece, at its place in the level's layout.</summary>
public sealed class TileData
{
    public int X;
    public int Y;

    /// <summary>Columns from the piece's leftmost tile.</summary>
    public int XofPiece;

    /// <summary>Rows from the piece's first row.</summary>
    public int YofPiece;

    /// <summary>The colour index of the tile's piece.</summary>
    public int Type;

    /// <summary>The coordinates as they were last read from text.</summary>
    public Position position = new(0, 0);

    /// <summary>A copy.</summary>
    public TileData GetNewData() =>
        new() { X = X, Y = Y, XofPiece = XofPiece, YofPiece = YofPiece, Type = Type, position = position with { } };

    /// <summary>Reads "x,y". Whatever can't be read keeps its value.</summary>
    public Position SetValue(string sValue, int type)
    {
        Type = type;
        var parts = sValue.AsSpan().Split(',');
        var isWhole = parts.MoveNext() && TryRead(sValue.AsSpan(parts.Current), ref X)
            && parts.MoveNext() && TryRead(sValue.AsSpan(parts.Current), ref Y);
        if (!isWhole)
            Log.Info("---");
        return position = new(X, Y);
    }

    /// <summary>Writes "x,y".</summary>
    public string GetValue() => string.Create(CultureInfo.InvariantCulture, $"{X},{Y}");

    static bool TryRead(ReadOnlySpan<char> text, ref int field)
    {
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out var value))
            return false;
        field = value;
        return true;
    }
}
