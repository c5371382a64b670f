using System.Globalization;
using Tesselor.Board;
using Tesselor.Data;
using Tesselor.Store;
using Tesselor.Tests.Desktop;
using Tesselor.Tests.Support;
using Xunit.Abstractions;

namespace Tesselor.Tests.Robustness;

/// <summary>
/// The real executable, played with the mouse and killed at random moments; KILLS in the environment says how often.
/// Its log tells which moves it had taken by then, and its saves must hold them.
/// </summary>
public sealed class KillTests(ITestOutputHelper output)
{
    /// <summary>The levels that are rehearsed. A player who nears the last one starts again.</summary>
    const int Levels = 14;
    const int LongestLifeMilliseconds = 8000;

    // Lines of the game's log.
    const string Started = "LevelStatLogic:OnLevelStart", Released = "PlaceOnTileRegion", Landed = "CompleteMoveToBoard";

    readonly List<(int Level, Vector2 From, Vector2 To)> moves = [];
    Vector2 playButton, continueButton;

    static int Kills => int.Parse(Environment.GetEnvironmentVariable("KILLS") ?? "3", CultureInfo.InvariantCulture);

    [Fact]
    public void A_killed_game_loads_every_record_and_has_lost_at_most_the_move_in_hand()
    {
        using var sandbox = new Sandbox();
        using var newPlayer = TestGame.Steady();
        Rehearse();

        var (level, made) = (Levels, 0);
        foreach (var kill in Enumerable.Range(1, Kills))
        {
            if (level > Levels - 3)
            {
                Folders.Copy(newPlayer.DataFolder, sandbox.DataFolder);
                (level, made) = (1, 0);
            }

            var before = made;
            var game = PlayUntilKilled(sandbox, level, made);
            (level, made) = ReadProgress(sandbox);
            var (landed, released) = (Count(game, Landed), Count(game, Released));
            output.WriteLine($"Kill {kill}: level {level}, {released} moves made, {landed} landed, {made - before} saved");
            Assert.InRange(made - before, landed, released);
            Assert.DoesNotContain(game.Errors, line => line.Contains("DataMng") || line.Contains("Unhandled"));
        }
    }

    static int Count(ChildProcess game, string line) => game.Output.Count(it => it.StartsWith(line, StringComparison.Ordinal));

    /// <summary>Plays without a window, to learn where things are.</summary>
    void Rehearse()
    {
        using var game = TestGame.Steady().Launch();
        game.Tap("PlayBtn");
        playButton = game.WaitFor<MainUI>().PlayBtn.WorldBounds.Centre;
        foreach (var level in Enumerable.Range(1, Levels))
        {
            moves.AddRange(
                from piece in game.WaitForBoard().Pieces
                where piece.pieceBelow is not null
                let anchor = piece.ZeroHexa!.tileData!
                let cell = TileRegion.instance!.GetHexaTileBelow(anchor.X, anchor.Y)!
                select (level, piece.WorldPosition, game.Aim(piece, cell.WorldPosition)));
            game.Solve();
            game.Run(6);
            continueButton = game.FindAll("ContinueBtn").Single().WorldBounds.Centre;
            game.Tap("ContinueBtn");
        }
    }

    ChildProcess PlayUntilKilled(Sandbox sandbox, int level, int made)
    {
        var window = sandbox.Play("--debug", "--size", "360x640");
        var game = window.Program;
        using var life = new CancellationTokenSource();
        life.Token.Register(game.Process.Kill);
        try
        {
            Repeat(() => window.Click(playButton), until: Started);
            life.CancelAfter(Random.Shared.Next(LongestLifeMilliseconds));
            foreach (var move in moves.Skip(made))
            {
                if (move.Level > level)
                    Repeat(() => window.Click(continueButton), until: Started);
                level = move.Level;
                Repeat(() => window.Drag(move.From, move.To), until: Released);
            }
        }
        catch (Exception) when (life.IsCancellationRequested)
        {
            // The window has gone from under the pointer.
        }

        Assert.Equal(128 + 9, game.WaitForExit());
        sandbox.Display.Xdotool("mouseup", "1");
        return game;

        // The game takes no input while it animates, so each gesture is made until it counts.
        void Repeat(Action gesture, string until)
        {
            var before = Count(game, until);
            window.WaitUntil(() =>
            {
                if (Count(game, until) == before)
                    gesture();
                return Count(game, until) > before;
            }, until);
        }
    }

    /// <summary>Loads a copy of the saves, checks that they agree, and gives the level and all the moves that they hold.</summary>
    (int Level, int Moves) ReadProgress(Sandbox sandbox)
    {
        using var reader = new TestGame();
        Folders.Copy(sandbox.DataFolder, reader.DataFolder);
        reader.Launch();
        var (player, queue) = (DataMng.Instance.PlayerData, DataMng.Instance.ArrangeLevelData);
        var (finished, board) = (player.LevelIdFromMain - 1, DataMng.Instance.LevelSaveData.LevelSaved);

        Assert.Empty(Directory.GetFiles(reader.DataFolder, "*.damaged"));
        Assert.Equal((finished, finished), (queue.FinishedLevel.Count, player.CountFinishedLevels()));
        Assert.Equal(GameConfig.InitCash + finished / GameCtrl.LevelsPerBox * GameConfig.ChapterReward, player.Cash);
        var placed = board.ID == queue.GetLevelId() ? board.NormalList.Count(piece => piece.PlaceX != PieceData.InTray) : 0;
        return (finished + 1, moves.Count(move => move.Level <= finished) + placed);
    }
}
