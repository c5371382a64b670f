using static Tesselor.Board.TrayLattice;

namespace Tesselor.Board;

/// <summary>
/// A tray being filled. Pieces go along the bottom row from the left until one misses it, and from then on into the lowest
/// row with room, near the middle. No two pieces touch at their start angles, and no turn makes two overlap.
/// It is a value, so a search can go back to a copy.
/// </summary>
public struct TrayLayout()
{
    /// <summary>The column and the row under test for a piece's anchor.</summary>
    public int XStart, YStart;

    // Sets of slots, a bit for each: those under a tile at any angle, the gaps kept around pieces that don't turn, and
    // those next to a turning piece at its start angle.
    UInt128 UsedPos, SpacePos, RotateStartPos;

    bool FirstLine = true;

    /// <summary>The last column that holds a tile.</summary>
    public int MaxDicX { get; private set; }

    /// <summary>The highest row that holds a tile.</summary>
    public int MaxDicY { get; private set; }

    /// <summary>The slots that a tile covers at some angle.</summary>
    public readonly IEnumerable<Hex> UsedSlots
    {
        get
        {
            var used = UsedPos;
            return Enumerable.Range(0, SlotCount).Select(Slot).Where(slot => (used & Footprint.Bit(slot)) != 0);
        }
    }

    readonly UInt128 CanUsePos => ~(UsedPos | SpacePos);

    readonly Hex Tested => new(XStart, YStart);

    /// <summary>Finds and takes the slot for a piece's anchor; null when the piece fits nowhere.</summary>
    public Hex? PlaceHexaPosition(TrayPiece piece)
    {
        FirstLine = FirstLine && FindInFirstLine(piece);
        if (!FirstLine && !FindInUpperRows(piece))
            return null;

        var slot = Tested;
        SetHexaPosStatus(piece);
        return slot;
    }

    /// <summary>Whether a piece has room at the slot under test. In the first line it must also reach the bottom row.</summary>
    public readonly bool IsPositionMatch(TrayPiece piece, bool bFirstLine) =>
        Contains(Tested)
        && piece.At(Tested) is var footprint && !ReferenceEquals(footprint, Footprint.Outside)
        && (footprint.TouchesBottom || !bFirstLine)
        && (footprint.Swept & ~CanUsePos | footprint.Start & RotateStartPos) == 0;

    /// <summary>The number of a slot that a tile may still take, or -1.</summary>
    public readonly int HasFitHexaPos(Hex slot) => Contains(slot) && (CanUsePos & Footprint.Bit(slot)) != 0 ? Number(slot) : -1;

    /// <summary>Takes the slot under test, which must match, and moves the test on to the right of the piece.</summary>
    public void SetHexaPosStatus(TrayPiece piece)
    {
        var lastColumn = 0;
        foreach (var step in piece.Cells)
        {
            var slot = Tested + step;
            SetUsedAndSpacePos(slot, piece.Turns);
            (lastColumn, MaxDicY) = (Math.Max(lastColumn, slot.X), Math.Max(MaxDicY, slot.Y));
        }
        if (piece.Turns)
            SetRotateHexaStatus(piece);

        MaxDicX = Math.Max(MaxDicX, lastColumn);
        (XStart, YStart) = (lastColumn + (piece.Turns ? 1 : 2), 0);
    }

    /// <summary>Takes the slot under one tile, and keeps its neighbours clear.</summary>
    public void SetUsedAndSpacePos(Hex slot, bool turns)
    {
        UsedPos |= Footprint.Bit(slot);
        for (var side = 0; side < Hex.Sides; side++)
            SetSpace(slot + Hex.Directions[side], turns);
    }

    /// <summary>Keeps a slot clear. Beside a piece that turns, others may still pass through it as they turn.</summary>
    public void SetSpace(Hex slot, bool turns)
    {
        if (Contains(slot))
            (turns ? ref RotateStartPos : ref SpacePos) |= Footprint.Bit(slot);
    }

    /// <summary>Reserves the slots that a piece at the slot under test passes through as it turns.</summary>
    public void SetRotateHexaStatus(TrayPiece piece) => UsedPos |= piece.At(Tested).Swept;

    bool FindInFirstLine(TrayPiece piece)
    {
        for (; XStart < DicWidth; XStart++)
        {
            for (YStart = 0; YStart < DicHeight; YStart++)
            {
                if (IsPositionMatch(piece, bFirstLine: true))
                    return true;
            }
        }
        return false;
    }

    bool FindInUpperRows(TrayPiece piece)
    {
        Span<int> candidates = stackalloc int[DicWidth];
        for (YStart = 1; YStart < DicHeight; YStart++)
        {
            var count = 0;
            for (XStart = 0; XStart < DicWidth; XStart++)
            {
                if (IsPositionMatch(piece, bFirstLine: false))
                    candidates[count++] = XStart;
            }
            if (count == 0)
                continue;

            // Even columns stand lower, so they leave more room above: an odd one is the second choice even when nearer.
            var centre = MaxDicX / 2 - piece.Width / 2;
            var even = Nearest(candidates[..count], centre, parity: 0);
            XStart = even != candidates[0] ? even : Nearest(candidates[..count], centre, parity: 1);
            return true;
        }
        return false;
    }

    static int Nearest(ReadOnlySpan<int> candidates, int centre, int parity)
    {
        var choice = candidates[0];
        foreach (var column in candidates)
        {
            if (column % 2 == parity && Math.Abs(centre - column) < Math.Abs(centre - choice))
                choice = column;
        }
        return choice;
    }
}
