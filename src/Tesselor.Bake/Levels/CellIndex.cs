using System.Numerics;
using Tesselor.Board;

namespace Tesselor.Bake;

/// <summary>A board's cells numbered column by column, so that a set of them is the bits of one word.</summary>
sealed class CellIndex
{
    public const int Capacity = 64;

    readonly Dictionary<Hex, int> numbers;

    public CellIndex(IEnumerable<Hex> board)
    {
        Cells = [.. board.Order()];
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Cells.Length, Capacity, nameof(board));
        numbers = Cells.Index().ToDictionary(cell => cell.Item, cell => cell.Index);
        All = Bits(Cells);
    }

    public Hex[] Cells { get; }
    public ulong All { get; }

    /// <summary>The set of the given cells; empty when one of them is off the board.</summary>
    public ulong Bits(IEnumerable<Hex> cells)
    {
        var bits = 0ul;
        foreach (var cell in cells)
        {
            if (!numbers.TryGetValue(cell, out var number))
                return 0;
            bits |= 1ul << number;
        }
        return bits;
    }

    public Hex[] CellsOf(ulong bits)
    {
        var cells = new Hex[BitOperations.PopCount(bits)];
        for (var i = 0; bits != 0; bits &= bits - 1)
            cells[i++] = Cells[BitOperations.TrailingZeroCount(bits)];
        return cells;
    }

    /// <summary>Every place on the board that the piece can slide to.</summary>
    public IEnumerable<ulong> PlacesOf(Hex[] piece)
    {
        var steps = piece.FromAnchor();
        return Cells.Select(anchor => Bits(steps.Moved(anchor))).Where(bits => bits != 0);
    }
}
