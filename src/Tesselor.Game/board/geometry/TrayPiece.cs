namespace Tesselor.Board;

/// <summary>A piece as the tray sees it: the room it needs around its anchor.</summary>
public sealed class TrayPiece
{
    readonly Footprint?[] footprints = new Footprint?[TrayLattice.SlotCount];

    /// <param name="cells">The piece as it lies on the board.</param>
    /// <param name="width">The columns allowed for when the piece is centred in an upper row.</param>
    /// <param name="startAngle">The angle at which a turning piece starts; none for a piece that does not turn.</param>
    public TrayPiece(IReadOnlyCollection<Hex> cells, int width, int? startAngle = null)
    {
        Width = width;
        Turns = startAngle is not null;
        Cells = cells.Turned((startAngle ?? 0) / Hex.DegreesPerTurn).FromAnchor();
        Pivot = Turns ? Cells.Pivot() : default;
        Sweep = Turns ? [.. Enumerable.Range(0, Hex.Sides).SelectMany(turns => Cells.Turned(turns, Pivot)).Distinct()] : Cells;
    }

    public int Width { get; }
    public bool Turns { get; }

    /// <summary>The tiles at the start angle, in the order given, as steps from the anchor.</summary>
    public IReadOnlyList<Hex> Cells { get; }

    /// <summary>The step from the anchor to the cell that the piece turns about.</summary>
    public Hex Pivot { get; }

    /// <summary>Every cell that a tile covers at some angle, as steps from the anchor.</summary>
    public IReadOnlyList<Hex> Sweep { get; }

    /// <summary>Remembered, because the order search tries the same slots over and over.</summary>
    internal Footprint At(Hex slot) => footprints[TrayLattice.Number(slot)] ??= Measure(slot);

    Footprint Measure(Hex slot)
    {
        var (start, swept) = (UInt128.Zero, UInt128.Zero);
        var touchesBottom = false;
        for (var i = 0; i < Sweep.Count; i++)
        {
            var cell = slot + Sweep[i];
            if (!TrayLattice.Contains(cell))
                return Footprint.Outside;
            swept |= Footprint.Bit(cell);
            touchesBottom |= cell.Y == 0;
            if (i < Cells.Count)
                start |= Footprint.Bit(cell);
        }
        return new Footprint(start, swept, touchesBottom);
    }
}
