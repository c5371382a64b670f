using System.Globalization;

namespace Tesselor.Data;

/// <summary>One piece of a level, with its play state.</summary>
public sealed class PieceData
{
    /// <summary>The <see cref="Type"/> of the stone piece.</summary>
    public const int StoneType = -2;

    /// <summary>The <see cref="PlaceX"/> and <see cref="PlaceY"/> of a piece that is not on the board.</summary>
    public const int InTray = -1;

    internal const string StoneMarker = "-s";
    internal const string AddedMarker = "-r";

    /// <summary>Columns and rows stay below this.</summary>
    internal const int CoordinateLimit = 100;

    /// <summary>The colour index, or <see cref="StoneType"/>.</summary>
    public int Type;

    public int Width;
    public int Height;

    /// <summary>A hint has shown where this piece goes.</summary>
    public bool Hinted;

    /// <summary>Degrees, in steps of 60.</summary>
    public int Angle;

    /// <summary>The hammer has smashed this piece.</summary>
    public bool Broken;

    /// <summary>The board column under the anchor tile.</summary>
    public int PlaceX = InTray;

    /// <summary>The board row under the anchor tile.</summary>
    public int PlaceY = InTray;

    /// <summary>The column of the tray slot.</summary>
    public int PositionX;

    /// <summary>The row of the tray slot.</summary>
    public int PositionY;

    public List<TileData> TileList = [];

    /// <summary>A deep copy.</summary>
    public PieceData GetNewData()
    {
        var copy = (PieceData)MemberwiseClone();
        copy.TileList = TileList.ConvertAll(tile => tile.GetNewData());
        return copy;
    }

    /// <summary>Forgets the play state.</summary>
    public void ClearSaved()
    {
        Angle = 0;
        Hinted = Broken = false;
        PlaceX = PlaceY = InTray;
    }

    /// <summary>Colours the piece and its tiles.</summary>
    public void SetType(int nType)
    {
        Type = nType;
        foreach (var tile in TileList)
            tile.Type = nType;
    }

    /// <summary>Reads a piece text such as "5,1;6,1;(2,0,60)": tiles, then the tray slot and the start angle.</summary>
    public Size SetValue(string sValue, out Position MaxPosition, out Position MinPosition)
    {
        foreach (var item in Unmarked(sValue).Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            if (item.Contains('('))
            {
                (PositionX, PositionY, var angle) = ReadSlot(item);
                Angle = angle ?? Angle;
                continue;
            }

            var tile = new TileData();
            tile.SetValue(item, Type);
            TileList.Add(tile);
        }

        if (TileList.Count == 0)
        {
            (MinPosition, MaxPosition) = (new(0, 0), new(-1, -1));
        }
        else
        {
            MinPosition = new(TileList.Min(tile => tile.X), TileList.Min(tile => tile.Y));
            MaxPosition = new(TileList.Max(tile => tile.X), TileList.Max(tile => tile.Y));
        }

        SetOffsets(MinPosition.x, MinPosition.y);
        Width = MaxPosition.x - MinPosition.x + 1;
        Height = MaxPosition.y - MinPosition.y + 1;
        return new(Width, Height);
    }

    /// <summary>Writes the piece text, which is empty for a piece without tiles.</summary>
    public string GetValue()
    {
        if (TileList.Count == 0)
            return "";

        SetTilePosofPiece();
        var tiles = string.Join(';', TileList.Select(tile => tile.GetValue()));
        return string.Create(CultureInfo.InvariantCulture, $"{tiles};({PositionX},{PositionY},{Angle})");
    }

    /// <summary>Recomputes each tile's offset within the piece.</summary>
    public void SetTilePosofPiece() => SetOffsets(GetMinX(), Smallest(tile => tile.Y));

    /// <summary>The leftmost column, or 100 for a piece without tiles.</summary>
    public int GetMinX() => Smallest(tile => tile.X);

    /// <summary>Fails where <see cref="SetValue"/> would, without making any tiles.</summary>
    internal static void CheckSlots(string text)
    {
        var items = Unmarked(text).AsSpan();
        foreach (var item in items.Split(';'))
            if (items[item].Contains('('))
                ReadSlot(items[item].ToString());
    }

    int Smallest(Func<TileData, int> coordinate) => TileList.Select(coordinate).Append(CoordinateLimit).Min();

    void SetOffsets(int minX, int minY)
    {
        foreach (var tile in TileList)
            (tile.XofPiece, tile.YofPiece) = (tile.X - minX, tile.Y - minY);
    }

    static string Unmarked(string text) => text.Replace(AddedMarker, "").Replace(StoneMarker, "");

    static (int X, int Y, int? Angle) ReadSlot(string item)
    {
        var parts = item.Replace("(", "").Replace(")", "").Split(',');
        if (parts.Length >= 2 && TryReadTruncated(parts[0], out var x) && TryReadTruncated(parts[1], out var y))
        {
            if (parts.Length != 3)
                return (x, y, null);
            if (int.TryParse(parts[2], CultureInfo.InvariantCulture, out var angle))
                return (x, y, angle);
        }

        throw new FormatException($"The tray slot \"{item}\" should read (column,row) or (column,row,angle).");
    }

    static bool TryReadTruncated(string text, out int value)
    {
        var isNumber = float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number);
        value = (int)number;
        return isNumber;
    }
}
