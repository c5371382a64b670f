using System.Numerics;
using Tesselor.Board;

namespace Tesselor.Bake;

/// <summary>Cuts one board into connected pieces at random.</summary>
sealed class Cutter
{
    readonly CellIndex board;
    readonly ulong[] neighbours;
    readonly Random random;

    public Cutter(Hex[] cells, Random random)
    {
        this.random = random;
        board = new CellIndex(cells);
        neighbours = Array.ConvertAll(board.Cells, cell => board.Bits(cell.Neighbours.Where(cells.Contains)));
    }

    /// <summary>Pieces of the given sizes, which add up to the board; null when the cut walls itself in.</summary>
    public Hex[][]? Cut(int[] sizes)
    {
        var pieces = new ulong[sizes.Length];
        var free = board.All;
        for (var i = 0; i < sizes.Length; i++)
        {
            // Starting in the tightest corner leaves the fewest pockets behind.
            pieces[i] = Grow(Pick(free, cell => 1.0 / (1 << 3 * FreeAround(cell, free))), sizes[i], free);
            if (pieces[i] == 0)
                return null;
            free &= ~pieces[i];
        }
        return Array.ConvertAll(pieces, board.CellsOf);
    }

    /// <summary>A piece that could have come from this board; empty when it found no room.</summary>
    public Hex[] Decoy(int size) => board.CellsOf(Grow(random.Next(board.Cells.Length), size, board.All));

    ulong Grow(int first, int size, ulong free)
    {
        var (piece, rim) = (1ul << first, neighbours[first]);
        while (--size > 0)
        {
            var left = free & ~piece;
            if ((rim & left) == 0)
                return 0;
            var next = Pick(rim & left, cell => FreeAround(cell, left) is var around and > 0 ? 1.0 / around : 100);
            (piece, rim) = (piece | 1ul << next, rim | neighbours[next]);
        }
        return piece;
    }

    int FreeAround(int cell, ulong free) => BitOperations.PopCount(neighbours[cell] & free);

    int Pick(ulong cells, Func<int, double> weight)
    {
        var (pick, total) = (0, 0.0);
        for (; cells != 0; cells &= cells - 1)
        {
            var cell = BitOperations.TrailingZeroCount(cells);
            var share = weight(cell);
            total += share;
            if (random.NextDouble() * total < share)
                pick = cell;
        }
        return pick;
    }
}
