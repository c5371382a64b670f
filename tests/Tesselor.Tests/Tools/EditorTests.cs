/*
 * Drives the level editor with strokes, taps and typed ids in a test game, and once in a real
 * window, then checks the painted cells, the messages and the tool file. A test fills the scratch
 * folder first, as Open loads the editor from it; Load then types an id and taps BtLoad, and
 * Stroke paints. The editor is reached through a static instance, so Board, Tray and Painting
 * belong to the running test only after Open. Painting and Lines read the state afresh at each
 * use, which lets a test compare before and after.
 */
using Tesselor.Board;
using Tesselor.Tests.Board;
using Tesselor.Tests.Desktop;
using Tesselor.Tests.Support;
using Tesselor.Tools;

namespace Tesselor.Tests.Tools;

public sealed class EditorTests : IDisposable
{
    /// <summary>
    /// Stored as level 2, it is what the painted piece 8,0;8,1;9,0 repeats once that is moved to
    /// the origin.
    /// </summary>
    const string Hook = "0,0;0,1;1,0;(0,0,0)|";

    readonly ToolFolder folder = ToolFolder.With(Maps.Bars, Hook, Maps.WithStones);
    readonly TestGame game = new();

    static VoveDaviManager Editor => VoveDaviManager.instance;

    /// <summary>
    /// A hidden label counts as no message, even if it still holds its text.
    /// </summary>
    static string Message => Editor.TextSame.Active ? Editor.TextSame.Text : "";

    /// <summary>
    /// Grid cells come first and tray cells after them, so a grid 1,1 and a tray 1,1 look alike
    /// here and differ only by their place in the string.
    /// </summary>
    static string Painting => string.Join(' ', Editor.AllTileUpList.Concat(Editor.AllTileDownList)
        .Where(cell => cell.ID != TileItem.Empty).Select(cell => $"{cell.X},{cell.Y}={cell.ID}"));

    string[] Lines => folder[ToolFile.Main].Split('\n');

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Strokes_start_extend_and_erase_pieces_and_the_saved_level_can_be_played_in_the_preview()
    {
        Open();
        game.Shot("editor-start");
        Load("99");
        Stroke(Board(6, 5), Board(6, 2));
        Stroke(Board(5, 2), Board(5, 3));
        // It starts on a cell of piece 1 and so extends that piece to 5,4; a start on an empty
        // cell would have opened piece 2.
        Stroke(Board(5, 3), Board(5, 4));
        Stroke(Board(9, 9), Board(9, 10));
        // The right button clears whatever lies along its way. With 9,9 and 9,10 gone, the number
        // 2 is free again and the tray stroke below takes it.
        Stroke(Board(9, 11), Board(9, 8), PointerButtons.Right);
        Stroke(Board(6, 5), Board(6, 5), PointerButtons.Middle);
        Stroke(Tray(1, 1), Tray(1, 2));
        Assert.Equal("5,2=1 5,3=1 5,4=1 6,2=0 6,3=0 6,4=0 6,5=-2 1,1=2 1,2=2", Painting);

        game.Tap("BtPreview");
        // The unknown id 99 is stored as 4, the next after the three levels. Column 5 moves to 0,
        // and since odd and even columns are offset by half a row, 5,2 becomes 0,1 while 6,2
        // becomes 1,0. The tray piece keeps its own cells.
        Assert.Matches(@"^4\t1\t0,1;0,2;0,3;\(.*\)\|1,0;1,1;1,2;\(.*\)\|1,3;\(.*\)-s\|1,1;1,2;\(.*\)-r\|$", Lines[3]);
        Assert.Contains("ID:4", game.Texts);
        game.Tap("HintBtn");
        game.Place(game.Pieces[0]);
        game.Run(1);
        game.Shot("editor-preview");
        Assert.Equal(3, game.CoveredCells.Count);

        game.Tap("BtLast");
        Assert.Contains("ID:3", game.Texts);
        game.Tap("BtReturn");
        game.Tap("BtLoad");
        Stroke(Tray(3, 1), Tray(5, 2));
        game.Run(1);
        game.Shot("editor");
        Assert.StartsWith("4,5=0 4,6=0 4,7=0 5,4=1", Painting);
    }

    [Fact]
    public void A_stroke_from_beside_the_grid_paints_what_the_palette_has_chosen()
    {
        Open();
        Load("9");
        game.Tap(Editor.SelectItemList[^1]);
        // The press lands 52 units left of column 0, on no cell, so there is no piece to extend
        // and the chosen stone, -2, is painted.
        Stroke(Board(0, 3) - new Vector2(52, 0), Board(0, 3));

        Assert.Equal("0,3=-2", Painting);
        Assert.Equal([TileItem.Stone], Editor.SelectItemList.Where(it => it.ImgSelf.Colour == Colour.White).Select(it => it.ID));
    }

    [Fact]
    public void A_piece_that_is_cut_in_two_is_reported()
    {
        Open();
        Load("9");
        Stroke(Board(2, 2), Board(2, 4));
        Editor.AcrossAllTiles();
        Assert.DoesNotContain("Apart", Editor.Status.Text);

        Stroke(Board(2, 3), Board(2, 3), PointerButtons.Right);
        Editor.AcrossAllTiles();
        Assert.Equal("-----PieceApart: 9", Editor.Status.Text);
        // The erased middle cell gives null, while the two that are left give themselves.
        Assert.Equal([2, null, 4], Enumerable.Range(2, 3).Select(y => Editor.GetAroundColorTile(2, y, 0)?.Y));
    }

    [Fact]
    public void An_unchanged_level_writes_nothing_but_a_change_to_its_added_pieces_alone_is_stored()
    {
        Open();
        Load("1");
        game.Tap("BtNext");
        Assert.Equal(("2", "1\t0\t" + Maps.Bars), (Editor.InputID.Text, Lines[0]));

        Stroke(Tray(0, 0), Tray(0, 1));
        game.Tap("BtSave");
        // The added piece alone turns the second field from 0 to 1 and appears with the -r mark.
        Assert.Matches(@"^2\t1\t.*\|0,0;0,1;\(.*\)-r\|$", Lines[1]);
    }

    [Theory]
    [InlineData(1, "和ID:2重复")]
    [InlineData(9, "摆放不下")]
    public void A_refused_level_stays_on_the_grid_and_never_reaches_the_file(int top, string message)
    {
        Open();
        Load("1");
        // Clears the loaded bars, so that only the next two strokes make up the level.
        for (var column = 4; column <= 6; column++)
            Stroke(Board(column, 4), Board(column, 7), PointerButtons.Right);
        // With top 1 the piece becomes 8,0;8,1;9,0, the shape of level 2. With top 9 it runs
        // through ten rows and cannot be placed.
        Stroke(Board(8, 0), Board(8, top));
        Stroke(Board(8, 0), Board(9, 0));
        var painted = Painting;

        game.Tap("BtNext");
        game.Run(0.5f);
        game.Shot($"editor-refused-{top}");
        Assert.Equal((message, "1", painted), (Message, Editor.InputID.Text, Painting));
        // The message is still up after 0.5 seconds and gone by 1.1.
        game.Run(0.6f);
        Assert.Empty(Message);

        Load("4");
        Stroke(Board(0, 0), Board(0, 2));
        game.Tap("BtSave");
        Assert.Equal((4, "1\t0\t" + Maps.Bars), (Lines.Length, Lines[0]));
    }

    [Theory]
    [InlineData("one", "BtLoad", "The id must be a number")]
    [InlineData("", "BtCheckNext", "The id must be a number")]
    [InlineData("7", "BtShowAllLevels", "There is no level 7")]
    [InlineData("2", "BtLoad", "Level 2 lies outside the grid")]
    public void A_request_that_cannot_be_met_gets_a_message_and_changes_nothing(string id, string button, string message)
    {
        // Level 2 is well formed, so the file loads, but the grid has no column 30 and the level
        // is refused only when it is to be shown.
        folder[ToolFile.Main] = ToolFolder.Lines([Maps.Bars, "0,0;(0,0,0)|30,0;(3,0,0)|"]);
        Open();
        Load("1");
        var painted = Painting;

        Type(id);
        game.Tap(button);

        Assert.Equal((message, 1, painted, false), (Message, Editor.ID, Painting, Editor.gameUI.Active));
    }

    [Theory]
    [InlineData(false, "line 4")]
    [InlineData(true, "Tool.txt is missing")]
    public void A_bad_line_or_a_missing_file_is_named_and_bars_saving(bool isMissing, string reason)
    {
        var text = folder[ToolFile.Main] += "\nrubbish";
        if (isMissing)
            File.Delete(new ToolFile(folder.Path, ToolFile.Main).Path);
        Open();
        Load("4");
        Stroke(Board(0, 0), Board(0, 2));
        game.Tap("BtSave");
        if (!isMissing)
            game.Shot("editor-bad-line");

        Assert.Contains(reason, Editor.Status.Text);
        Assert.Equal(isMissing ? null : text, folder.Has(ToolFile.Main) ? folder[ToolFile.Main] : null);
        // Loading 4 again shows an empty grid, so the barred save didn't leave the level in the
        // store either.
        Load("4");
        Assert.Empty(Painting);
    }

    [Fact]
    public void A_pass_shows_each_level_and_its_last_mirror_image_cannot_be_saved_over_the_store()
    {
        var text = folder[ToolFile.Main];
        Open();
        game.Tap("SaveX");
        game.Step();
        game.Shot("editor-pass");
        Assert.NotEmpty(Painting);
        game.RunUntil(() => !Editor.IsPassRunning);
        // The grid now holds the mirror image of the last level, which this tap must not write
        // over the original.
        game.Tap("BtSave");

        Assert.Equal(text, folder[ToolFile.Main]);
        game.Tap("SaveXY");
        game.RunUntil(() => !Editor.IsPassRunning);
        var shown = (folder["x"], folder["180"]);
        // These runs overwrite both files, so the comparison shows that the window and the command
        // line write the same text.
        folder.Run("editor", "--pass", "SaveX");
        folder.Run("editor", "--pass", "SaveXY");
        Assert.Equal((folder["x"], folder["180"]), shown);
    }

    [Fact]
    public void A_pass_that_fails_unexpectedly_says_why_and_leaves_the_editor_usable()
    {
        // Turned upside down, the far piece's rows overflow: a fault that the passes don't expect.
        var text = folder[ToolFile.Main] = ToolFolder.Lines([Maps.Bars, "1000000000,1000000000|0,0|"]);
        Open();
        game.Tap("CheckY");
        game.RunUntil(() => !Editor.IsPassRunning);
        game.Shot("editor-pass-failed");

        Assert.StartsWith("CheckY stopped: Level 2 has a tile at", Editor.Status.Text);
        Assert.Equal(text, folder[ToolFile.Main]);
        Load("1");
        Assert.NotEmpty(Painting);
    }

    [Fact]
    public void Every_level_of_the_game_can_be_loaded_and_comes_back_as_the_same_board()
    {
        using var real = ToolFolder.WithTheGamesLevels();
        Open(real.Path);
        foreach (var level in real.Store().LevelList)
        {
            // Setting the text and calling the handler directly spares the taps and key presses
            // that Load would make for each level.
            Editor.InputID.Text = $"{level.ID}";
            Editor.OnClickBtLoad();
            Assert.Equal(level.Content, Editor.levelItem!.GetLevelData().Content);
        }
    }

    [Fact]
    public void A_level_painted_in_the_window_is_saved_to_the_file_and_previewed()
    {
        // The headless editor tells where things are.
        Open();
        Vector2 At(string name) => Editor.Find(name)!.WorldBounds.Centre;
        using var sandbox = new Sandbox();
        var tools = new ToolFile(sandbox.PathOf("tools"), ToolFile.Main);
        tools.Write(ToolFolder.Lines([Maps.Bars]));
        var file = tools.Path;
        var window = sandbox.Play("editor", "--tool-dir", sandbox.PathOf("tools"), "--size", "540x960");

        window.Click(Editor.InputID.WorldBounds.Centre);
        window.Type("2");
        window.Click(At("BtLoad"));
        window.Drag(Board(4, 4), Board(4, 7));
        window.Drag(Board(5, 4), Board(5, 5));
        // Button 3 erases and button 2 makes a stone, so 4,7 goes again and 5,6 ends up in the
        // file as 1,2 with the -s mark.
        window.ClickWith(3, Board(4, 7));
        window.ClickWith(2, Board(5, 6));
        window.Click(At("BtSave"));
        // The file starts as one line without a newline, so the first newline shows that level 2
        // has been written.
        window.WaitUntil(() => File.ReadAllText(file).Contains('\n'), "the level in the file");
        Assert.Matches(@"\n2\t0\t0,0;0,1;0,2;\(.*\)\|1,0;1,1;\(.*\)\|1,2;\(.*\)-s\|$", File.ReadAllText(file));

        window.Click(At("BtPreview"));
        // The headless editor gets a copy of the saved level and previews it too, to tell where
        // the pieces should lie in the window.
        folder[ToolFile.Main] = File.ReadAllText(file);
        Open();
        Type("2");
        game.Tap("BtShowAllLevels");
        foreach (var piece in game.Pieces)
            window.WaitUntil(() => IsBright(window.ColourAt(piece.WorldPosition + new Vector2(0, 15))), "a piece in the tray");

        window.Program.Signal("TERM");
        Assert.Equal(0, window.WaitForExit());
        Assert.Empty(window.Program.Errors);
        Assert.False(Directory.Exists(sandbox.DataFolder));

        // The first two piece colours are rich in red, and nothing of the editor is where the tray would be.
        static bool IsBright(int rgb) => rgb >> 16 > 200;
    }

    /// <summary>
    /// Single throws unless exactly one cell has these coordinates, so a cell outside the grid
    /// stops the test at once.
    /// </summary>
    static Vector2 Board(int x, int y) => Editor.AllTileUpList.Single(cell => cell.Cell == new Hex(x, y)).WorldPosition;

    static Vector2 Tray(int x, int y) => Editor.AllTileDownList.Single(cell => cell.Cell == new Hex(x, y)).WorldPosition;

    void Open(string? toolDir = null)
    {
        game.LaunchBare();
        VoveDaviManager.Load(toolDir ?? folder.Path);
        game.Run(0.5f);
    }

    void Type(string id)
    {
        game.Tap(Editor.InputID);
        // Typing adds to the text that is there, so the old id has to go first.
        while (Editor.InputID.Text != "")
            game.Host.Hit(Key.Backspace);
        game.Host.Type(id);
    }

    void Load(string id)
    {
        Type(id);
        game.Tap("BtLoad");
    }

    /// <summary>
    /// Only the two ends are given. The cells on the way, such as 6,4 and 6,3 in a stroke from 6,5
    /// to 6,2, are filled in by the editor.
    /// </summary>
    void Stroke(Vector2 from, Vector2 to, PointerButtons button = PointerButtons.Left)
    {
        game.Host.Press(from, button);
        game.Host.Release(to, button);
    }
}
