using System.Diagnostics;
using System.Numerics;
using Tesselor.Board;
using Tesselor.Framework;
using Tesselor.Tests.Support;

namespace Tesselor.Benchmarks;

/// <summary>The frames of play on a level of twelve pieces and an extra one: all but the graphics driver's share.</summary>
static class BoardBenchmark
{
    const int WarmUpFrames = 60, DragFrames = 6000, Landings = 300;

    public static IEnumerable<Figure> Measure()
    {
        using var game = new TestGame().SkipLessons().Launch();
        game.PlayLevel(LogicMng.Instance.ChapterLogic.GetAllChapterLevelData().Last(level => level.PieceCount is (12, 1)).Id);
        game.Pieces[..6].ForEach(game.Place);
        var piece = game.Pieces[6];
        var place = piece.ZeroHexa!.tileData!.Cell();

        game.Carry(piece, place);
        var aim = game.Host.App.Input.Pointer;
        double DragFrame(int frame) =>
            Time(game, () => game.Host.MoveTo(aim + 150 * new Vector2(MathF.Cos(frame / 9f), MathF.Sin(frame / 7f))));
        // The first frames load the board's pages and paint its text, once for the whole level.
        _ = Enumerable.Range(0, WarmUpFrames).Select(DragFrame).ToList();
        var collections = OlderCollections();
        var drag = Figure.Median(Enumerable.Range(WarmUpFrames, DragFrames).Select(DragFrame));
        collections = OlderCollections() - collections;
        var drawCalls = Studio.Use(renderer => renderer.DrawCalls);
        game.Drop();

        return
        [
            new("Drag frame, 12 pieces", "ms", drag, Target: "under 0.5 ms"),
            new($"Older collections in {DragFrames} drags", "", collections, Target: "none"),
            new("Draw calls of a drag frame", "", drawCalls, Target: "at most 30"),
            new("Landing with its saves", "ms", Landing(game, piece, Landings), Target: "under 4 ms"),
        ];
    }

    /// <summary>The median time of a piece dropped right on its cells: saved, counted and laid down in the one frame.</summary>
    public static double Landing(TestGame game, HexaPiece piece, int rounds)
    {
        var place = piece.ZeroHexa!.tileData!.Cell();
        double Round(int round)
        {
            game.Carry(piece, place);
            game.Run(0.1f);
            var time = Time(game, () => game.Host.Release(game.Host.App.Input.Pointer));
            game.WaitForPieces();
            return time;
        }
        return Figure.Median(Enumerable.Range(0, rounds).Select(Round));
    }

    // A collection of the first generation or the second stops the frame for much longer than one of new objects.
    static int OlderCollections() => GC.CollectionCount(1);

    static double Time(TestGame game, Action frame)
    {
        var start = Stopwatch.GetTimestamp();
        frame();
        var list = game.Host.App.Draw();
        var inGame = Stopwatch.GetElapsedTime(start);
        return Studio.Use(renderer =>
        {
            start = Stopwatch.GetTimestamp();
            renderer.Prepare(list);
            return (inGame + Stopwatch.GetElapsedTime(start)).TotalMilliseconds;
        });
    }
}
