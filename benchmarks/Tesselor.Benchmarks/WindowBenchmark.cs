using System.Diagnostics;
using System.Drawing;
using System.Numerics;
using Tesselor.Store;
using Tesselor.Tests.Support;

namespace Tesselor.Benchmarks;

/// <summary>Launches the game and a bare window by turns, and watches both from the outside.</summary>
static class WindowBenchmark
{
    const int Launches = 7;

    // Long enough to take in the occasional shine of a button.
    const int IdleSeconds = 30;

    static readonly TimeSpan Settling = TimeSpan.FromSeconds(5), Sample = TimeSpan.FromSeconds(3);

    // Both windows open in the middle of a black screen.
    static readonly Rectangle Middle = new(VirtualDisplay.Width / 2, VirtualDisplay.Height / 2, 1, 1);

    public static IEnumerable<Figure> Measure()
    {
        using var sandbox = new Sandbox();
        var display = sandbox.Display;
        var playButton = PrepareReturningPlayer(sandbox);
        ChildProcess Game() => sandbox.Start(Executables.Game, "--data-dir", sandbox.DataFolder, "--size", "540x960");
        ChildProcess Bare() => sandbox.Start(Executables.Of("Tesselor.BareWindow"));

        var window = new GameWindow(display, Game());
        Thread.Sleep(Settling);
        var (home, homeColour) = (window.ToScreen(playButton), UsualColour(window, playButton));
        End(window.Program);
        bool IsDrawn() => display.Capture(Middle)[0, 0] != 0;
        bool IsHome() => display.Capture(new(home, new(1, 1)))[0, 0] == homeColour;

        var launches = Enumerable.Range(0, Launches)
            .Select(_ => (Game: Moments(display, Game, IsDrawn, IsHome), Bare: Moments(display, Bare, IsDrawn)[0]))
            .ToList();
        var bare = Figure.Median(launches.Select(it => it.Bare));
        yield return new("Launch to first frame", "ms", Figure.Median(launches.Select(it => it.Game[0])), bare, "within 1.5 x");
        yield return new("... to the home screen, levels loaded", "ms",
            Figure.Median(launches.Select(it => it.Game[1])), bare, "within 4 x");

        window = new GameWindow(display, Game());
        Thread.Sleep(Settling);
        window.Click(playButton);
        var (game, bareRest) = (AtRest(window.Program), AtRest(Bare()));
        yield return new("Memory on a still level", "MB", game.Megabytes, bareRest.Megabytes, "within 1.75 x");
        yield return new("Share of a core on a still level", "%",
            Figure.Median(game.Percents), Figure.Median(bareRest.Percents), "under 2 %");
        yield return new("... with the buttons' shine", "%", game.Percents.Average(), bareRest.Percents.Average());
    }

    /// <summary>Leaves saves that lead to the home screen, and returns where its Play button is.</summary>
    static Vector2 PrepareReturningPlayer(Sandbox sandbox)
    {
        using var game = new TestGame { Clock = { Now = DateTimeOffset.UtcNow } }.SkipLessons().Launch().Launch();
        game.Run(2);
        sandbox.CopySaves(game.DataFolder);
        return game.WaitFor<MainUI>().PlayBtn.WorldBounds.Centre;
    }

    /// <summary>The colour that a point of a window shows most of the time, between the buttons' shine.</summary>
    static int UsualColour(GameWindow window, Vector2 world) => Enumerable.Range(0, 9)
        .Select(_ =>
        {
            Thread.Sleep(200);
            return window.ColourAt(world);
        })
        .CountBy(colour => colour)
        .MaxBy(it => it.Value).Key;

    /// <summary>Starts a program on an empty screen, and returns the milliseconds until each of the moments in turn.</summary>
    static double[] Moments(VirtualDisplay display, Func<ChildProcess> start, params Func<bool>[] moments)
    {
        Patience.Until(() => display.Capture(Middle)[0, 0] == 0, "an empty screen");
        var watch = Stopwatch.StartNew();
        var program = start();
        var times = moments.Select(moment =>
        {
            Patience.Until(moment, "a moment of the launch", pollMilliseconds: 1);
            return watch.Elapsed.TotalMilliseconds;
        }).ToArray();
        End(program);
        return times;
    }

    static (double Megabytes, List<double> Percents) AtRest(ChildProcess program)
    {
        var process = program.Process;
        Thread.Sleep(Settling);
        List<double> percents = [];
        while (percents.Count * Sample.TotalSeconds < IdleSeconds)
        {
            var before = process.TotalProcessorTime;
            Thread.Sleep(Sample);
            process.Refresh();
            percents.Add(100 * (process.TotalProcessorTime - before) / Sample);
        }
        var figures = (process.WorkingSet64 / 1e6, percents);
        End(program);
        return figures;
    }

    static void End(ChildProcess program)
    {
        program.Signal("TERM");
        program.WaitForExit();
    }
}
