using Tesselor.Board;
using Tesselor.Data;

namespace Tesselor.Tools;

/// <summary>A level as it is painted: which cells belong together, and nothing about colours or the tray.</summary>
public sealed record LevelCells(IReadOnlyList<Hex[]> Pieces, Hex[] Stones, IReadOnlyList<Hex[]> Added)
{
    /// <summary>Every cell of the board, stones included.</summary>
    public Hex[] Outline => [.. Pieces.SelectMany(piece => piece), .. Stones];

    public static LevelCells Of(LevelData level) => new(
        level.NormalList.ConvertAll(PieceCells.Cells),
        level.StonePiece?.Cells() ?? [],
        level.AddList.ConvertAll(PieceCells.Cells));

    /// <summary>With every cell of the board moved. Added pieces lie on a grid of their own, and stay.</summary>
    public LevelCells Transformed(Func<Hex, Hex> move) =>
        this with { Pieces = [.. Pieces.Select(piece => piece.Select(move).ToArray())], Stones = [.. Stones.Select(move)] };

    /// <summary>
    /// The level's record: the board against column and row 0, and tiles and pieces sorted by column and row, so that equal
    /// boards get equal <see cref="LevelData.Content"/> however and wherever they were painted.
    /// </summary>
    public LevelData ToLevelData(int id)
    {
        var corner = Outline.Corner();
        var board = Transformed(cell => cell - corner);
        var level = new LevelData { ID = id, NormalList = Records(board.Pieces, 0) };
        level.StonePiece = Record(board.Stones, PieceData.StoneType);
        level.AddList = Records(Added, level.NormalList.Count);
        if (board.Outline is [_, ..] outline)
        {
            level.GetValue();
            (level.Width, level.Height) = (outline.Max(cell => cell.X) + 1, outline.Max(cell => cell.Y) + 1);
        }
        return level;
    }

    static List<PieceData> Records(IEnumerable<Hex[]> pieces, int firstType) =>
        [.. pieces.Where(piece => piece.Length > 0).OrderBy(HexShape.Anchor).Select((piece, i) => Record(piece, firstType + i))];

    static PieceData Record(Hex[] cells, int type) =>
        new() { Type = type, TileList = [.. cells.Order().Select(cell => new TileData { X = cell.X, Y = cell.Y, Type = type })] };
}
