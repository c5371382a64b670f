namespace Tesselor.Board;

/// <summary>The tray's slots: the board's cells at half size, numbered column by column from the bottom.</summary>
public static class TrayLattice
{
    public const int DicWidth = 17;
    public const int DicHeight = 7;
    public const int SlotCount = DicWidth * DicHeight;
    public const float Scale = 0.5f;

    public static bool Contains(Hex slot) => slot is { X: >= 0 and < DicWidth, Y: >= 0 and < DicHeight };

    public static int Number(Hex slot) => slot.X * DicHeight + slot.Y;

    public static Hex Slot(int number) => new(number / DicHeight, number % DicHeight);

    /// <summary>The centre of a slot from the tray's lower left corner, y upwards, for the board's cell size.</summary>
    public static Vector2 GetPosition(Hex slot, Vector2 tileSize) => (slot.Centre * tileSize.Y + tileSize / 2) * Scale;

    /// <summary>The slot whose centre is within half a slot of such a position, if there is one.</summary>
    public static Hex? SlotNear(Vector2 position, Vector2 tileSize) =>
        HexShape.CellNear((position / Scale - tileSize / 2) / tileSize.Y);
}
