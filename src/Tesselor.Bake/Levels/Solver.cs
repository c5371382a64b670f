using System.Numerics;
using Tesselor.Tools;

namespace Tesselor.Bake;

/// <summary>What the solver found.</summary>
/// <param name="Covers">The ways to fill the board; swapping two identical pieces makes no new way.</param>
/// <param name="UsesAdded">Whether some cover takes an added piece.</param>
/// <param name="Effort">How many places for pieces the search had to weigh: our measure of difficulty.</param>
public readonly record struct Solution(int Covers, bool UsesAdded, long Effort);

/// <summary>
/// Finds the exact covers of a board by pieces that slide but don't turn. Like a good player, it always fills the cell that
/// the fewest pieces can still reach, so its effort doesn't depend on the order of the pieces.
/// </summary>
public sealed class Solver
{
    readonly CellIndex board;
    readonly int[] unused;
    readonly (int Kind, int Count)[] addedKinds;
    readonly Place[][] placesByDepth;
    readonly int stopAt;
    Solution found;

    Solver(LevelCells level, int stopAt)
    {
        this.stopAt = stopAt;
        board = new CellIndex(level.Pieces.SelectMany(piece => piece));
        var kinds = level.Pieces.Concat(level.Added).GroupBy(Shapes.Key).ToList();
        unused = [.. kinds.Select(kind => kind.Count())];
        addedKinds = [.. kinds.Select((kind, i) => (i, kind.Count())).Where(kind => kinds[kind.i].Any(level.Added.Contains))];
        Place[] places = [.. kinds.SelectMany((kind, i) => board.PlacesOf(kind.First()).Select(cells => new Place(cells, i)))];
        placesByDepth = [places, .. Enumerable.Range(0, unused.Sum()).Select(_ => new Place[places.Length])];
    }

    /// <summary>Searches the whole level, or until the given number of covers is found.</summary>
    public static Solution Solve(LevelCells level, int stopAt = int.MaxValue)
    {
        var solver = new Solver(level, stopAt);
        solver.Fill(solver.board.All, solver.placesByDepth[0], 1);
        return solver.found;
    }

    /// <summary>How many places each of the level's normal pieces has on the empty board.</summary>
    public static IEnumerable<int> PlaceCounts(LevelCells level)
    {
        var board = new CellIndex(level.Pieces.SelectMany(piece => piece));
        return level.Pieces.Select(piece => board.PlacesOf(piece).Count());
    }

    void Fill(ulong empty, ReadOnlySpan<Place> places, int depth)
    {
        if (empty == 0)
        {
            // An added piece that has the shape of a normal one can stand in for it.
            var usesAdded = addedKinds.Any(added => unused[added.Kind] < added.Count);
            found = found with { Covers = found.Covers + 1, UsesAdded = found.UsesAdded || usesAdded };
            return;
        }

        found = found with { Effort = found.Effort + places.Length };
        var cell = Tightest(empty, places);
        foreach (var place in places)
        {
            if ((place.Cells & cell) == 0 || found.Covers >= stopAt)
                continue;

            unused[place.Kind]--;
            var (left, count) = (placesByDepth[depth], 0);
            foreach (var other in places)
            {
                if ((other.Cells & place.Cells) == 0 && unused[other.Kind] > 0)
                    left[count++] = other;
            }
            Fill(empty & ~place.Cells, left.AsSpan(0, count), depth + 1);
            unused[place.Kind]++;
        }
    }

    static ulong Tightest(ulong empty, ReadOnlySpan<Place> places)
    {
        Span<int> reach = stackalloc int[CellIndex.Capacity];
        foreach (var place in places)
        {
            for (var cells = place.Cells; cells != 0; cells &= cells - 1)
                reach[BitOperations.TrailingZeroCount(cells)]++;
        }

        var best = BitOperations.TrailingZeroCount(empty);
        for (; empty != 0; empty &= empty - 1)
        {
            var cell = BitOperations.TrailingZeroCount(empty);
            if (reach[cell] < reach[best])
                best = cell;
        }
        return 1ul << best;
    }

    readonly record struct Place(ulong Cells, int Kind);
}
