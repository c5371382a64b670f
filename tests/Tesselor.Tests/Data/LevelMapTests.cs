/*
 * Checks how LevelData turns map text into pieces and back. In a map, bars separate pieces,
 * semicolons separate tiles, brackets hold the tray position and angle, and the endings -s and -r
 * mark stones and extra pieces. Read parses a map into a fresh level, and Shape reduces a level to
 * something that can be compared wherever it lies.
 */
using CsCheck;
using Tesselor.Board;
using Tesselor.Data;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Data;

public sealed class LevelMapTests
{
    [Fact]
    public void Stones_count_for_the_board_and_extra_pieces_do_not()
    {
        const string map = "0,0;1,0;1,1;(3.7,-1.5,120)|3,3-s|2,0;(3,1);2,1|\r|4,4;4,5;(1,1,0)-r|";

        var level = Read(map);

        // Tiles run from 0 to 3 both ways, the stone at 3,3 included. The extra piece at 4,4 and
        // 4,5 would have made it larger.
        Assert.Equal((4, 4), (level.Width, level.Height));
        Assert.Equal("0,0;1,0;1,1;|3,3-s|2,0;;2,1|\r||", level.Content);
        // Fractions are cut towards zero: 3.7 becomes 3 and -1.5 becomes -1. The second piece has
        // type 2 because the stone between them uses up number 1, and its missing angle reads as
        // 0.
        Assert.Equal(
            [(0, 3, -1, 120), (2, 3, 1, 0)],
            level.NormalList.Select(piece => (piece.Type, piece.PositionX, piece.PositionY, piece.Angle)));
        Assert.Equal(PieceData.StoneType, Assert.Single(level.StonePiece!.TileList).Type);
        // Tiles are also kept relative to the first of their piece, so 4,4 and 4,5 become 0,0 and
        // 0,1.
        Assert.Equal([(0, 0), (0, 1)], Assert.Single(level.AddList).TileList.Select(tile => (tile.XofPiece, tile.YofPiece)));
        Assert.Equal(["0,0", "1,0", "1,1", "2,0", "2,1", "3,3"], level.GetNormalAndStone().Select(tile => tile.GetValue()));
        Assert.Equal((2, 1), LevelData.CountPieces(map));
    }

    /// <summary>
    /// Reading stops at the first number that fails: "2,x" keeps the 2, but "x,3" loses the 3 as
    /// well.
    /// </summary>
    [Theory]
    [InlineData(" 2 , 3 ", 2, 3)]
    [InlineData("2", 2, 0)]
    [InlineData("2,x", 2, 0)]
    [InlineData("x,3", 0, 0)]
    public void A_tile_keeps_what_can_be_read_of_it(string text, int x, int y) =>
        Assert.Equal(new(x, y), Read(text).NormalList[0].TileList[0].position);

    /// <summary>
    /// The brackets are strict where tiles are lenient: too few numbers, a letter, a fractional
    /// angle or a bracket that closes before it opens all throw.
    /// </summary>
    [Theory]
    [InlineData("0,0;(1)")]
    [InlineData("0,0;(1,x)")]
    [InlineData("0,0;(1,2,6.5)-r")]
    [InlineData("0,0;)|1,1;(1,2)")]
    public void A_broken_map_fails_whether_it_is_read_or_only_counted(string map)
    {
        Assert.Throws<FormatException>(() => Read(map));
        Assert.Throws<FormatException>(() => LevelData.CountPieces(map));
    }

    [Fact]
    public void Colours_and_the_order_of_equal_pieces_are_the_same_everywhere()
    {
        var five = Read("0,0|1,0|2,0|3,0|4,0-r");
        // The ID is set before colouring. The expected list is written out, so any change in how
        // colours are dealt shows up here.
        five.ID = 1;
        five.ResetPieceColor();
        Assert.Equal([2, 0, 3, 1, 4], five.GetNormalAndAdded().Select(piece => piece.Type));
        Assert.All(five.GetNormalAndAdded(), piece => Assert.Equal(piece.Type, piece.TileList[0].Type));

        var three = Read("0,0|1,0|2,0;2,1");
        three.ResetPieceColor();
        // The piece of two tiles comes first. The two equal ones follow as 1 and 0, the reverse of
        // map order, and that order must not vary.
        Assert.Equal([2, 1, 0], three.NormalList.Select(piece => piece.GetMinX()));
    }

    [Theory]
    [InlineData("Main", "2,0;2,1")]
    [InlineData(LevelData.EditorScene, "0,0")]
    public void Only_the_editor_keeps_the_pieces_in_map_order(string scene, string first)
    {
        using var game = TestGame.Idle();
        // The level looks at the name of the loaded scene, so the scene has to be in place before
        // SetValue.
        App.Current.Stage.Load(new Node { Name = scene });
        var level = new LevelData();

        level.SetValue("0,0|2,0;2,1");

        Assert.StartsWith(first, level.NormalList[0].GetValue());
    }

    [Fact]
    public void Writing_moves_the_board_to_the_corner_and_leaves_extra_pieces_alone()
    {
        var level = Read("1,2;2,2;(2,0,60)|3,3-s|5,5-r");

        // The board moves one column left. Columns are staggered, so rows shift unevenly: 1,2
        // becomes 0,1 but 2,2 becomes 1,0. The extra piece stays at 5,5.
        Assert.Equal("0,1;1,0;(2,0,60)|2,2;(0,0,0)-s|5,5;(0,0,0)-r|", level.GetValue());
        Assert.Equal("0,1;1,0;|2,2;-s||", level.Content);
        Assert.Equal("", Read("3,3-s").GetValue());
    }

    /// <summary>
    /// Tries random sets of 1 to 12 different cells. Writing may move them, so shapes are compared
    /// and not coordinates, and the leftmost column must end up at 0.
    /// </summary>
    [Fact]
    public void A_written_map_reads_back_with_the_same_shape() =>
        Gen.Select(Gen.Int[0, 9], Gen.Int[0, 9], (x, y) => $"{x},{y}").ArrayUnique[1, 12].ForAll(tiles =>
        {
            var level = Read(string.Join(';', tiles));
            var shape = Shape(level);

            Assert.Equal(shape, Shape(Read(level.GetValue())));
            Assert.Equal(0, level.NormalList[0].GetMinX());
        });

    /// <summary>
    /// The three cases are a map with no board at all, a tile at a negative column, and a piece
    /// without tiles, which has no first tile to sort by.
    /// </summary>
    [Fact]
    public void Levels_that_can_be_neither_written_nor_ordered_say_so()
    {
        Assert.Throws<InvalidOperationException>(() => Read("1,1-r").GetValue());
        Assert.Throws<InvalidOperationException>(() => Read("0,0;-1,0").GetValue());
        Assert.Throws<InvalidOperationException>(Read("0,0|(1,1)").ArrangeNormalList);
    }

    [Fact]
    public void Pieces_are_arranged_by_their_first_tile()
    {
        // First tiles are 2,0, 1,5 and 1,2. By column and then row that gives pieces 2, 1, 0. The
        // tiles 0,0 and 9,9 come second in their pieces and do not count.
        var level = Read("2,0;0,0|1,5|1,2;9,9");

        level.ArrangeNormalList();

        Assert.Equal([2, 1, 0], level.NormalList.Select(piece => piece.Type));
    }

    [Fact]
    public void Clearing_a_copy_leaves_the_played_level_as_it_was()
    {
        var level = Read("0,0;0,1;(2,3,60)|1,1-s|3,3-r");
        (level.NormalList[0].PlaceX, level.NormalList[0].Hinted, level.AddList[0].Broken) = (4, true, true);

        var copy = level.GetNewData();
        copy.ClearSaved();
        // Changing the tiles of the copy as well shows that the copy goes down to the single tile.
        copy.GetNormalAndStone().ForEach(tile => tile.X = 9);

        Assert.True(copy.NormalList is [{ PlaceX: -1, Hinted: false, Angle: 0, PositionX: 2 }]);
        Assert.False(copy.AddList[0].Broken);
        Assert.True(level is { NormalList: [{ PlaceX: 4, Hinted: true, Angle: 60 }], AddList: [{ Broken: true }] });
        Assert.Equal([0, 0, 1], level.GetNormalAndStone().Select(tile => tile.X));
    }

    /// <summary>
    /// ReadMap keeps the pieces in map order, whereas SetValue reorders them outside the editor.
    /// </summary>
    static LevelData Read(string map)
    {
        var level = new LevelData();
        level.ReadMap(map);
        return level;
    }

    /// <summary>
    /// Gives each cell as its distance from the first one, in Hex coordinates. There a move changes
    /// all cells alike, which it does not do in the staggered columns of the map.
    /// </summary>
    static Hex[] Shape(LevelData level)
    {
        var cells = level.GetNormalAndStone().ConvertAll(tile => tile.Cell());
        return [.. cells.Select(cell => cell - cells[0])];
    }
}
