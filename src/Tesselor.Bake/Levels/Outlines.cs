/*
 * Builds the pool of board shapes. All gathers the drawn figures and the computed families, which
 * start from convex shapes, tests on column and height, or growth about a centre. Generators may
 * yield small, repeated or turned shapes, because All filters each computed family by size,
 * canvas, solidity and symmetry, and then drops repeats across families. Lace is cut from the
 * computed shapes that passed, and is not put through those filters again. Shapes are compared by
 * Key, so turned copies of one shape remain separate outlines.
 */
using Tesselor.Board;

namespace Tesselor.Bake;

/// <summary>The shape of a board, its family, and how much the maker should favour that family.</summary>
public sealed record Outline(Hex[] Cells, string Family, double Favour);

/// <summary>Every board shape that the level maker may cut up.</summary>
public static class Outlines
{
    const int FewestCells = 10;
    /// <summary>
    /// Convex lets shapes run 12 cells over this limit, because Rings takes a hole out of them: 60
    /// cells less a hole of 10 leave 50. All applies the limit itself afterwards.
    /// </summary>
    const int MostCells = 55;

    /// <summary>
    /// Where picks from these 17 by 19 cells, so a shape that reaches past them is cut off. The
    /// field must stay above Bud, whose initialiser reads it: static fields are set in the order of
    /// the text.
    /// </summary>
    static readonly Hex[] Field =
        [.. from x in Enumerable.Range(-8, 17) from y in Enumerable.Range(-9, 19) select new Hex(x, y)];

    static readonly Hex[] Bud = Where((x, h) => Hex.AtHalfRows(x, h).Length <= 1);

    /// <summary>The drawn figures, then the computed families. A shape belongs to the first family that has it.</summary>
    public static List<Outline> All(IEnumerable<Sketch> figures)
    {
        // The order of the families matters. Gem takes in all convex shapes, but the hexagons and
        // diamonds among them are dropped as repeats, since those families come first and keep
        // their own favour.
        var convex = Convex();
        // Kept as a list because two families read it, and each reading would otherwise repeat the
        // whole growth.
        var wheels = Wheels().ToList();
        (string Name, double Favour, IEnumerable<Hex[]> Shapes)[] families =
        [
            ("hexagon", 4, convex.Where(shape => Corners(shape) == 6)),
            ("diamond", 5, convex.Where(shape => Corners(shape) == 4 && shape.IsUnchangedBy(cell => cell.Turned(3)))),
            ("gem", 4, convex),
            ("ring", 5, convex.SelectMany(Rings)),
            ("arrow", 1, Arrows()),
            ("hourglass", 1, Hourglasses()),
            ("flower", 1.5, Flowers()),
            ("star", 1, wheels.Where(IsMirrored)),
            ("pinwheel", 1, wheels.Where(shape => shape.IsUnchangedBy(cell => cell.Turned(1)))),
            ("cross", 1, Crosses(convex)),
            ("crest", 1, Crests(convex)),
        ];

        // Drawn figures skip the filters below, and by coming first they keep their favour when a
        // computed shape is the same.
        var drawn = figures.Select(figure => new Outline(figure.Level.Outline, "figure", 16));
        // Size, canvas and repeats are settled before the dearer tests of solidity and looks. The
        // list is kept because both the lace and the result read it.
        var computed = families.SelectMany(family => family.Shapes
            .Where(shape => shape.Length is >= FewestCells and <= MostCells && shape.FitsCanvas())
            .DistinctBy(Shapes.Key).Where(shape => IsSolid(shape) && StandsWell(shape))
            .Select(shape => new Outline(shape, family.Name, family.Favour))).ToList();
        var lace = computed.SelectMany(outline => Lace(outline.Cells)).Select(shape => new Outline(shape, "lace", 0.25));
        return [.. drawn.Concat(computed).Concat(lace).DistinctBy(outline => outline.Cells.Key())];
    }

    /// <summary>The cells whose column and height in half rows pass a test.</summary>
    static Hex[] Where(Func<int, int, bool> holds) => Array.FindAll(Field, cell => holds(cell.X, cell.HalfRows));

    /// <summary>
    /// Both ends are included, and a last below the first gives nothing: From(1, 0) is empty, so a
    /// level arrow with a head of 2 has no shaft to try.
    /// </summary>
    static IEnumerable<int> From(int first, int last) => Enumerable.Range(first, Math.Max(0, last - first + 1));

    static IEnumerable<Hex[]> AllWays(Hex[] shape) => Shapes.Orientations.Select(orient => shape.Select(orient).ToArray());

    /// <summary>
    /// In a convex shape at least two cells thick, a cell on a straight edge has 4 neighbours, a
    /// blunt corner 3 and a sharp one 2. So a parallelogram counts 4 and a hexagon 6.
    /// </summary>
    static int Corners(Hex[] shape) => shape.Count(cell => cell.Neighbours.Count(shape.Contains) < 4);

    static bool IsMirrored(Hex[] shape) =>
        shape.IsUnchangedBy(cell => cell.MirroredX()) || shape.IsUnchangedBy(cell => cell.MirroredY());

    /// <summary>The eye finds an upright or level mirror line and misses a slanted one; and a sliver is dull.</summary>
    static bool StandsWell(Hex[] shape)
    {
        // The box runs between cell centres, so one is added each way for the cells' own size.
        var (least, most) = shape.Box();
        var size = most - least + System.Numerics.Vector2.One;
        // The first six orientations only turn, so skipping them leaves the mirrored ones. A
        // slanted mirror line is no fault in a shape that has an upright or level one too.
        var isSlanted = !IsMirrored(shape) && Shapes.Orientations.Skip(Hex.Sides).Any(shape.IsUnchangedBy);
        // A shape without an upright or level mirror line also needs a third of its cells inside:
        // of 30 cells, 10 must be off the rim.
        var isSliver = Math.Max(size.X, size.Y) > 1.9f * Math.Min(size.X, size.Y)
            || (!IsMirrored(shape) && shape.Inside().Length * 3 < shape.Length);
        return shape.IsSymmetric() && !isSlanted && !isSliver;
    }

    /// <summary>In one part, at least two cells thick everywhere, and mostly thicker.</summary>
    static bool IsSolid(Hex[] shape)
    {
        var cells = shape.ToHashSet();
        var contacts = Array.ConvertAll(shape, cell => cell.Neighbours.Count(cells.Contains));
        // The average asked for grows with size: 3.5 neighbours at 14 cells, 4 at 28, and 4.1 from
        // 31 on. Min fails on an empty shape, so the size filter has to come first.
        return contacts.Min() >= 2 && contacts.Average() >= Math.Min(4.1, 3 + shape.Length / 28.0)
            && shape.All(cell => cells.ArcsAround(cell) < 2) && shape.IsConnected();
    }

    /// <summary>Without cracks, and with no more than the given number of bays in the rim.</summary>
    static bool IsSmooth(Hex[] shape, int bays)
    {
        var cells = shape.ToHashSet();
        // A gap is listed once for each shape cell it touches, so its count tells how deep it
        // lies: 2 along a straight edge, 3 or 4 in a bay, 5 at the end of a slot.
        var around = shape.SelectMany(cell => cell.Neighbours).CountBy(cell => cell).Where(gap => !cells.Contains(gap.Key))
            .ToList();
        // A gap with two arcs around it is a crack. A hole of one cell touches 6 and has no arc,
        // so it passes and is not counted as a bay.
        return around.TrueForAll(gap => gap.Value != 5 && cells.ArcsAround(gap.Key) < 2)
            && around.Count(gap => gap.Value is 3 or 4) <= bays;
    }

    /// <summary>Every shape bounded by straight rows of cells: a parallelogram with its two sharp corners cut back.</summary>
    static List<Hex[]> Convex() =>
    [
        .. (from columns in From(1, 8)
            from rows in From(1, 8)
            from low in From(0, Math.Min(columns, rows))
            from high in From(Math.Max(Math.Max(columns, rows), low + 1), columns + rows)
            select (
                from x in From(0, columns)
                from y in From(Math.Max(0, low - x), Math.Min(rows, high - x))
                select Hex.AtHalfRows(x, 2 * y + x)).ToArray())
        .Where(shape => shape.Length <= MostCells + 12).SelectMany(AllWays).Where(Shapes.FitsCanvas).DistinctBy(Shapes.Key),
    ];

    static IEnumerable<Hex[]> Rings(Hex[] shape)
    {
        // Taking the inside twice leaves a rim two cells thick, and each further step thickens it
        // by one. A hexagon of 37 cells gives rings of 30 and 36.
        for (var hole = shape.Inside().Inside(); hole.Length > 0; hole = hole.Inside())
            yield return [.. shape.Except(hole)];
    }

    /// <summary>A very regular shape, pierced by single cells in its own pattern.</summary>
    static IEnumerable<Hex[]> Lace(Hex[] shape) =>
        from holes in shape.Symmetries().Count >= 4 ? shape.Patterns(shape.Inside()) : []
        where holes.Length * 7 <= shape.Length && !holes.Any(hole => hole.Neighbours.Any(holes.Contains))
        let pierced = shape.Except(holes).ToHashSet()
        where pierced.Count(cell => pierced.ArcsAround(cell) > 1) * 6 <= pierced.Count
        select pierced.ToArray();

    static IEnumerable<Hex[]> Arrows()
    {
        // The tip is at the top. Heights in a column go in steps of 2, so each of the 2 * wing + 1
        // columns holds depth cells: wing 2 and depth 2 make 10.
        var chevrons =
            from wing in From(2, 4)
            from depth in From(2, 6)
            select Where((x, h) => Math.Abs(x) <= wing && -h - Math.Abs(x) >= 0 && -h - Math.Abs(x) < 2 * depth);
        // Below the head the width drops to the shaft, and past the length the limit of -1 lets no
        // cell through.
        var upright =
            from wing in From(2, 4)
            from head in From(3, 9)
            from shaft in From(1, wing - 1)
            from length in From(head + 3, 14)
            select Where((x, h) => -h >= Math.Abs(x) && Math.Abs(x) <= (-h <= head ? wing : -h <= length ? shaft : -1));
        var level =
            from head in From(2, 6)
            from shaft in From(1, head - 2)
            from length in From(head + 2, 8)
            select Where((x, h) => x >= 0 && x <= length && Math.Abs(h) <= (x <= head ? x : shaft));
        // The last condition cuts a wedge out of the back, which starts in column notch + 1 with
        // the middle cell and widens by a half row on either side with each column.
        var darts =
            from wing in From(3, 7)
            from notch in From(2, wing - 1)
            from length in From(wing, 8)
            select Where((x, h) => x <= length && Math.Abs(h) <= Math.Min(x, wing) && Math.Abs(h) > x - notch - 1);
        return chevrons.Concat(upright).Concat(level).Concat(darts).SelectMany(AllWays).Where(shape => IsSmooth(shape, 6));
    }

    /// <summary>
    /// Each test describes one quarter, and the absolute values mirror it both ways. Level 1 puts
    /// the centre between two cells of the middle column. Since a shape must pass with 8 bays and
    /// fail with none, only those with a real waist remain.
    /// </summary>
    static IEnumerable<Hex[]> Hourglasses() =>
        from level in From(0, 1)
        from waist in From(1, 4)
        from reach in From(2, 4)
        from height in From(3, 7)
        from quarter in (Func<int, int, bool>[])
        [
            (x, h) => h <= height && x <= reach && x <= waist + h,
            (x, h) => h <= height && x <= reach && x <= waist + h / 2,
            (x, h) => x <= reach && x <= waist + h && h + x <= height + 2,
            (x, h) => x <= reach && h <= Math.Min(height, waist + x),
            (x, h) => x <= reach && h <= waist + x && h + x <= height + reach,
        ]
        let shape = Where((x, h) => quarter(Math.Abs(x), Math.Abs(h - level)))
        where IsSmooth(shape, 8) && !IsSmooth(shape, 0)
        select shape;

    /// <summary>Petals set about a centre.</summary>
    static IEnumerable<Hex[]> Flowers() =>
        from spin in Spins.Append(cell => [cell, cell.MirroredX(), cell.MirroredY(), cell.Turned(3)])
        from place in Field.Where(cell => cell.Length is >= 1 and <= 3)
        from petal in (Hex[][])[Bud, [new(0, 0), new(0, 1), new(1, 0)], [new(0, 0), new(0, 1), new(1, 0), new(-1, 0)]]
        from heart in (Hex[][])[[], Bud, [.. Field.Where(cell => cell.Length <= 2)]]
        let flower = petal.Moved(place).Concat(heart).SelectMany(spin).Distinct().ToArray()
        from shape in (Hex[][])[flower, [.. flower.Except(flower.Inside().Inside())]]
        where IsSmooth(shape, 12) && IsMirrored(shape)
        select shape;

    /// <summary>Sixfold about a cell, threefold about a cell, and threefold about a corner.</summary>
    static IEnumerable<Func<Hex, Hex[]>> Spins =>
    [
        cell => [.. From(0, 5).Select(turns => cell.Turned(turns))],
        cell => [cell, cell.Turned(2), cell.Turned(4)],
        cell => [cell, cell.Turned(2) + new Hex(1, 0), cell.Turned(4) + new Hex(0, 1)],
    ];

    /// <summary>Every shape with three or six equal arms that can be grown, a cell an arm, without ever fraying.</summary>
    static IEnumerable<Hex[]> Wheels()
    {
        foreach (var spin in Spins)
        {
            // Growth starts from one cell, or from three around a corner. Distinct is needed
            // because turning the centre cell gives that cell again.
            List<Hex[]> grown = [[.. spin(default).Distinct()]];
            while (grown.Count > 0)
            {
                // A shape that fails here is not grown any further. Each round adds cells, so the
                // size limit is sure to empty the list and end the loop.
                grown =
                [
                    .. grown.SelectMany(shape => Growths(shape, spin)).DistinctBy(Shapes.Key)
                        .Where(shape => shape.Length <= MostCells && shape.FitsCanvas() && IsSmooth(shape, 12)),
                ];
                foreach (var shape in grown.SelectMany(AllWays))
                    yield return shape;
            }
        }
    }

    /// <summary>
    /// Each free neighbour is added with its turned copies, which keeps the arms equal. The rule of
    /// two neighbours waits until 10 cells, since a threefold wheel passes through a stage of a
    /// centre and three single cells, each touching only the centre.
    /// </summary>
    static IEnumerable<Hex[]> Growths(Hex[] shape, Func<Hex, Hex[]> spin) =>
        shape.SelectMany(cell => cell.Neighbours).Except(shape).Select(cell => shape.Union(spin(cell)).ToArray())
            .Where(larger => larger.All(cell => cell.Neighbours.Count(larger.Contains) >= 2) || larger.Length < FewestCells);

    /// <summary>A shape that has a centre, laid across its own mirror image or across another.</summary>
    static IEnumerable<Hex[]> Crosses(List<Hex[]> convex)
    {
        // Only shapes that a half turn leaves alone are used, because Overlaid finds their centres
        // from that.
        var bars = convex.Where(shape => shape.Length <= 34 && shape.IsUnchangedBy(cell => cell.Turned(3))).ToList();
        var upright = bars.FindAll(IsMirrored);
        return bars.Select(bar => Overlaid(bar, [.. bar.Select(cell => cell.MirroredX())]))
            .Concat(from first in upright from second in upright select Overlaid(first, second))
            .Where(shape => shape.Length > 0 && IsSmooth(shape, 4));

        static Hex[] Overlaid(Hex[] first, Hex[] second)
        {
            // A half turn swaps the first and last cell, so their sum is twice the centre. Working
            // with doubled values avoids fractions for a centre between cells.
            var twice = first.Min() + first.Max() - second.Min() - second.Max();
            var shift = Hex.AtHalfRows(twice.X / 2, twice.HalfRows / 2);
            // Halving may round. If the shift doubled is not the full distance, as when 3 columns
            // halve to 1, the centres can't meet on the grid, and the empty result is dropped by
            // the caller.
            return shift + shift == twice ? [.. first.Union(second.Moved(shift))] : [];
        }
    }

    /// <summary>A body on the mirror line with a matching part on either side.</summary>
    static IEnumerable<Hex[]> Crests(List<Hex[]> convex)
    {
        // Wings are tried at joints from the mirror line rightwards, and the mirrored copy fills
        // the left. A wing has a fifth of the body's cells or more, so a body of 30 takes wings of
        // 6 to 12, and over half of the wing must stick out.
        var wings = convex.FindAll(shape => shape.Length is >= 3 and <= 12 && shape.Symmetries().Count >= 4);
        return
            from body in convex.Where(shape => shape.Length is >= 4 and <= 30 && shape.IsUnchangedBy(cell => cell.MirroredX()))
            let axis = new Hex((body.Min().X + body.Max().X) / 2, 0)
            from wing in wings.Where(wing => wing.Length * 5 >= body.Length && wing.Length <= body.Length)
            from joint in body.Where(cell => cell.X >= axis.X)
            let side = wing.FromAnchor().Moved(joint)
            where side.Except(body).Count() * 2 > side.Length
            let shape = body.Union(side).Union(side.Select(cell => cell.MirroredX(axis))).ToArray()
            where IsSmooth(shape, 4)
            select shape;
    }
}
