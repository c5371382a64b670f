using Tesselor.Data;

namespace Tesselor.Board;

/// <summary>The level records, seen as cells.</summary>
public static class PieceCells
{
    public static Hex Cell(this TileData tile) => new(tile.X, tile.Y);

    /// <summary>Where the level's map has the piece's tiles.</summary>
    public static Hex[] Cells(this PieceData piece) => [.. piece.TileList.Select(Cell)];

    /// <summary>The tray slot of the piece's anchor.</summary>
    public static Hex Slot(this PieceData piece) => new(piece.PositionX, piece.PositionY);

    public static void SetSlot(this PieceData piece, Hex slot) => (piece.PositionX, piece.PositionY) = slot;
}
