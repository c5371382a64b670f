/*
 * Runs the generators for the daily set and the card order on scratch folders and checks the files
 * they write. The daily set is drawn from the x, y and 180 files and from Rotate, so those have to
 * be in the folder first, either written by the passes or made up by the test.
 */
using Tesselor.Tools;

namespace Tesselor.Tests.Tools;

public sealed class GeneratorTests
{
    [Fact]
    public void The_tools_remake_the_committed_files_byte_for_byte()
    {
        using var folder = ToolFolder.WithTheGamesLevels();

        // SaveX, SaveY and SaveXY write the x, y and 180 files that daily-set reads, so they must
        // run before it.
        foreach (var pass in (string[])["SaveAll", "SaveX", "SaveY", "SaveXY"])
            Assert.Equal(0, folder.Run("editor", "--pass", pass).ExitCode);
        Assert.Equal(0, folder.Run("daily-set").ExitCode);

        Assert.Equal(ToolFolder.Committed("Tool"), folder["Tool"]);
        Assert.Equal(ToolFolder.Committed("DCLevel"), folder["DCLevel"]);
    }

    [Fact]
    public void Hand_made_levels_come_first_and_then_the_sets_take_turns_and_advance_together()
    {
        // Pieces of one tile always fit, and the height of a level's stone tells where it came from.
        static string Level(int pieces, int mark) =>
            string.Concat(Enumerable.Range(0, pieces).Select(x => $"{x},0;(0,0,120)|")) + $"0,{mark}-s|";
        // Makes 130 ranks of levels with 3 to 9 pieces each. The stone's row is the set's mark
        // plus the last digit of the rank, so 22 means the y set and a rank ending in 2.
        static string Set(int mark) => ToolFolder.Lines(
            from rank in Enumerable.Range(0, 130) from pieces in Enumerable.Range(3, 7) select Level(pieces, mark + rank % 10));

        using var folder = new ToolFolder { ["x"] = Set(10), ["y"] = Set(20), ["180"] = Set(30) };
        folder["Rotate"] = ToolFolder.Lines([Level(4, 1) + "0,0-r|", Level(5, 2)]);

        Assert.Equal(450, new DCLevelCreate(folder.Path).FillDCLevel().Count());

        var rows = folder["DCLevel"].Split('\n').Select(line => line.Split('\t')).ToList();
        // The closing bar leaves an empty last part, so [^2] is the stone, and the number after
        // its first comma is its row.
        Assert.Equal(["10", "2", "20", "30", "11", "22"], rows[..6].Select(row => row[4].Split('|')[^2].Split(',', ';')[1]));
        Assert.Equal(["2", "1", "2", "0"], rows[1][..4]);
        Assert.DoesNotContain(",120)", rows[1][4]);
        // Next(1, 6) gives 1 to 5, so the angles run from 60 to 300 and a piece isn't left at 0.
        // The fixed seeds make them repeatable.
        Assert.Equal(
            [.. ((int[])[0, 6, 12]).Select(seed => $"{60 * new Random(seed).Next(1, 6)})")],
            rows[3][4].Split('|')[..3].Select(piece => piece.Split(',')[^1]).ToArray());
    }

    [Theory]
    [InlineData(true, "XDifficulty 4 Empty!")]
    [InlineData(false, "Rotate.txt is missing")]
    public void A_daily_set_that_cannot_be_filled_says_why_and_writes_nothing(bool hasRotate, string reason)
    {
        // A single level of three pieces leaves the x set without any of four.
        var few = ToolFolder.Lines(["0,0|1,0|2,0|"]);
        using var folder = new ToolFolder { ["x"] = few, ["y"] = few, ["180"] = few };
        if (hasRotate)
            folder["Rotate"] = "";

        var run = folder.Run("daily-set");

        Assert.Equal(1, run.ExitCode);
        Assert.Contains(reason, Assert.Single(run.Errors));
        Assert.False(folder.Has("DCLevel"));
    }

    [Fact]
    public void The_card_order_deals_every_card_once()
    {
        using var folder = new ToolFolder();

        Assert.Equal(0, folder.Run("card-order").ExitCode);

        var rows = File.ReadLines(Path.Combine(folder.Path, "GenCardOrder.csv"))
            .Select(line => Array.ConvertAll(line.Split('\t'), int.Parse)).ToList();
        Assert.Equal(Enumerable.Range(1, 73), rows.Select(row => row[0]));
        Assert.Equal([1, 1, 2, 1, 3, 1, 2, 1, 1, 1, 2, 3], rows[..12].Select(row => row[1]));
        Assert.Equal(GenCardOrder.CalcCardSeqFromGroupSeq(rows.Select(row => row[1])), rows.Select(row => row[3]));
        // Five groups of twelve cards make 60 rows, and these 13 bring them to 73.
        Assert.Equal(13, rows.Count(row => row is [_, > 5, 0, 0]));
        for (var key = 1; key <= 5; key++)
        {
            var dealt = rows.FindAll(row => row[1] == key);
            Assert.Equal(Enumerable.Range(0, 12), dealt.Select(row => row[2]));
            // Group 1 holds cards 10201 to 10212. The sort is there because they needn't be dealt
            // in that order.
            Assert.Equal(Enumerable.Range((101 + key) * 100 + 1, 12), dealt.Select(row => row[3]).Order());
        }
    }
}
