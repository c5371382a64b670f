using Tesselor.Board;
using Tesselor.Data;

namespace Tesselor.Tests.Support;

// Starting levels, and playing them with the pointer.
public sealed partial class TestGame
{
    /// <summary>The longest frame that the game takes whole; waits go by in these.</summary>
    const float Stride = FrameTime.LongestFrame;

    /// <summary>The rows that the daily-challenge table has at every launch instead of those that ship, if any.</summary>
    string[] dailyRows = [];

    /// <summary>The level's ordinary pieces, then its extra ones.</summary>
    public List<HexaPiece> Pieces => BottomRegion.instance!.PieceList;

    public HexaPiece ExtraPiece => Pieces.First(piece => piece.pieceBelow is null);

    /// <summary>The cells on which pieces lie.</summary>
    public List<Hex> CoveredCells =>
        [.. from cell in TileRegion.instance!.AllBelowHexa where cell.hasCover && cell.tileData!.Type >= 0 select cell.Cell];

    /// <summary>A first launch by a player who needs no lessons, with a hand-made level ready to be played.</summary>
    public static TestGame Playing(string map) => new TestGame().SkipLessons().Launch().Play(map);

    /// <summary>Before a launch: marks the tutorial and the help for turning pieces as seen.</summary>
    public TestGame SkipLessons() => Arrange(() =>
    {
        var records = DataMng.Instance;
        records.OtherData.GuideSteps = [99, 99, 99, 99];
        records.OtherData.Save();
        records.PlayerData.FirstEnterRotate = false;
        records.PlayerData.Save();
    });

    /// <summary>
    /// Plays a map in place of the main line's next level, by saving it as that level's board; its pieces keep the order of
    /// the map. A rotating map is played as today's challenge, and is that table's only row from then on, because the game
    /// takes a turning level's board only while its map is the table's. Its pieces take their start angles in the order
    /// in which the table's reading puts them, the largest first.
    /// </summary>
    public TestGame Play(string map, int levelType = 0)
    {
        var level = new LevelData { LevelType = levelType };
        level.ReadMap(map);
        return level.Rotates() ? PlayAsChallenge(level, map) : PlayInMainLine(level);
    }

    /// <summary>Leaves whatever is showing, and starts or resumes a regular level.</summary>
    public TestGame PlayLevel(int id) => Start(() => GameCtrl.Instance.startHexaById(id));

    /// <summary>Leaves whatever is showing, and starts or resumes a day's next step.</summary>
    public TestGame PlayDaily(DateTime? date = null) => Start(() => GameCtrl.Instance.startDCHexa(date ?? DateTimeUtil.Now));

    /// <summary>Kills the game, launches it again and goes back into the level that was running.</summary>
    public void KillAndResume()
    {
        var (type, id, date) = (GameCtrl.Instance.PlayingType, GameCtrl.Instance.PlayingLevelId, GameCtrl.Instance.DCDate);
        Launch();
        _ = type == PuzzleType.DC ? PlayDaily(date) : PlayLevel(id);
    }

    /// <summary>
    /// Runs until the level and its pieces take input, or until it turns out to be solved, closing the popups that come
    /// before it.
    /// </summary>
    public TestGame WaitForBoard()
    {
        Hurry(() =>
        {
            if (GameCtrl.Instance is { isGaming: true, IsPopupFinish: false } && TopPanel != UIName.GameUI)
                CloseUnlessClosing(TopPanel!);
            return (GameCtrl.Instance.canClick && BottomRegion.instance is { IsRevealed: true })
                || TileRegion.instance is { IsComplete: true };
        }, "the board");
        return this;
    }

    /// <summary>Where the pointer must be for a held piece's anchor to hang over a point.</summary>
    public Vector2 Aim(HexaPiece piece, Vector2 world) => world - piece.GetUpDelta();

    /// <summary>Presses a piece and carries its anchor over a cell, without letting go.</summary>
    public void Carry(HexaPiece piece, Hex to, Vector2 miss = default)
    {
        var (grip, cell) = (piece.WorldPosition, TileRegion.instance!.GetHexaTileBelow(to.X, to.Y)!);
        Host.Press(grip);
        Assert.Same(piece, DragingArea.instance.ChoosenPiece);
        Host.MoveTo(Aim(piece, cell.WorldPosition + miss));
    }

    /// <summary>Lets go where the pointer is, and waits until every piece lies still.</summary>
    public void Drop()
    {
        Host.Release(Host.App.Input.Pointer);
        WaitForPieces();
    }

    public void WaitForPieces() =>
        Hurry(() => Pieces.TrueForAll(piece => piece.IsInTray || piece.IsOnBoard || piece.Broken), "the pieces to lie still");

    /// <summary>Drags a piece so that its anchor comes to a cell.</summary>
    public void Drag(HexaPiece piece, Hex to)
    {
        Carry(piece, to);
        Drop();
    }

    /// <summary>Taps a piece in the tray of a rotating level.</summary>
    public void Turn(HexaPiece piece) => Tap(piece.MiddleHexa!.WorldPosition);

    /// <summary>Turns a piece as far as it needs, and drags it to its own place.</summary>
    public void Place(HexaPiece piece)
    {
        for (var taps = 0; piece.Angle != 0 && taps < Hex.Sides; taps++)
        {
            Turn(piece);
            Step(Stride);
        }
        Drag(piece, piece.ZeroHexa!.tileData!.Cell());
    }

    /// <summary>Puts every piece in its place, and runs until the level-end screen opens.</summary>
    public void Solve()
    {
        WaitForBoard();
        foreach (var piece in Pieces.FindAll(piece => piece.pieceBelow is { Right: false }))
            Place(piece);
        Assert.True(TileRegion.instance!.IsComplete, $"Level {GameCtrl.Instance.PlayingLevelId} is not solved.");
        Hurry(() => TileRegion.instance.levelData is null, "the level to end");
    }

    /// <summary>Quits the running level, if there is one, and closes every panel.</summary>
    public void LeaveEverything()
    {
        if (GameCtrl.Instance.isGaming)
            GameCtrl.Instance.Quit();
        Hurry(() =>
        {
            Panels.ForEach(CloseUnlessClosing);
            return Panels.Count == 0;
        }, "every panel to close");
    }

    static void CloseUnlessClosing(string panel)
    {
        if (UIManager.Instance.GetUIByName(panel) is { IsClosing: false })
            UIHelp.Close(panel);
    }

    TestGame PlayInMainLine(LevelData level)
    {
        GameCtrl.Instance.CheckArrangeLevel();
        level.ID = DataMng.Instance.ArrangeLevelData.GetLevelId();
        DataMng.Instance.LevelSaveData.LevelSaved = level;
        DataMng.Instance.LevelSaveData.Save();
        return PlayLevel(level.ID);
    }

    TestGame PlayAsChallenge(LevelData level, string map)
    {
        dailyRows = [$"1 1 1 {level.LevelType} {map}"];
        SetRows<DCLevelTable>(dailyRows);
        var today = DCData.DayKey(DateTimeUtil.Now);
        level.ID = GameCtrl.Instance.CalcLevelId(today);
        DataMng.Instance.LevelSaveData.DCLevelSavedDic[today] = level;
        DataMng.Instance.LevelSaveData.Save();
        return PlayDaily();
    }

    TestGame Start(Func<Task> start)
    {
        LeaveEverything();

        Tracked.Clear();
        start().Forget();
        return WaitForBoard();
    }

    void Hurry(Func<bool> done, string what) => RunUntil(done, 3 * Patience, what, Stride);
}
