using Tesselor.Board;
using Tesselor.Tools;

namespace Tesselor.Bake;

/// <summary>Makes levels that have one solution, fit the tray and repeat no other. The same seed makes the same levels.</summary>
public sealed class LevelMaker
{
    const int CutsPerBoard = 400;

    // Lower than the batch passes allow, so that a tray we accept is one they find quickly.
    const int OrderSearchLimit = 1500;

    readonly Random random;
    readonly List<Outline> outlines;
    readonly double[] appeal;
    readonly int[] uses;
    readonly HashSet<string> made = [];

    public LevelMaker(List<Outline> outlines, int seed)
    {
        this.outlines = outlines;
        random = new Random(seed);
        uses = new int[outlines.Count];
        var familySizes = outlines.CountBy(outline => outline.Family).ToDictionary();
        appeal = [.. outlines.Select(outline => Appeal(outline) / Math.Sqrt(familySizes[outline.Family]))];
    }

    /// <summary>Keeps a level that was made elsewhere from being made again.</summary>
    public void Exclude(LevelCells level) => made.Add(Key(level));

    public LevelCells Make(Recipe recipe, bool withExtra, bool withStones)
    {
        var size = withExtra ? recipe.BesideExtra : recipe;
        while (true)
        {
            var choice = ChooseOutline(size.FewestTiles + (withStones ? 1 : 0), size.MostTiles + (withStones ? 3 : 0));
            var outline = outlines[choice].Cells;
            var stones = withStones ? ChooseStones(outline, size) : [];
            if ((withStones && stones is []) || Cut(outline, stones, recipe.Pieces, withExtra) is not { } level)
                continue;
            uses[choice]++;
            return level;
        }
    }

    /// <summary>A new level on the given board; null when none turns up soon.</summary>
    LevelCells? Cut(Hex[] outline, Hex[] stones, int pieceCount, bool withExtra)
    {
        Hex[] board = [.. outline.Except(stones)];
        var cutter = new Cutter(board, random);
        for (var attempt = 0; attempt < CutsPerBoard; attempt++)
        {
            var sizes = Sizes(board.Length, pieceCount);
            if (cutter.Cut(sizes) is not { } pieces)
                continue;

            // As large as some true piece, so that counting tiles doesn't give it away.
            var level = new LevelCells(pieces, stones, withExtra ? [cutter.Decoy(Math.Clamp(sizes[0], 4, 5)).AtCorner()] : []);
            if (HasGoodPieces(level) && Solver.Solve(level, stopAt: 2).Covers == 1
                && new TrayFit().FitInAnyOrder(level.ToLevelData(0), OrderSearchLimit) && made.Add(Key(level)))
                return level;
        }
        return null;
    }

    static string Key(LevelCells level) => Shapes.FreeKey(level.Pieces, level.Stones);

    /// <summary>Symmetry pleases, above all from left to right.</summary>
    static double Appeal(Outline outline) =>
        outline.Favour * outline.Cells.Symmetries().Count * (outline.Cells.IsUnchangedBy(cell => cell.MirroredX()) ? 3 : 1);

    static bool HasGoodPieces(LevelCells level)
    {
        Hex[][] pieces = [.. level.Pieces, .. level.Added];
        Func<Hex[], string> shape = level.Pieces.Count <= LevelRules.MostPiecesAllDifferent ? Shapes.FreeKey : Shapes.Key;
        return pieces.All(piece => piece.Length > 1 && IsHandy(piece)) && pieces.DistinctBy(shape).Count() == pieces.Length;
    }

    /// <summary>No longer than four cells in any direction, which is easy to drag and packs well.</summary>
    static bool IsHandy(Hex[] piece) => piece.All(from => piece.All(to => (to - from).Length < 4));

    /// <summary>A draw among the outlines of a size, in which each use makes an outline less likely.</summary>
    int ChooseOutline(int fewest, int most)
    {
        var (choice, total) = (-1, 0.0);
        foreach (var (i, outline) in outlines.Index())
        {
            if (outline.Cells.Length < fewest || outline.Cells.Length > most)
                continue;
            var share = appeal[i] / (1 + uses[i]);
            total += share;
            if (random.NextDouble() * total < share)
                choice = i;
        }
        return choice;
    }

    /// <summary>Stones inside the rim that keep the outline's symmetry; none when the outline has no room for any.</summary>
    Hex[] ChooseStones(Hex[] outline, Recipe size)
    {
        var patterns = outline.Patterns(outline.Inside()).ToList();
        Hex[][] choices =
        [
            .. from i in Enumerable.Range(0, patterns.Count)
               from other in patterns.Skip(i)
               let stones = patterns[i].Union(other).ToArray()
               let tiles = outline.Length - stones.Length
               where stones.Length * 8 <= outline.Length && tiles >= size.FewestTiles && tiles <= size.MostTiles
               where outline.Except(stones).IsConnected()
               select stones,
        ];
        return choices is [] ? [] : choices[random.Next(choices.Length)];
    }

    /// <summary>Sizes from three to six that add up; a board too small for that gets a pair or two.</summary>
    int[] Sizes(int tiles, int pieceCount)
    {
        var sizes = Enumerable.Repeat(3, pieceCount).ToArray();
        if (tiles < 3.5 * pieceCount)
            sizes[^1] = 2;
        for (var left = tiles - sizes.Sum(); left > 0;)
        {
            var i = random.Next(pieceCount);
            if (sizes[i] < 6)
                (sizes[i], left) = (sizes[i] + 1, left - 1);
        }
        random.Shuffle(sizes);
        return sizes;
    }
}
