using Tesselor.Data;

namespace Tesselor.Tools;

/// <summary>The cells of one grid that are painted with one id.</summary>
public sealed class PieceItem(int type)
{
    public readonly int Type = type;

    /// <summary>Sorted by column, then by row.</summary>
    public readonly List<TileItem> TileItemList = [];

    public void AddTile(TileItem tileItem)
    {
        if (!TileItemList.Contains(tileItem))
            TileItemList.Insert(TileItemList.FindLastIndex(listed => listed.Cell.CompareTo(tileItem.Cell) < 0) + 1, tileItem);
    }

    public PieceData GetPieceData(int nType)
    {
        var piece = new PieceData { TileList = TileItemList.ConvertAll(tile => tile.GetTileData()) };
        piece.SetType(nType);
        return piece;
    }
}
