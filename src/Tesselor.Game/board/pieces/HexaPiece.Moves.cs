using Tesselor.Data;

namespace Tesselor.Board;

// Lifting, landing and flying home. A move is saved and its cells are taken at the release; the flight only shows it.
public sealed partial class HexaPiece
{
    /// <summary>How far above the pointer the lowest tile of a held piece is.</summary>
    public const float Clearance = 0.2f * Stage.WorldUnit;

    const float LiftTime = 0.06f, CheatTime = 0.1f;
    const float LandingSpeed = 10 * Stage.WorldUnit, HomingSpeed = 15 * Stage.WorldUnit;

    /// <summary>It has been lifted since it was pressed. Until then, a release turns it.</summary>
    public bool Moved;

    /// <summary>Leads from the pointer to its anchor while it is held.</summary>
    public Vector2 upDelta;

    /// <summary>What is left of the way from where it lay up to the pointer.</summary>
    Vector2 liftLeft;

    static Vector2 Pointer => App.Current.Input.Pointer;

    /// <summary>The <see cref="upDelta"/> at which it hangs centred above the pointer.</summary>
    public Vector2 GetUpDelta() => new(-HexaNode.Position.X, Clearance - Steps.Box().Least.Y * Scene.TileSize.Y);

    public void OnPointerDown()
    {
        SetHexaTouchable(false);
        AudioMng.Instance.PlaySound("block_selected");
        (Moved, MatchHexaBelow, upDelta) = (false, null, GetUpDelta());
        if (GameCtrl.Instance.RotateType)
            RotatePointerDown();
        else
            NormalPointerDown();
    }

    public void OnDrag()
    {
        if (!Moved)
            Lift();
        Follow();
    }

    public void OnPointerUp()
    {
        if (Moved)
        {
            WhenMouseUp();
            return;
        }
        SwingTo(Angle + Hex.DegreesPerTurn);
        SaveAngle();
        SetHexaTouchable(true);
    }

    /// <summary>Sends it home, and reports whether anything changed.</summary>
    /// <param name="reset">Also turns it back to its start angle.</param>
    public bool MoveToBottom(bool reset)
    {
        if (Broken)
            return false;
        if (IsInTray)
            return reset && BackToStartAngle();

        if (reset)
        {
            SwingTo(StartAngle);
            pieceData.Angle = Angle;
        }
        LeaveBoard();
        var home = Scene.piecesBottomTransform.ToWorld(Home);
        FlyTo(home, TrayLattice.Scale, Vector2.Distance(home, WorldPosition) / HomingSpeed).Then(CompleteMoveToBottom);
        return true;
    }

    /// <summary>Flies to its own place, and sends home whatever is in the way.</summary>
    public void FlyToTileRegion()
    {
        if (pieceBelow is not { } outline || DragingArea.instance.ChoosenPiece is not null || Board.IsComplete)
            return;

        SetCoverStatus(false);
        foreach (var other in BottomRegion.instance!.PieceList)
        {
            if (other.isCovering && other.CoverList.Exists(outline.hexaTileBelowList.Contains))
                other.MoveToBottom(false);
        }
        SwingTo(0);
        pieceData.Angle = Angle;
        var target = outline.hexaTileBelowList.First(cell => cell.tileData == ZeroHexa!.tileData);
        Board.IsMatchPiece(this, target);
        Land(target, CheatTime);
    }

    static void Announce(string eventName) => QelEventManager.Instance.SendEventMessage(eventName);

    void NormalPointerDown() => Lift();

    /// <summary>A piece in the tray waits to see whether this is a tap or a drag.</summary>
    void RotatePointerDown()
    {
        if (!IsInTray)
            Lift();
    }

    void Lift()
    {
        Moved = true;
        SetCoverStatus(false);
        TakeOff();
        var way = liftLeft = WorldPosition - (Pointer + upDelta);
        this.ScaleTo(1, LiftTime);
        this.Count(1, 0, LiftTime, left =>
        {
            liftLeft = way * left;
            WorldPosition = Pointer + upDelta + liftLeft;
        }).Then(Follow);
        CastShadow(true, LiftTime);
    }

    // The search goes by where the lift will end, so that even the quickest flick lands where it was aimed.
    void Follow()
    {
        WorldPosition = Pointer + upDelta;
        Board.CheckMatch(this);
        WorldPosition += liftLeft;
    }

    void WhenMouseUp()
    {
        Board.ClearAllHighlight();
        if (MatchHexaBelow is { } target)
        {
            Log.Info("PlaceOnTileRegion");
            AudioMng.Instance.PlaySound("block_place");
            Land(target, Vector2.Distance(target.WorldPosition, WorldPosition) / LandingSpeed);
            new LevelStepTrackEvent().Trigger();
            return;
        }
        AudioMng.Instance.PlaySound("block_cancel");
        MoveToBottom(false);
        Announce(QelEventName.GuideTouchCheckWordFail);
    }

    void Land(HexaTileBelow target, float seconds)
    {
        SetHexaTouchable(false);
        SetCoverStatus(true);
        (pieceData.PlaceX, pieceData.PlaceY) = target.Cell;
        GameCtrl.Instance.SaveBoard();
        FlyTo(target.WorldPosition, 1, seconds).Then(() => CompleteMoveToBoard(target));
    }

    void CompleteMoveToBoard(HexaTileBelow target)
    {
        Log.Info("CompleteMoveToBoard");
        SetHexaTouchable(true);
        LieOn(target);
        Thud();
        Board.CheckGameComplete().Forget();
        if (pieceBelow is { Right: true })
        {
            Announce(QelEventName.FindWordUIStart);
            Announce(QelEventName.FindWordUIFinish);
        }
        else
        {
            Announce(QelEventName.GuideTouchCheckWordFail);
        }
    }

    void LieOn(HexaTileBelow cell)
    {
        SetParent(Scene.piecesTransform);
        (Position, Scale, MatchHexaBelow) = (cell.Position, Vector2.One, cell);
        Board.AddToBoardPieces(this);
    }

    void LeaveBoard()
    {
        pieceData.PlaceX = pieceData.PlaceY = PieceData.InTray;
        GameCtrl.Instance.SaveBoard();
        Board.ResetPiece(this);
        SetCoverStatus(false);
        CoverList.Clear();
        MatchHexaBelow = null;
    }

    void CompleteMoveToBottom()
    {
        SetHexaTouchable(true);
        SetParent(Scene.piecesBottomTransform);
        (Position, Scale) = (Home, new(TrayLattice.Scale));
        Board.RemoveFromBoardPieces(this);
    }

    /// <summary>Ends whatever flight it was on, and raises it above all that lies still.</summary>
    void TakeOff()
    {
        this.KillTweens();
        SetParent(Scene.dragRegion, keepWorld: true);
    }

    Tween FlyTo(Vector2 world, float scale, float seconds)
    {
        TakeOff();
        CastShadow(false, seconds);
        this.ScaleTo(scale, seconds);
        return this.MoveToWorld(world, seconds);
    }

    void CastShadow(bool isLifted, float seconds)
    {
        shadow.KillTweens();
        shadow.FadeTo(isLifted ? 0.42f : 0, seconds);
        shadow.SlideTo(isLifted ? new(6, -26) : Vector2.Zero, seconds);
    }

    /// <summary>Presses the tiles into their cells, from which they spring back.</summary>
    void Thud()
    {
        foreach (var tile in HexaTileAboveList)
        {
            tile.Flash(0.45f);
            tile.KillTweens();
            tile.Scale = new(0.88f);
            tile.ScaleTo(1, 0.22f).Eased(Ease.OutBack);
        }
    }
}
