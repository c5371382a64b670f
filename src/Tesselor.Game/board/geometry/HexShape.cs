namespace Tesselor.Board;

/// <summary>The geometry of a set of cells: a piece, or a board.</summary>
public static class HexShape
{
    // Distances to the middle that differ by less than one unit of a full-size cell count as equal.
    const float Tie = 1 / 116f;
    const float PivotReach = 0.5f + 0.4f * Tie;

    /// <summary>The lowest cell of the leftmost column.</summary>
    public static Hex Anchor(this IEnumerable<Hex> cells) => cells.Min();

    /// <summary>The same cells in the same order, moved so that the anchor is (0, 0).</summary>
    public static Hex[] FromAnchor(this IReadOnlyCollection<Hex> cells) => cells.Moved(default(Hex) - cells.Anchor());

    /// <summary>The cell to subtract from a shape to bring it up against column and row 0.</summary>
    public static Hex Corner(this IReadOnlyCollection<Hex> cells)
    {
        if (cells.Count == 0)
            return default;
        var column = new Hex(cells.Min(cell => cell.X), 0);
        return column with { Y = cells.Min(cell => (cell - column).Y) };
    }

    public static Hex[] Moved(this IEnumerable<Hex> cells, Hex by) => [.. cells.Select(cell => cell + by)];

    /// <summary>Turned anticlockwise by 60 degrees a turn.</summary>
    public static Hex[] Turned(this IEnumerable<Hex> cells, int turns, Hex about = default) =>
        [.. cells.Select(cell => cell.Turned(turns, about))];

    /// <summary>The middle of the box around the cells' centres, in cell heights.</summary>
    public static Vector2 Middle(this IEnumerable<Hex> cells)
    {
        var (least, most) = cells.Box();
        return (least + most) / 2;
    }

    /// <summary>The corners of the box around the cells' centres, in cell heights.</summary>
    public static (Vector2 Least, Vector2 Most) Box(this IEnumerable<Hex> cells)
    {
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var cell in cells)
            (least, most) = (Vector2.Min(least, cell.Centre), Vector2.Max(most, cell.Centre));
        return (least, most);
    }

    public static bool IsConnected(this IEnumerable<Hex> cells)
    {
        var unreached = cells.ToHashSet();
        var frontier = new Stack<Hex>(unreached.Take(1));
        unreached.ExceptWith(frontier);
        while (frontier.TryPop(out var cell))
        {
            foreach (var neighbour in cell.Neighbours.Where(unreached.Remove))
                frontier.Push(neighbour);
        }
        return unreached.Count == 0;
    }

    /// <summary>
    /// The cell a piece turns about: the tile, or the empty cell, that stays nearest to the middle of the piece through all
    /// six orientations. Ties go to the leftmost, then the lowest. Give the cells as they lie at the start angle.
    /// </summary>
    public static Hex Pivot(this IReadOnlyList<Hex> cells)
    {
        var tileSums = new float[cells.Count];
        var gaps = new List<(Hex Cell, float Distance)>();
        for (var turns = 1; turns <= Hex.Sides; turns++)
        {
            var turned = cells.Turned(turns);
            var middle = turned.Middle();
            for (var i = 0; i < turned.Length; i++)
                tileSums[i] += Vector2.Distance(middle, turned[i].Centre);
            if (CellNear(middle) is { } near && !turned.Contains(near))
                gaps.Add((near.Turned(-turns), Vector2.Distance(middle, near.Centre)));
        }

        var (tile, sum) = cells.Zip(tileSums).Aggregate(Nearer);
        return gaps.GroupBy(gap => gap.Cell, (cell, visits) => (cell, visits.Average(visit => visit.Distance)))
            .Aggregate((Cell: tile, Distance: sum / Hex.Sides), Nearer).Cell;
    }

    /// <summary>The leftmost, then the lowest, cell within half a cell of a point given in cell heights.</summary>
    public static Hex? CellNear(Vector2 point)
    {
        var (column, row) = ((int)MathF.Floor(point.X / Hex.ColumnPitch), (int)MathF.Floor(point.Y));
        for (var x = column; x <= column + 1; x++)
        {
            for (var y = row - 1; y <= row + 1; y++)
            {
                if (Vector2.Distance(point, new Hex(x, y).Centre) <= PivotReach)
                    return new Hex(x, y);
            }
        }
        return null;
    }

    static (Hex Cell, float Distance) Nearer((Hex Cell, float Distance) best, (Hex Cell, float Distance) rival)
    {
        var gain = best.Distance - rival.Distance;
        return (Math.Abs(gain) < Tie ? rival.Cell.CompareTo(best.Cell) < 0 : gain > 0) ? rival : best;
    }
}
