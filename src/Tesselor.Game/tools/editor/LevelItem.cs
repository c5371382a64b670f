using Tesselor.Data;

namespace Tesselor.Tools;

/// <summary>The level that is being painted.</summary>
public sealed class LevelItem(int id)
{
    public readonly List<PieceItem> NormalPieceItems = [];
    public readonly PieceItem StonePiece = new(TileItem.Stone);

    /// <summary>The pieces of the tray grid, which have no place on the board.</summary>
    public readonly List<PieceItem> AddPieceItems = [];

    public int ID = id;

    public bool IsBlank => NormalPieceItems.Count + StonePiece.TileItemList.Count + AddPieceItems.Count == 0;

    /// <summary>Its record, in which the pieces are numbered by their places and not by their colours.</summary>
    public LevelData GetLevelData() => LevelCells.Of(new LevelData
    {
        NormalList = NormalPieceItems.ConvertAll(Record),
        StonePiece = Record(StonePiece),
        AddList = AddPieceItems.ConvertAll(Record),
    }).ToLevelData(ID);

    static PieceData Record(PieceItem piece) => piece.GetPieceData(piece.Type);
}
