/*
 * Runs the drivers listed in Drivers.Names, in a test game through LogOf and once through the
 * executable, and judges them by what they log or print and by the exit code.
 */
using Tesselor.Tests.Desktop;
using Tesselor.Tests.Support;
using Tesselor.Tools;

namespace Tesselor.Tests.Tools;

public sealed class DriverTests
{
    [Fact]
    public void Every_driver_runs_to_its_end_without_an_error()
    {
        // Only the part before the dot counts here, so TimerTest.Test1 and a second TimerTest
        // driver would make one of the twelve.
        Assert.Equal(12, Drivers.Names.DistinctBy(name => name.Split('.')[0]).Count());
        foreach (var name in Drivers.Names)
            LogOf(name);
    }

    [Theory]
    [InlineData("TimerTest.Test1", @"^Start: .*\nTimer .*\nTimer .*\nTimer2 .*$")]
    [InlineData("DateTimeTest.Test10", "^monthDiff: 1$")]
    [InlineData("ExtensionTest.Test1", @"l\.Slice\(1, 5\): \[\s*1,\s*2,\s*3,\s*4\s*\]")]
    [InlineData("ArrangeLevelLogicTest.Test", @"ArrangedLevelNum: \d+(\n(\d+\(\d\) ){5})+$")]
    public void A_driver_logs_what_its_service_gives(string name, string pattern) => Assert.Matches(pattern, LogOf(name));

    [Fact]
    public void The_executable_runs_a_driver_without_a_display_and_refuses_an_unknown_one()
    {
        using var sandbox = new Sandbox();
        var known = sandbox.Start(Executables.Game, "driver", "Test2");
        var unknown = sandbox.Start(Executables.Game, "driver", "Test3");

        Assert.Equal((0, 1), (known.WaitForExit(), unknown.WaitForExit()));
        Assert.Equal((4, "-----Done--------"), (known.Output.Length, known.Output[^1]));
        Assert.Contains("no driver 'Test3'", Assert.Single(unknown.Errors));
    }

    static string LogOf(string name)
    {
        // A fresh game for each name keeps one driver's messages out of the next one's log.
        // Joining them with newlines lets a pattern pin the whole log from ^ to $.
        using var game = new TestGame { Settings = { Debug = true } }.LaunchBare();
        game.Await(Drivers.Run(name));
        return string.Join('\n', game.Host.Logged.Select(line => line.Message));
    }
}
