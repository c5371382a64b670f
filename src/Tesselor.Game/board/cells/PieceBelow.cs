using Tesselor.Data;

namespace Tesselor.Board;

/// <summary>A piece's own place on the board, which a hint reveals.</summary>
public sealed class PieceBelow
{
    /// <summary>Its cells, the anchor first.</summary>
    public readonly List<HexaTileBelow> hexaTileBelowList = [];

    public int Type;

    /// <summary>The piece lies on it.</summary>
    public bool Right;

    public bool Hinted;
    public PieceData? pieceData;

    public void AddHexaTileBelow(HexaTileBelow cell)
    {
        var isAnchor = hexaTileBelowList is [var anchor, ..] && cell.Cell.CompareTo(anchor.Cell) < 0;
        hexaTileBelowList.Insert(isAnchor ? 0 : hexaTileBelowList.Count, cell);
    }

    /// <summary>Notes where the piece has landed. Every cell counts: the anchor says nothing about a turned piece.</summary>
    public void SetRightStatus(List<HexaTileBelow> covered) => Right = hexaTileBelowList.TrueForAll(covered.Contains);

    public int GetUncoveredHexa() => Right ? 0 : hexaTileBelowList.Count(cell => !cell.Covered);

    public void Hint()
    {
        Hinted = true;
        pieceData?.Hinted = true;
        foreach (var cell in hexaTileBelowList)
            cell.Hint();
    }

    public void Clear()
    {
        hexaTileBelowList.Clear();
        (Right, Hinted, pieceData) = (false, false, null);
    }
}
