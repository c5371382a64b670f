/*
 * Checks how levels are compared, stored, mirrored and arranged, using DataManager and BatchPasses
 * directly, and the executable where exit codes and printed lines count. A typical test writes
 * levels into a scratch folder, loads a store from it, runs a pass and reads the files back. What
 * a pass run in the test itself has to say goes to the shared report list. A store whose load
 * failed refuses to save, which keeps a damaged file as it was.
 */
using Tesselor.Board;
using Tesselor.Tools;

namespace Tesselor.Tests.Tools;

public sealed class LevelStoreTests
{
    // Its leftmost cell is a stone, so its first piece starts in an odd column.
    const string Lopsided = "1,0;1,1;2,1;(0,0,0)|2,0;3,0;(3,0,0)|0,1;(0,0,0)-s|";
    const string Pair = "0,0;0,1;(0,0,0)|1,0;2,0;(2,0,0)|";
    /// <summary>
    /// This is Pair with column x turned into 2 - x, so it repeats Pair only when a pass compares
    /// mirror images.
    /// </summary>
    const string PairMirrored = "0,0;1,0;(0,0,0)|2,0;2,1;(3,0,0)|";
    /// <summary>
    /// Eight cells in one column are more than can be placed.
    /// </summary>
    const string TooTall = "0,0;0,1;0,2;0,3;0,4;0,5;0,6;0,7;(0,0,0)|";

    // Mirrored left to right, its pieces find an order that fits only after more than half a million placements.
    const string Crowded = "0,4;0,5;1,3;1,4;(13,0,0)|0,6;1,5;1,6;2,7;(7,2,0)|2,1;3,0;4,0;(11,6,0)|2,2;2,3;2,4;3,1;(15,2,0)|" +
        "2,5;2,6;3,6;4,6;5,5;(0,0,0)|3,2;3,3;4,3;5,2;(1,5,0)|3,4;3,5;4,4;4,5;5,4;(5,0,0)|4,1;4,2;5,0;6,1;(11,3,0)|" +
        "5,1;5,3;6,2;6,3;(5,3,0)|5,6;6,5;6,6;(2,4,0)|6,4;7,3;7,4;8,4;8,5;(9,0,0)|6,7;7,5;7,6;8,6;(7,6,0)|";

    /// <summary>
    /// xUnit makes a new instance for each case, so the list starts out empty.
    /// </summary>
    readonly List<string> report = [];

    [Fact]
    public void A_painted_level_is_the_same_wherever_and_in_whatever_order_it_was_painted()
    {
        using var folder = ToolFolder.With(Pair, Lopsided);
        var store = folder.Store();
        // Five columns is an odd shift that turns even columns into odd ones, so the rows have to
        // be put right when the level is moved back to the origin.
        var cells = LevelCells.Of(store.GetLevelData(2)!).Transformed(cell => cell + new Hex(5, 4));

        var painted = (cells with { Pieces = [.. cells.Pieces.Reverse()], Added = [[new(7, 3), new(7, 2)]] }).ToLevelData(9);

        Assert.Equal(2, store.CheckSameContent(painted));
        // The added piece at 7,2 counts neither for the size nor for the comparison above. The
        // other pieces and the stone span columns 0 to 3 and rows 0 to 1.
        Assert.Equal((4, 2), (painted.Width, painted.Height));
        Assert.Equal([0, 1, 2], painted.GetNormalAndAdded().Select(piece => piece.Type));

        store.AddToData(painted);
        store.SaveData();
        const string added = "1,0;1,1;2,1;(0,0,0)|2,0;3,0;(0,0,0)|0,1;(0,0,0)-s|7,2;7,3;(0,0,0)-r|";
        Assert.Equal(ToolFolder.Lines([Pair, Lopsided, added]), folder["Tool"]);
    }

    [Theory]
    [InlineData("2 0 0,0|")]
    [InlineData("two\t0\t0,0|")]
    [InlineData("2\t0\t0,0;(1)|")]
    [InlineData("2\t0\t0,0|(1,1,0)|")]
    [InlineData("2\t0\t-1,0|")]
    public void A_bad_line_is_named_and_nothing_is_written_until_it_is_mended(string line)
    {
        var text = $"1\t0\t{Pair}\n\n{line}\n3\t0\t{Lopsided}";
        using var folder = new ToolFolder { ["Tool"] = text };
        var store = new DataManager(folder.Path);

        Assert.Contains("line 3", Assert.Throws<ToolException>(() => store.LoadData()).Message);
        Assert.Single(store.LevelList);
        // The level read before the bad line stays in the list. Saving it alone would drop the
        // rest of the file, so SaveData refuses until a load succeeds.
        Assert.Contains("line 3", Assert.Throws<ToolException>(() => store.SaveData()).Message);
        Assert.Equal(text, folder["Tool"]);

        folder["Tool"] = text.Replace(line, "");
        store.LoadData();
        store.SaveData();
        Assert.Equal(2, folder.Store().LevelList.Count);
    }

    [Fact]
    public void A_missing_file_is_an_error_and_bars_saving()
    {
        using var folder = new ToolFolder();
        var store = new DataManager(folder.Path);

        Assert.Throws<ToolException>(() => store.LoadData());
        // Adding a level by hand doesn't lift the bar that the failed load has set.
        store.AddToData(new LevelCells([[new(0, 0)]], [], []).ToLevelData(1));
        Assert.Throws<ToolException>(() => store.SaveData());

        Assert.False(folder.Has("Tool"));
    }

    [Theory]
    [InlineData("editor")]
    [InlineData("editor", "--pass", "SaveAll")]
    public void Without_its_file_the_editor_refuses_to_start_as_the_passes_do(params string[] command)
    {
        using var folder = new ToolFolder();

        var run = folder.Run(command);

        Assert.Equal(1, run.ExitCode);
        Assert.Equal(
            $"tesselor: {new ToolFile(folder.Path, ToolFile.Main).Path} is missing; point --tool-dir at the folder that holds ToolData.",
            Assert.Single(run.Errors));
        Assert.False(Directory.Exists(folder.Path));
    }

    [Fact]
    public void Shared_cells_and_split_pieces_are_reported()
    {
        // In level 2 the stones lie on 2,1 and 1,0, which the two pieces already hold. In level 3
        // the first piece is split: 1,y touches 0,y and 0,y+1, so 1,1 doesn't touch 0,0.
        using var folder = ToolFolder.With(Pair, "0,0;1,0|2,0;2,1|2,1;1,0-s|", "0,0;1,1|0,1;1,0|0,5;4,4-s|");
        var store = folder.Store();

        store.CheckHasSameTile(report.Add);
        Run(store, BatchPass.CheckAllPiecesApart);

        Assert.Equal(["1-0", "------------2", "-----PieceApart: 3"], report);
    }

    [Theory]
    [InlineData(BatchPass.SaveX, "x", "0,1;1,0;|1,1;2,1;2,2;|3,1;-s||")]
    [InlineData(BatchPass.SaveY, "y", "1,0;1,1;2,1;|2,2;3,1;|0,1;-s||")]
    [InlineData(BatchPass.SaveXY, "180", "0,1;1,1;|1,0;2,0;2,1;|3,0;-s||")]
    public void A_mirrored_save_writes_exact_images_and_leaves_the_store_alone(BatchPass pass, string file, string image)
    {
        using var folder = ToolFolder.With(Lopsided);
        var store = folder.Store();

        // Left to right, column x becomes 3 - x, and a cell that goes from an odd to an even
        // column gains a row: 1,0 becomes 2,1, while the stone at 0,1 becomes 3,1.
        Run(store, pass);
        // If the pass had changed the levels in the store, this save would carry the mirror image
        // into the main file.
        store.SaveData();

        Assert.Equal(ToolFolder.Lines([Lopsided]), folder["Tool"]);
        Assert.Equal(image, new ToolFile(folder.Path, file).Read().Single().Content);
    }

    [Theory]
    [InlineData(BatchPass.Check, 2202)]
    [InlineData(BatchPass.CheckX, 2201)]
    public void A_check_removes_only_late_repeats_and_writes_the_rest_unmirrored(BatchPass pass, int repeat)
    {
        const string extra = "0,0;1,0;(6,0,0)-r|";
        // The ids run from 2199 to 2203. Level 2200 repeats 2199 too but is kept. Check drops
        // 2202, and CheckX drops 2201, whose mirror image is Pair; the added piece plays no part
        // in the comparison.
        string[] maps = [Pair, Pair + extra, PairMirrored + extra, Pair + extra, Lopsided];
        using var folder = new ToolFolder { ["Tool"] = ToolFolder.Lines(maps, firstId: 2199) };

        Run(folder.Store(), pass);

        Assert.Equal([$"{repeat}和2199重复", $"DC关卡：3\n增加的DC关卡：2\n{repeat}和2199重复\n"], report);
        Assert.Equal(ToolFolder.Lines(maps.Where((_, i) => i != repeat - 2199)), folder["Tool"]);
    }

    [Fact]
    public void A_pass_starts_after_the_given_id_and_ends_with_the_store()
    {
        using var folder = ToolFolder.With(Pair, Lopsided);

        Assert.Equal([2], Run(folder.Store(), BatchPass.SaveAll, afterId: 1).Select(step => step.Level.ID));
        Assert.Empty(Run(folder.Store(), BatchPass.SaveAll, afterId: 5000));
        // Level 1 was passed over but is still in the file that the pass wrote.
        Assert.Equal(2, folder.Store().LevelList.Count);
    }

    [Theory]
    [InlineData("SaveAll", "Tool", 1)]
    [InlineData("SaveY", "y", 0)]
    public void A_level_without_room_is_reported_and_stored_and_only_SaveAll_fails(string pass, string file, int exitCode)
    {
        using var folder = ToolFolder.With(TooTall, "0,0;0,1|1,0;2,0|");

        var run = folder.Run("editor", "--pass", pass);

        // There is one error line when the exit code is 1 and none when it is 0, so one value
        // serves for both.
        Assert.Equal((exitCode, exitCode), (run.ExitCode, run.Errors.Length));
        Assert.Equal(["1: 摆放不下", $"{pass}: 1/2", $"{pass}: 2/2"], run.Output);
        // The level after the misfit still gets its places, here one whose first number is 2.
        Assert.Contains(";(2,", folder[file].Split('\n')[1]);
    }

    [Fact]
    public void A_level_whose_order_takes_long_to_find_is_not_called_a_misfit()
    {
        using var folder = ToolFolder.With(Crowded);

        // A search that gave up early would call this level a misfit although an order exists, so
        // Fits has to hold however long it takes.
        Assert.True(Assert.Single(Run(folder.Store(), BatchPass.SaveX)).Fits);
        Assert.Empty(report);
    }

    /// <summary>
    /// Collecting the steps into a list carries the pass to its end before anything is checked.
    /// </summary>
    List<PassStep> Run(DataManager store, BatchPass pass, int afterId = 0) =>
        [.. new BatchPasses(store, report.Add).Run(pass, afterId)];
}
