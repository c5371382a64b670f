using System.Text;

namespace Tesselor.Data;

/// <summary>A level: the pieces that make up its board and, once play has begun, where they lie.</summary>
public sealed class LevelData
{
    /// <summary>The scene in which a map's pieces keep their order and running numbers.</summary>
    public const string EditorScene = "VoveDavi";

    const char Separator = '|';

    public int ID;
    public int Chapter;

    /// <summary>The place within the chapter, from 1.</summary>
    public int Level;

    /// <summary>The pieces that cover the board.</summary>
    public List<PieceData> NormalList = [];

    /// <summary>The cells that count as covered from the start.</summary>
    public PieceData? StonePiece;

    /// <summary>The extra pieces, which have no place on the board.</summary>
    public List<PieceData> AddList = [];

    public int Width;
    public int Height;

    /// <summary>The map without extra pieces and tray slots: equal for levels that are the same puzzle.</summary>
    public string Content = "";

    /// <summary>0 plain, 1 with an extra piece, 2 and 3 with pieces that turn.</summary>
    public int LevelType;

    /// <summary>Counts a map's pieces without building them, and fails where reading the map would.</summary>
    public static (int Normal, int Added) CountPieces(string map)
    {
        ContentOf(map);
        var (normal, added) = (0, 0);
        foreach (var text in PieceTexts(map))
        {
            PieceData.CheckSlots(text);
            if (text.Contains(PieceData.StoneMarker))
                continue;
            if (text.Contains(PieceData.AddedMarker))
                added++;
            else
                normal++;
        }

        return (normal, added);
    }

    /// <summary>Reads a level map into this fresh model and, outside the editor, colours it by <see cref="ID"/>.</summary>
    public void SetValue(string sValue)
    {
        ReadMap(sValue);
        if (App.Current.Stage.SceneName != EditorScene)
            ResetPieceColor();
    }

    /// <summary>Reads a level map as it is written: the pieces keep their order, and their running number as colour.</summary>
    public void ReadMap(string map)
    {
        Content = ContentOf(map);
        Width = Height = 0;
        foreach (var (number, text) in PieceTexts(map).Index())
        {
            var isAdded = text.Contains(PieceData.AddedMarker);
            var isStone = text.Contains(PieceData.StoneMarker);
            var piece = new PieceData { Type = isStone ? PieceData.StoneType : number };
            piece.SetValue(text, out var max, out _);

            if (isStone)
                StonePiece = piece;
            else
                (isAdded ? AddList : NormalList).Add(piece);

            if (!isAdded)
                (Width, Height) = (Math.Max(Width, max.x + 1), Math.Max(Height, max.y + 1));
        }
    }

    /// <summary>Moves the board's tiles up against column and row 0, and writes the level map.</summary>
    public string GetValue()
    {
        if (NormalList.Count == 0 && AddList.Count == 0)
            return "";

        Normalise();
        var texts = NormalList.ConvertAll(piece => piece.GetValue());
        if (StonePiece is { TileList.Count: > 0 })
            texts.Add(StonePiece.GetValue() + PieceData.StoneMarker);
        texts.AddRange(AddList.Select(piece => piece.GetValue() + PieceData.AddedMarker));

        var map = string.Join(Separator, texts) + Separator;
        Content = ContentOf(map);
        return map;
    }

    /// <summary>A deep copy.</summary>
    public LevelData GetNewData()
    {
        var copy = (LevelData)MemberwiseClone();
        copy.NormalList = NormalList.ConvertAll(piece => piece.GetNewData());
        copy.StonePiece = StonePiece?.GetNewData();
        copy.AddList = AddList.ConvertAll(piece => piece.GetNewData());
        return copy;
    }

    /// <summary>Forgets the play state of every piece.</summary>
    public void ClearSaved()
    {
        foreach (var piece in GetNormalAndAdded())
            piece.ClearSaved();
    }

    /// <summary>Deals the colours, the same on every device for one map and id, and puts the largest pieces first.</summary>
    public void ResetPieceColor()
    {
        var colours = Enumerable.Range(0, NormalList.Count + AddList.Count).ToList();
        foreach (var piece in GetNormalAndAdded())
        {
            var index = new System.Random(colours.Count + ID * 100).Next(colours.Count);
            piece.SetType(colours[index]);
            colours.RemoveAt(index);
        }

        // Not a stable sort for three pieces, and the order of equal pieces is part of every level.
        NormalList.Sort((a, b) => b.TileList.Count - a.TileList.Count);
    }

    /// <summary>Orders the normal pieces by their first tile: column, then row.</summary>
    public void ArrangeNormalList()
    {
        if (NormalList.Exists(piece => piece.TileList.Count == 0))
            throw new InvalidOperationException($"Level {ID} has a piece without tiles.");

        NormalList = [.. NormalList.OrderBy(piece => (piece.TileList[0].X, piece.TileList[0].Y))];
    }

    /// <summary>The tiles that make up the board.</summary>
    public List<TileData> GetNormalAndStone() =>
        [.. NormalList.SelectMany(piece => piece.TileList), .. StonePiece?.TileList ?? []];

    /// <summary>The pieces that the player handles.</summary>
    public IEnumerable<PieceData> GetNormalAndAdded() => NormalList.Concat(AddList);

    static IEnumerable<string> PieceTexts(string map) => map.Split(Separator).Where(text => text is not ("" or "\r"));

    static string ContentOf(string map)
    {
        var kept = string.Concat(
            map.Split(Separator).Where(text => !text.Contains(PieceData.AddedMarker)).Select(text => text + Separator));
        var content = new StringBuilder(kept.Length);
        var rest = kept.AsSpan();
        while (rest.IndexOf('(') is >= 0 and var open && rest.IndexOf(')') is >= 0 and var close)
        {
            if (close < open)
                throw new FormatException($"The level map \"{map}\" has a \")\" before its \"(\".");
            content.Append(rest[..open]);
            rest = rest[(close + 1)..];
        }

        return content.Append(rest).ToString();
    }

    void Normalise()
    {
        Log.Info($"--------{ID}");
        var tiles = GetNormalAndStone();
        if (tiles.Count == 0)
            throw new InvalidOperationException($"Level {ID} has no tiles on its board.");
        if (tiles.Find(tile => tile.X < 0 || tile.Y < 0) is { } outside)
            throw new InvalidOperationException($"Level {ID} has a tile at {outside.GetValue()}; coordinates start at 0.");

        var dx = -tiles.Min(tile => tile.X);
        var isOddShift = int.IsOddInteger(dx);
        var dy = -tiles.Min(tile => tile.Y) + (isOddShift ? 1 : 0);
        foreach (var tile in tiles)
        {
            tile.X += dx;
            // An odd shift swaps which columns stand half a cell off, so every other column moves a row to keep the shape.
            tile.Y += isOddShift && int.IsOddInteger(tile.X) ? dy - 1 : dy;
        }

        if (dx != 0)
            Width = Math.Max(Width, tiles.Max(tile => tile.X));
        if (isOddShift || dy != 0)
            Height = Math.Max(Height, tiles.Max(tile => tile.Y));
        Width++;
        Height++;
    }
}
