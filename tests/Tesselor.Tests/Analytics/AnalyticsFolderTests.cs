/*
 * Checks the files in which the local analytics services write their calls: how they are rotated,
 * what happens if one cannot be written, and which numbers are left out. Each test ends the game
 * with Kill or Quit before it reads the journals back.
 */
using Tesselor.LocalServices;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Analytics;

public sealed class AnalyticsFolderTests
{
    [Fact]
    public void A_full_file_makes_way_and_only_one_older_file_is_kept()
    {
        using var game = TestGame.Idle();
        // Each message takes a third of the limit and its line adds a little more, so two fit and
        // a third does not. The files hold ab, then cd, then e; when e starts a new file, ab is
        // dropped.
        foreach (var letter in "abcde")
            App.Service<ICrashReporter>().Log(new(letter, AnalyticsFolder.FileLimit / 3));
        game.Kill();

        Assert.Equal(("cd", "e"), (Letters("crashlytics.1"), Letters("crashlytics")));
        Assert.Equal(2, Directory.GetFiles(Path.Combine(game.DataFolder, "analytics")).Length);

        string Letters(string file) => string.Concat(game.Journal(file).Select(line => line["message"]!.ToString()[0]));
    }

    [Fact]
    public void A_file_that_cannot_be_written_stops_neither_the_game_nor_the_other_files()
    {
        using var game = new TestGame().SkipLessons();
        // A directory where the file belongs makes opening it fail. On Linux the link to /dev/full
        // adds the other case, a file that opens but refuses every write.
        Directory.CreateDirectory(game.AnalyticsPath("firebase"));
        if (OperatingSystem.IsLinux())
            File.CreateSymbolicLink(game.AnalyticsPath("thinkingdata"), "/dev/full");

        game.Launch().Solve();
        game.Quit();

        Assert.Contains("LogAppEvent fb_mobile_level_achieved {fb_level:2}", game.Calls("facebook"));
    }

    [Fact]
    public void Numbers_that_JSON_cannot_hold_are_left_out()
    {
        using var game = TestGame.Idle();
        App.Service<IAppAnalytics>().LogEvent("odd", [new("a", double.NaN), new("b", 1e30), new("c", 2.0), new("d", 1L << 40)]);
        game.Kill();

        Assert.Equal(["LogEvent odd {b:1E+30,c:2.0,d:1099511627776}"], game.Calls("firebase"));
    }
}
