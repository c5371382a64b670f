/*
 * Tests the hexagon arithmetic, the choice of a piece's pivot, the tray layout and the search for
 * an order in which pieces fit. Where it can, it draws random cells and pieces and compares the
 * code with a plainer model: rotations in the plane, sets of occupied slots, or trying every order
 * in turn. The remaining tests pin worked examples whose exact result matters.
 */
using CsCheck;
using Tesselor.Board;
using Tesselor.Tests.Support;
using Tesselor.Tools;

namespace Tesselor.Tests.Board;

public sealed class GeometryTests
{
    static readonly Gen<Hex> AnyCell = Gen.Select(Gen.Int[-9, 9], Gen.Int[-9, 9], (x, y) => new Hex(x, y));

    /// <summary>A piece of up to six tiles, left by a random walk.</summary>
    static readonly Gen<Hex[]> AnyPiece = Gen.Select(AnyCell, Gen.Int[0, 5].Array[1, 5], (start, sides) =>
        sides.Select(side => start += Hex.Directions[side]).Prepend(start).Distinct().ToArray());

    /// <summary>
    /// Each operation on cells is done again on their centres in the plane, and the two must meet.
    /// Turns range from -7 to 7, so negative counts and more than a full circle are covered.
    /// </summary>
    [Fact]
    public void Moves_turns_and_mirrors_do_to_cells_what_they_do_to_the_plane() =>
        Gen.Select(AnyCell, AnyCell, Gen.Int[-7, 7]).ForAll(move =>
        {
            var (cell, about, turns) = move;
            var step = cell.Centre - about.Centre;
            Near(step, cell - about);
            Near(cell.Centre + about.Centre, cell + about);
            var turn = Matrix3x2.CreateRotation(turns * MathF.PI / 3);
            Near(about.Centre + Vector2.Transform(step, turn), cell.Turned(turns, about));
            Near(about.Centre + step * new Vector2(-1, 1), cell.MirroredX(about));
            Near(about.Centre + step * new Vector2(1, -1), cell.MirroredY(about));
            Assert.Equal(6, cell.Neighbours.Distinct().Count());
            Assert.All(cell.Neighbours, other => Assert.Equal(1, Vector2.Distance(cell.Centre, other.Centre), 0.001));

            static void Near(Vector2 point, Hex cell) => Assert.True(Vector2.Distance(point, cell.Centre) < 0.001);
        });

    /// <summary>
    /// In a line of three the pivot is the middle tile. In a pair both tiles are equally central
    /// and (1,0) wins, though it is listed second. Five cells around (3,3) give the gap itself,
    /// which is no tile of the piece.
    /// </summary>
    [Fact]
    public void A_piece_turns_about_its_most_central_tile_or_the_gap_it_curls_around()
    {
        Assert.Equal(new Hex(3, 3), HexShape.Pivot([new(3, 2), new(3, 3), new(3, 4)]));
        Assert.Equal(new Hex(1, 0), HexShape.Pivot([new(2, 0), new(1, 0)]));
        Assert.Equal(new Hex(3, 3), HexShape.Pivot([.. new Hex(3, 3).Neighbours.Take(5)]));
    }

    [Fact]
    public void The_first_line_runs_left_to_right_and_later_rows_prefer_even_columns_near_the_middle()
    {
        TrayPiece Flat(int columns) => new([.. Enumerable.Range(0, columns).Select(x => new Hex(x, 0))], columns);
        var falling = new TrayPiece([new(0, 2), new(1, 1), new(1, 0)], 2);
        var layout = new TrayLayout();

        // On the first line each piece starts one column after the last: 0 + 4 + 1 = 5, then 5 + 2
        // + 1 = 8. The fourth would start at 14, finds no room and moves to a later row.
        var slots = Array.ConvertAll([Flat(4), falling, Flat(5), Flat(4), Flat(1)], piece => layout.PlaceHexaPosition(piece));

        // The last piece would still fit the first line, but that closed when the fourth missed it.
        Assert.Equal([new Hex(0, 0), new(5, 1), new(8, 0), new(13, 1), new(8, 2)], slots);
    }

    [Fact]
    public void Placed_pieces_stay_in_the_tray_never_touch_and_never_meet_while_turning() =>
        Gen.Select(Gen.Select(AnyPiece, Gen.Int[0, 5]).Array[12], Gen.Bool).ForAll(tray =>
        {
            var (shapes, turning) = tray;
            var layout = new TrayLayout();
            // A second account of the tray, kept apart from the layout: swept holds the slots that
            // placed pieces need in any turn, border the neighbours of their starting cells.
            var (border, swept) = (new HashSet<Hex>(), new HashSet<Hex>());
            foreach (var (cells, turns) in shapes)
            {
                var piece = new TrayPiece(cells, 0, turning ? turns * 60 : null);
                // A piece that finds no room is skipped and must leave no trace, which the slot
                // check at the end would show.
                if (layout.PlaceHexaPosition(piece) is not { } slot)
                    continue;

                var start = piece.Cells.Moved(slot);
                // A turning piece needs the cells of all six turns about its pivot, a still one
                // just those it starts on.
                var room = Enumerable.Range(0, turning ? 6 : 1)
                    .SelectMany(turn => start.Turned(turn, slot + piece.Pivot)).ToHashSet();
                // The sweep must stay in the tray and clear of earlier sweeps, but only the
                // starting cells must keep off the neighbours of other pieces.
                Assert.True(room.All(TrayLattice.Contains) && !swept.Overlaps(room) && !border.Overlaps(start));
                swept.UnionWith(room);
                border.UnionWith(start.SelectMany(cell => cell.Neighbours));
            }
            // Keeps the test from passing on a layout that places nothing.
            Assert.NotEmpty(swept);
            foreach (var slot in Enumerable.Range(0, TrayLattice.SlotCount).Select(TrayLattice.Slot))
                Assert.Equal(swept.Contains(slot) || (!turning && border.Contains(slot)), layout.HasFitHexaPos(slot) == -1);
        });

    [Fact]
    public void The_order_search_finds_what_trying_every_order_in_turn_finds() =>
        AnyPiece.Array[6].ForAll(shapes =>
        {
            // Two pieces side by side make one large enough for the order to matter.
            var pieces = Array.ConvertAll(shapes, cells => cells.Union(cells.Moved(new Hex(2, 1))).ToArray());
            var painted = new LevelCells(pieces, [], []);
            // Two copies of the level, because fitting writes positions into it and the results
            // are compared below.
            var (searched, tried, tray) = (painted.ToLevelData(1), painted.ToLevelData(1), new TrayFit());
            // Has to come first: the loop draws its orders from the OriginList that this fills.
            tray.GetPiecePosition(tried);
            // Any stops at the first order that fits, so tried keeps that order's positions. Up to
            // 720 orders are tried.
            var fits = TrayFit.GetPermutation([0, 1, 2, 3, 4, 5]).Any(order =>
            {
                tray.PieceList.Clear();
                tray.PieceList.AddRange(order.Select(i => tray.OriginList[i]));
                return tray.ChangePieceOrder();
            });

            Assert.Equal(fits, new TrayFit().FitInAnyOrder(searched));
            // Equal values mean that the search found the same first order, not just any that
            // fits. Without a fit the positions left behind don't matter.
            if (fits)
                Assert.Equal(tried.GetValue(), searched.GetValue());
        });

    [Fact]
    public void The_order_search_swaps_from_the_back_and_gives_up_on_a_tray_that_no_order_fills()
    {
        var pairs = new LevelCells([.. Enumerable.Range(0, 40).Select(x => new Hex[] { new(x, 0), new(x, 1) })], [], []);
        var tray = new TrayFit();

        // Pins the order by swapping, in which 210 comes before 201, unlike a sorted list. It
        // decides which of several fitting orders wins.
        Assert.Equal(["012", "021", "102", "120", "210", "201"], TrayFit.GetPermutation([0, 1, 2]).Select(t => string.Concat(t)));
        // Forty pairs are too much for the tray, and the search must end at its limit instead of
        // going through all their orders.
        Assert.False(tray.FitInAnyOrder(pairs.ToLevelData(1)));
        Assert.Equal("Gave up after 2,000,000 placements", tray.Misfit);
    }
}
