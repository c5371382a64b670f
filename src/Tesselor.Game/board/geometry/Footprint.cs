namespace Tesselor.Board;

/// <summary>The tray slots under a piece, a bit for each: at its start angle, and at any angle.</summary>
sealed record Footprint(UInt128 Start, UInt128 Swept, bool TouchesBottom)
{
    /// <summary>Stands for a place at which the piece would stick out of the tray.</summary>
    public static readonly Footprint Outside = new(0, 0, false);

    public static UInt128 Bit(Hex slot) => UInt128.One << TrayLattice.Number(slot);
}
