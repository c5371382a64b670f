namespace Tesselor.Board;

// Its shape and its turns. The shape is kept in whole steps from the anchor; the nodes are only laid out from those.
public sealed partial class HexaPiece
{
    const float TurnTime = 0.14f;

    /// <summary>The anchor tile.</summary>
    public HexaTileAbove? ZeroHexa;

    /// <summary>The tile about which it turns, in a rotating level.</summary>
    public HexaTileAbove? MiddleHexa;

    /// <summary>Degrees anticlockwise from the way it lies in the level's map.</summary>
    public int Angle;

    public int StartAngle;

    /// <summary>Where its anchor lies in the tray, at its present angle.</summary>
    public Vector2 Home { get; private set; }

    /// <summary>The steps from the anchor to its tiles.</summary>
    public Hex[] Steps => [.. HexaTileAboveList.Select(tile => tile.Step)];

    /// <summary>The middle of the box around its tiles, from the anchor.</summary>
    public Vector2 GetMidPosition() => Steps.Middle() * Scene.TileSize.Y;

    public List<Vector2> GetTilesPosition() => HexaTileAboveList.ConvertAll(tile => tile.WorldPosition);

    public List<Vector2> GetTilesLocalPosition() => HexaTileAboveList.ConvertAll(tile => Scene.Span(tile.Step));

    /// <summary>Puts the anchor first among the tiles, and counts every step from it.</summary>
    public void SetZeroHexaIndexFirst()
    {
        var anchor = ZeroHexa!;
        HexaTileAboveList.Remove(anchor);
        HexaTileAboveList.Insert(0, anchor);
        var origin = anchor.Step;
        foreach (var tile in AllTiles)
            tile.Step -= origin;
        LayOut();
    }

    /// <summary>Makes the lowest tile of the leftmost column the anchor again, after turns.</summary>
    public void ResetZeroHexa()
    {
        ZeroHexa = HexaTileAboveList.MinBy(tile => tile.Step)!;
        Position += Scene.Span(ZeroHexa.Step) * Scale;
        SetZeroHexaIndexFirst();
    }

    /// <summary>Centres the holder on the tiles, which stay where they are.</summary>
    public void SetHexaNodeMiddle()
    {
        HexaNode.Position = GetMidPosition();
        LayOut();
    }

    /// <summary>Chooses the pivot. An empty cell gets an unseen tile, so that a tap on the middle of a ring turns it.</summary>
    public void SetMiddleHexa()
    {
        var pivot = Steps.Pivot();
        MiddleHexa = AllTiles.Find(tile => tile.Step == pivot);
        if (MiddleHexa is null)
        {
            AllTiles.Add(MiddleHexa = LetterPool.Instance.GetHexaTileAbove(HexaNode));
            MiddleHexa.Step = pivot;
        }
        SetHexaNodeMiddle();
    }

    /// <summary>Moves its home, and the piece too if it lies there.</summary>
    public void SetHome(Vector2 home)
    {
        Home = home;
        if (IsInTray)
            Position = home;
        foreach (var (cell, tile) in BottomBackgroundList.Zip(HexaTileAboveList))
            cell.SetPosition(home + Scene.Span(tile.Step) * TrayLattice.Scale);
    }

    /// <summary>Turns it by 60 degrees about its pivot.</summary>
    public void RotateSelf(bool bSave)
    {
        TurnTo(Angle + Hex.DegreesPerTurn);
        if (bSave)
            SaveAngle();
    }

    /// <summary>Turns it back and saves that; false when it has its start angle already.</summary>
    public bool BackToStartAngle()
    {
        if (Angle == StartAngle)
            return false;
        SwingTo(StartAngle);
        SaveAngle();
        return true;
    }

    public void SaveAngle()
    {
        pieceData.Angle = Angle;
        GameCtrl.Instance.SaveBoard();
    }

    /// <summary>Turns it, and its home with it, at once.</summary>
    public void TurnTo(int angle)
    {
        var turns = (angle - Angle) / Hex.DegreesPerTurn;
        var pivot = MiddleHexa?.Step ?? default;
        var shift = Scene.Span(pivot - pivot.Turned(turns));
        Angle = angle % 360;
        foreach (var tile in AllTiles)
            tile.Step = tile.Step.Turned(turns);
        HexaNode.Position = Turned(HexaNode.Position, turns * Hex.DegreesPerTurn);
        Position += shift * Scale;
        SetHome(Home + shift * TrayLattice.Scale);
        LayOut();
    }

    static Vector2 Turned(Vector2 offset, float degrees) =>
        Vector2.Transform(offset, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <summary>Turns it at once, and lets its picture catch up the shorter way round.</summary>
    void SwingTo(int angle)
    {
        var behind = MathF.IEEERemainder(HexaNode.Rotation + Angle - angle, 360);
        TurnTo(angle);
        HexaNode.KillTweens();
        HexaNode.Count(behind, 0, TurnTime, Lag);
        Lag(behind);
    }

    void Lag(float degrees)
    {
        var arm = HexaNode.Position - Scene.Span(MiddleHexa?.Step ?? default);
        (HexaNode.Rotation, HexaNode.Offset) = (degrees, Turned(arm, degrees) - arm);
    }

    void LayOut()
    {
        foreach (var tile in AllTiles)
            tile.Position = tile.Shadow.Position = Scene.Span(tile.Step) - HexaNode.Position;
    }
}
