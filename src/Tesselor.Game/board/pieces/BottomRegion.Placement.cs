namespace Tesselor.Board;

// Giving each piece its home.
public sealed partial class BottomRegion
{
    /// <summary>Finds a slot for each piece instead of using the one saved with the level.</summary>
    public bool CalculatePosition;

    TrayLayout layout = new();

    /// <summary>The centre of a slot, before the pieces are centred in the tray.</summary>
    public Vector2 GetPosition(int i, int j) => TrayLattice.GetPosition(new(i, j), Scene.TileSize);

    /// <summary>The slot centre within half a slot of a point, among the first 14 columns and rows; else (0, 0).</summary>
    public Vector2 GetNearHexaPosition(Vector2 midPos)
    {
        const int limit = 2 * TrayLattice.DicHeight;
        return TrayLattice.SlotNear(midPos, Scene.TileSize) is { X: >= 0 and < limit, Y: >= 0 and < limit } slot
            ? GetPosition(slot.X, slot.Y)
            : Vector2.Zero;
    }

    /// <summary>Starts a layout, with every slot free.</summary>
    public void SetAllDicPositions() => layout = new();

    public void PlacePiecePosition() => PieceList.ForEach(PlaceHexaPosition);

    /// <summary>Finds and takes a slot for a piece. One that fits nowhere keeps the slot that it has.</summary>
    public void PlaceHexaPosition(HexaPiece piece)
    {
        if (layout.PlaceHexaPosition(RoomOf(piece)) is { } slot)
            piece.pieceData.SetSlot(slot);
        else
            Log.Info($"The tray has no room for a piece of level {levelData!.ID}");
    }

    /// <summary>Centres the slots that the layout has taken.</summary>
    public void SetBottomMiddle() => SetHomesAround(layout.UsedSlots);

    void PlacePieces()
    {
        if (CalculatePosition)
        {
            SetAllDicPositions();
            PlacePiecePosition();
            SetBottomMiddle();
        }
        else if (RotateType)
        {
            SetRotateMiddle();
        }
        else
        {
            SetNormalMiddle();
        }
    }

    void SetNormalMiddle() => SetHomesAround(PieceList.SelectMany(piece => piece.Steps.Moved(piece.pieceData.Slot())));

    /// <summary>Centres the room that the pieces need at all their angles.</summary>
    void SetRotateMiddle() => SetHomesAround(PieceList.SelectMany(piece => RoomOf(piece).Sweep.Moved(piece.pieceData.Slot())));

    /// <summary>Puts every home on its slot, with the middle of the given slots in the middle of the tray.</summary>
    void SetHomesAround(IEnumerable<Hex> slots)
    {
        var middle = slots.Middle() * Scene.TileSize.Y;
        foreach (var piece in PieceList)
            piece.SetHome((Scene.Span(piece.pieceData.Slot()) - middle) * TrayLattice.Scale);
    }

    TrayPiece RoomOf(HexaPiece piece) =>
        new(piece.pieceData.Cells(), piece.pieceData.Width, RotateType ? piece.StartAngle : null);
}
