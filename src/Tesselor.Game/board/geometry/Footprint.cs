namespace Tesselor.Board;

/// <summary>The tray slots under a piece, a bit for each: at its start angle, and at any angle.</summary>
sealed record Footprint(UInt128 Start, UInt128 Swept, bool TouchesBottom)
{
    /// <summary>Stands for a place at which the piece would stick out of the tray.</summary>
    public static readonly Footprint Outside = new(0, 0, false);

    static readonly UInt128[] surroundings =
    [
        .. from x in Enumerable.Range(0, TrayLattice.DicWidth)
           from y in Enumerable.Range(0, TrayLattice.DicHeight)
           select new Hex(x, y).Neighbours.Where(TrayLattice.Contains).Aggregate(UInt128.Zero, (bits, slot) => bits | Bit(slot)),
    ];

    /// <summary>The last column that the piece covers at its start angle.</summary>
    public int LastColumn => (int)UInt128.Log2(Start) / TrayLattice.DicHeight;

    public static UInt128 Bit(Hex slot) => UInt128.One << TrayLattice.Number(slot);

    /// <summary>The slots next to a tile at the start angle.</summary>
    public UInt128 Border()
    {
        var border = UInt128.Zero;
        for (var left = Start; left != 0; left &= left - 1)
            border |= surroundings[(int)UInt128.TrailingZeroCount(left)];
        return border;
    }
}
