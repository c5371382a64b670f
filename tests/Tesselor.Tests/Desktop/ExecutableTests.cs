/*
 * Runs the built game as a separate process and judges it by its exit code, printed lines, window
 * and save files. The Sandbox supplies the data folder, the environment and the processes, and is
 * disposed of after each test. Starts that must fail go through Refusal, which returns the one
 * line of complaint; successful ones go through Play and are ended by a signal or by closing the
 * window.
 */
using System.Text;
using System.Text.Json.Nodes;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Desktop;

/// <summary>The real executable, from the outside.</summary>
public sealed class ExecutableTests : IDisposable
{
    const string CloseButton = "close button";

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no two cases share a data
    /// folder.
    /// </summary>
    readonly Sandbox sandbox = new();

    public void Dispose() => sandbox.Dispose();

    /// <summary>
    /// The first row has no arguments; without RemoveEmptyEntries, Split would pass on one empty
    /// argument instead. Its refusal must point to xvfb-run, which provides a virtual display.
    /// </summary>
    [Theory]
    [InlineData("", "xvfb-run")]
    [InlineData("--colour", "--colour")]
    [InlineData("--size", "--size")]
    [InlineData("--size 0x960", "540x960")]
    [InlineData("--settings /nowhere/mine.json", "/nowhere/mine.json")]
    public void A_bad_start_is_refused_in_one_line(string arguments, string mention) =>
        Assert.Contains(mention, Refusal(sandbox.DataFolder, arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)));

    /// <summary>
    /// "hunter2" stands in for a key in three places: as a value of the wrong length, as a bare
    /// word that breaks the JSON, and in an array where an object belongs. The message has to say
    /// what is wrong without quoting the text it found.
    /// </summary>
    [Theory]
    [InlineData("""{ "Keys": { "Table": "hunter2" } }""", "Keys:Table must be 32")]
    [InlineData("""{ "Keys": { "Table": hunter2 } }""", "line 1")]
    [InlineData("""["hunter2"]""", "one JSON object")]
    [InlineData("""{ "Store": "7" }""", "GP, Amazon, Apple")]
    [InlineData("""{ "Debug": "perhaps" }""", "Debug")]
    public void Bad_settings_are_refused_without_showing_a_key(string json, string mention)
    {
        var refusal = Refusal(sandbox.DataFolder, "--settings", SettingsFile(json));

        Assert.Contains(mention, refusal);
        Assert.DoesNotContain("hunter2", refusal);
    }

    [Fact]
    public void The_environment_overrides_the_settings_file()
    {
        // The double underscore stands for the colon in Keys:IV. The file's own value has the full
        // 16 characters, so a complaint about the IV can only come from this variable.
        sandbox.Variables["TESSELOR_Keys__IV"] = "short";

        var refusal = Refusal(sandbox.DataFolder, "--settings", SettingsFile("""{ "Keys": { "IV": "sixteen letters!" } }"""));

        Assert.Contains("Keys:IV", refusal);
    }

    /// <summary>
    /// The folder is asked for beneath a regular file, where no user can create one, whatever their
    /// permissions.
    /// </summary>
    [Fact]
    public void A_data_folder_that_cannot_be_written_is_refused() =>
        Assert.Contains("can't be written", Refusal(Path.Combine(SettingsFile("{}"), "saves")));

    [Fact]
    public void One_copy_at_a_time_plays_on_a_data_folder_however_the_last_one_ended()
    {
        var first = sandbox.Play("--size", "450x900");
        Assert.Equal(new(450, 900), first.Area.Size);
        Assert.Contains("already running", Refusal(sandbox.DataFolder));
        // KILL gives the program no chance to clean up, so whatever marks the folder as taken must
        // vanish with the process.
        first.Program.Signal("KILL");
        first.Program.WaitForExit();

        var second = sandbox.Play();
        // Tests for a ratio of 9 to 16 without division, as in 540 by 960: 9 * 960 = 16 * 540.
        Assert.Equal(9 * second.Area.Height, 16 * second.Area.Width);
    }

    [Fact]
    public void A_first_launch_leaves_a_save_that_the_standard_cipher_opens_and_a_second_launch_keeps_it()
    {
        static string Stock(JsonNode save) => $"{save["Id"]} {save["UserId"]} {save["Cash"]} {save["ItemNums"]!.ToJsonString()}";

        // The first run is awaited at GameUI and the second at MainUI, since a returning player
        // arrives at a different panel.
        PlayUntil("GameUI");
        var first = OpenSave("PlayerData.dat");
        Assert.Equal((24, 100, "[2,2]"), (((string)first["Id"]!).Length, (int)first["Cash"]!, first["ItemNums"]!.ToJsonString()));

        PlayUntil("MainUI");

        Assert.Equal(Stock(first), Stock(OpenSave("PlayerData.dat")));
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    [InlineData(CloseButton)]
    public void A_signal_or_the_close_button_quits_the_game_in_good_order(string way)
    {
        using var player = new TestGame().AtHome();
        var window = sandbox.PlayWithLog(player);

        if (way == CloseButton)
            window.Close();
        else
            window.Program.Signal(way);

        // An exit code of 0, the quit line printed exactly once and an empty stderr together show
        // that the game shut itself down instead of being cut off.
        Assert.Equal(0, window.WaitForExit());
        Assert.Single(window.Program.Output, "GameStart OnAppQuit");
        Assert.Empty(window.Program.Errors);
    }

    /// <summary>Plays until the loading screen has given way to a panel, and quits.</summary>
    void PlayUntil(string panel)
    {
        var window = sandbox.Play("--debug");
        window.WaitUntil(() => window.Program.Output.Contains($"BaseUI - {panel} Ready"), panel);
        // TERM makes the game quit by itself, and waiting for its exit ensures that the save is
        // complete before a test reads it.
        window.Program.Signal("TERM");
        Assert.Equal(0, window.WaitForExit());
    }

    /// <summary>Deciphers a save with the command-line tool, under the keys of the settings that the game reads.</summary>
    JsonNode OpenSave(string name)
    {
        var keys = JsonNode.Parse(File.ReadAllText(Path.Combine(Path.GetDirectoryName(Executables.Game)!, "settings.json")))!["Keys"]!;
        // openssl takes the key and the IV as hexadecimal digits, while the settings hold them as
        // plain characters.
        string Hex(string key) => Convert.ToHexString(Encoding.ASCII.GetBytes((string)keys[key]!));
        var openssl = sandbox.Start("openssl", "enc", "-d", "-aes-128-cbc", "-base64", "-A",
            "-K", Hex("Storage"), "-iv", Hex("IV"), "-in", Path.Combine(sandbox.DataFolder, name));
        Assert.Equal(0, openssl.WaitForExit());
        return JsonNode.Parse(string.Concat(openssl.Output))!;
    }

    string SettingsFile(string json)
    {
        File.WriteAllText(sandbox.PathOf("mine.json"), json);
        return sandbox.PathOf("mine.json");
    }

    string Refusal(string dataFolder, params string[] arguments)
    {
        // WaitForExit returns only after all output has been read, so the single line expected in
        // Errors can't still be on its way.
        var game = sandbox.Start(Executables.Game, ["--data-dir", dataFolder, .. arguments]);
        Assert.NotEqual(0, game.WaitForExit());
        return Assert.Single(game.Errors);
    }
}
