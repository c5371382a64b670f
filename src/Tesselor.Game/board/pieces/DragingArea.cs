namespace Tesselor.Board;

/// <summary>Lies over the board and the tray, and hands each gesture to the piece on which it began.</summary>
public sealed class DragingArea : Node, IPressHandler, IDragHandler
{
    static readonly PerRun<DragingArea> current = new();

    /// <summary>The piece that is held.</summary>
    public HexaPiece? ChoosenPiece;

    Vector2 ClickPos;

    public DragingArea() => CatchesPointer = true;

    public static DragingArea instance => current.Value;

    /// <summary>How far, in window pixels, a tap that turns a piece may wobble: as far for a finger in any window.</summary>
    static float DeadZone => MonoUtils.instance.TileSize.Y / 6;

    public void OnPointerDown(PointerEvent eventData)
    {
        if (ChoosenPiece is not null || !GameCtrl.Instance.canClick)
            return;
        ClickPos = eventData.Position;
        ChoosenPiece = PieceAt(ClickPos);
        if (ChoosenPiece is null)
            return;
        ChoosenPiece.OnPointerDown();
        QelEventManager.Instance.SendEventMessage(QelEventName.GuideTouchWordBegin);
    }

    public void OnDrag(PointerEvent eventData)
    {
        if (ChoosenPiece is null || (!ChoosenPiece.Moved && Wobble(eventData.Position) < DeadZone))
            return;
        ChoosenPiece.OnDrag();
        QelEventManager.Instance.SendEventMessage(QelEventName.GuideTouchWordBegin);
    }

    public void OnPointerUp(PointerEvent eventData) => Release();

    /// <summary>Drops the held piece, if there is one.</summary>
    public void Release()
    {
        var piece = ChoosenPiece;
        ChoosenPiece = null;
        piece?.OnPointerUp();
    }

    protected override void OnCreated() => current.Value = this;

    /// <summary>How far the pointer is from where it went down, in window pixels.</summary>
    float Wobble(Vector2 pointer) => Vector2.Distance(pointer, ClickPos) * App.Current.Stage.Scale;

    static HexaPiece? PieceAt(Vector2 point)
    {
        var nearest = App.Current.Stage.NearestTagged(HexaTileAbove.TileItem, point);
        return nearest is HexaTileAbove tile ? BottomRegion.instance!.PieceList.Find(piece => piece.HasHexa(tile)) : null;
    }
}
