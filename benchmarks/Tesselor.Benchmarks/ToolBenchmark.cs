using System.Diagnostics;
using Tesselor.Tests.Tools;
using Tesselor.Tools;

namespace Tesselor.Benchmarks;

/// <summary>Times the level tools over the whole level set, from the start of the program to its end.</summary>
static class ToolBenchmark
{
    public static IEnumerable<Figure> Measure()
    {
        using var folder = ToolFolder.WithTheGamesLevels();
        foreach (var pass in Enum.GetNames<BatchPass>())
            yield return new($"editor --pass {pass}", "s", Seconds(folder, "editor", "--pass", pass), Target: "under 10 s");
        yield return new("daily-set", "s", Seconds(folder, "daily-set"), Target: "under 5 s");
    }

    static double Seconds(ToolFolder folder, params string[] arguments)
    {
        var clock = Stopwatch.StartNew();
        var run = folder.Run(arguments);
        return run.ExitCode == 0 ? clock.Elapsed.TotalSeconds : throw new InvalidOperationException(run.Errors[0]);
    }
}
