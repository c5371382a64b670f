using static Tesselor.Board.TrayLattice;

namespace Tesselor.Board;

/// <summary>
/// A tray being filled. Pieces go along the bottom row from the left until one misses it, and from then on into the lowest
/// row with room, near the middle. No two pieces touch at their start angles, and no turn makes two overlap.
/// It is a value, starting as the empty tray, so a search can go back to a copy.
/// </summary>
public struct TrayLayout
{
    /// <summary>How many pieces <see cref="SearchOrders"/> lays down before it gives up.</summary>
    public const int SearchLimit = 20_000;

    UInt128 usedPos;
    UInt128 spacePos;
    int xStart;
    int maxDicX;
    bool firstLineClosed;

    /// <summary>Lays the pieces out in the given order, and stops at the first that finds no slot.</summary>
    /// <param name="pieces">The pieces.</param>
    /// <param name="slots">Receives the slot of each placed piece's anchor.</param>
    public static bool PlacePiecePosition(IReadOnlyList<TrayPiece> pieces, Hex[] slots)
    {
        var layout = new TrayLayout();
        for (var i = 0; i < pieces.Count; i++)
        {
            if (layout.PlaceHexaPosition(pieces[i]) is not { } slot)
                return false;
            slots[i] = slot;
        }
        return true;
    }

    /// <summary>
    /// Tries one order after another, the given one first, and leaves out every order that starts like one that failed.
    /// The slots are those of the first order that fits, or of each piece's last attempt.
    /// </summary>
    public static bool SearchOrders(IReadOnlyList<TrayPiece> pieces, Hex[] slots, int limit = SearchLimit)
    {
        int[] order = [.. Enumerable.Range(0, pieces.Count)];
        return PlaceFrom(0, new TrayLayout());

        bool PlaceFrom(int position, TrayLayout before)
        {
            for (var i = position; i < order.Length && limit-- > 0; i++)
            {
                (order[position], order[i]) = (order[i], order[position]);
                var layout = before;
                if (layout.PlaceHexaPosition(pieces[order[position]]) is { } slot)
                {
                    slots[order[position]] = slot;
                    if (PlaceFrom(position + 1, layout))
                        return true;
                }
                (order[position], order[i]) = (order[i], order[position]);
            }
            return position == order.Length;
        }
    }

    /// <summary>Finds and takes the slot for a piece's anchor; null when the piece fits nowhere.</summary>
    public Hex? PlaceHexaPosition(TrayPiece piece)
    {
        var slot = firstLineClosed ? null : FindInFirstLine(piece);
        firstLineClosed = slot is null;
        slot ??= FindInUpperRows(piece);
        if (slot is not null)
            SetHexaPosStatus(piece, slot.Value);
        return slot;
    }

    readonly Hex? FindInFirstLine(TrayPiece piece)
    {
        for (var x = xStart; x < DicWidth; x++)
        {
            for (var y = 0; y < DicHeight; y++)
            {
                if (piece.At(new Hex(x, y)) is { TouchesBottom: true } footprint && IsPositionMatch(footprint))
                    return new Hex(x, y);
            }
        }
        return null;
    }

    readonly Hex? FindInUpperRows(TrayPiece piece)
    {
        Span<int> candidates = stackalloc int[DicWidth];
        for (var y = 1; y < DicHeight; y++)
        {
            var count = 0;
            for (var x = 0; x < DicWidth; x++)
            {
                if (IsPositionMatch(piece.At(new Hex(x, y))))
                    candidates[count++] = x;
            }
            if (count == 0)
                continue;

            // Even columns stand lower, so they leave more room above: an odd one is the second choice even when nearer.
            var centre = maxDicX / 2 - piece.Width / 2;
            var even = Nearest(candidates[..count], centre, parity: 0);
            return new Hex(even != candidates[0] ? even : Nearest(candidates[..count], centre, parity: 1), y);
        }
        return null;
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

    readonly bool IsPositionMatch(Footprint footprint) =>
        !ReferenceEquals(footprint, Footprint.Outside) && (footprint.Swept & usedPos | footprint.Start & spacePos) == 0;

    void SetHexaPosStatus(TrayPiece piece, Hex slot)
    {
        var footprint = piece.At(slot);
        usedPos |= footprint.Swept;
        spacePos |= footprint.Border();
        maxDicX = Math.Max(maxDicX, footprint.LastColumn);
        xStart = footprint.LastColumn + (piece.Turns ? 1 : 2);
    }
}
