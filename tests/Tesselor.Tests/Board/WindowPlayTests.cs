/*
 * Starts the built program in a sandbox and solves its first level with real mouse gestures.
 * Rehearse first plays that level without a window to learn where to drag and click. The test then
 * repeats each gesture until the save files, read by Saved, show its effect. This works only while
 * the rehearsal and the window lay out the level alike.
 */
using Tesselor.Data;
using Tesselor.Tests.Desktop;
using Tesselor.Tests.Support;

namespace Tesselor.Tests.Board;

/// <summary>The real executable, played with the mouse.</summary>
public sealed class WindowPlayTests
{
    [Fact]
    public void A_new_player_solves_the_first_level_continues_and_finds_the_progress_saved()
    {
        var (moves, continueAt) = Rehearse();
        using var sandbox = new Sandbox();
        var window = sandbox.Play();

        // Only the save files tell from outside that the game was ready for a gesture, so each is repeated until it counts.
        foreach (var (index, (from, to)) in moves.Index())
        {
            window.WaitUntil(() =>
            {
                window.Drag(from, to);
                // An unplaced piece has a PlaceX of -1, so zero or more means that it has landed.
                // While no such piece is saved the element is null, which does not match either.
                return Saved(sandbox).LevelSaveData.LevelSaved.NormalList.ElementAtOrDefault(index) is { PlaceX: >= 0 };
            }, $"piece {index} to land");
        }
        // The colour is awaited before clicking, as the button appears some time after the last
        // piece lands.
        window.WaitUntil(() => IsGreen(window.ColourAt(continueAt)), "the Continue button");
        window.WaitUntil(() =>
        {
            window.Click(continueAt);
            return Saved(sandbox).LevelSaveData.LevelSaved.ID == 2;
        }, "the second level");
        window.Close();

        Assert.Equal(0, window.WaitForExit());
        Assert.Empty(window.Program.Errors);
        var saved = Saved(sandbox);
        Assert.Equal(2, saved.PlayerData.LevelIdFromMain);
        Assert.Equal([1], saved.ArrangeLevelData.FinishedLevel);
    }

    /// <summary>Plays the same level without a window, to learn where things are.</summary>
    static (List<(Vector2 From, Vector2 To)> Moves, Vector2 ContinueAt) Rehearse()
    {
        using var game = TestGame.Launched().WaitForBoard();
        // Start and target are worked out for all pieces before solving, which moves them.
        var moves = game.Pieces.ConvertAll(
            piece => (piece.WorldPosition, game.Aim(piece, piece.pieceBelow!.hexaTileBelowList[0].WorldPosition)));
        game.Solve();
        game.Run(6);
        // The point lies near the left edge at half height, on the button's plain surface, where
        // its colour can be tested.
        return (moves, game.FindAll("ContinueBtn").Single().WorldBounds.PointAt(new(0.08f, 0.5f)));
    }

    /// <summary>
    /// Loads copies of the save files into an idle game of its own, so reading never writes into
    /// the folder the window is using.
    /// </summary>
    static DataMng Saved(Sandbox sandbox)
    {
        using var reader = new TestGame();
        foreach (var file in Directory.GetFiles(sandbox.DataFolder, "*.dat"))
            File.Copy(file, Path.Combine(reader.DataFolder, Path.GetFileName(file)));
        reader.LaunchIdle();
        return DataMng.Instance;
    }

    static bool IsGreen(int rgb) => Colour.Hex(rgb) is { R: < 0.5f, G: > 0.7f, B: < 0.65f };
}
