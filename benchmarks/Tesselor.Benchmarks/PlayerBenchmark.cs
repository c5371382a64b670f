using Tesselor.Tests.Support;

namespace Tesselor.Benchmarks;

/// <summary>What a long life of play costs: the memory of many levels played in a row, and a veteran's moves.</summary>
static class PlayerBenchmark
{
    const int WarmUp = 20, Levels = 500, Landings = 100;

    public static IEnumerable<Figure> Measure()
    {
        var (before, after) = HeapOverLevels();
        yield return new($"Heap after {WarmUp} levels", "MB", before);
        yield return new($"... after {Levels} more", "MB", after, Target: "flat: within 1 MB");

        using var veteran = Players.Veteran();
        veteran.Tap("PlayBtn");
        var piece = veteran.WaitForBoard().Pieces.First(piece => piece.pieceBelow is { Right: false });
        yield return new("Landing at level 2000, a year of days", "ms",
            BoardBenchmark.Landing(veteran, piece, Landings), Target: "under 16 ms");
    }

    static (double Before, double After) HeapOverLevels()
    {
        using var game = TestGame.Steady().Launch();
        game.Tap("PlayBtn");
        void Play(int level)
        {
            game.Solve();
            game.RunUntil(() => game.FindAll("ContinueBtn").Any(game.CanReach), what: "the Continue button");
            // The level-end screen is drawn, so that the text it shows is laid out and painted as in the window.
            Studio.Use(renderer => renderer.Prepare(game.Host.App.Draw()));
            game.Tap("ContinueBtn");
        }

        Enumerable.Range(0, WarmUp).ToList().ForEach(Play);
        var before = Heap(game);
        Enumerable.Range(0, Levels).ToList().ForEach(Play);
        return (before, Heap(game));
    }

    /// <summary>The game's managed memory, without what the test host has recorded of its sounds, log and events.</summary>
    static double Heap(TestGame game)
    {
        game.Host.Sounds.Clear();
        game.Host.Logged.Clear();
        game.Tracked.Clear();
        return GC.GetTotalMemory(forceFullCollection: true) / 1e6;
    }
}
