/*
 * Moves one puzzle piece between tray and board: it follows the pointer, then flies to where it
 * belongs. The status gates each step: a press starts a drag only from rest, a release starts a
 * flight, and the callback at the flight's end sets the resting status and layer. Tiles forward
 * their pointer events here. A drop goes to the board when there are as many matches as tiles, and
 * otherwise back to the tray cell.
 */
using Tesselor.Board;

namespace Tesselor.Tools;

/// <summary>A piece of the earlier board design: dragged from its tray cell, it snaps to its matches or flies back.</summary>
public sealed class Piece : Node
{
    const float LiftTime = 0.06f, ShrinkTime = 0.2f, TrayScale = 0.5f;

    // World units a second.
    const float SnapSpeed = 10, ReturnSpeed = 15, RecallSpeed = 20;

    public readonly List<Vector2> defaultPositions = [], boardPositions = [], tilePositions = [];

    /// <summary>The board cells under its tiles.</summary>
    public readonly List<Tile> matches = [];

    /// <summary>
    /// The order matters: the first tile serves as the centre, and tiles pair by index with the
    /// matched cells.
    /// </summary>
    public readonly List<Tile> tiles = [];

    /// <summary>Shown while it lies in the tray.</summary>
    public readonly Node shadows = new(nameof(shadows));

    public int id, color;
    public Vector2 center, bottomPosition;

    /// <summary>The tray cell to which it returns.</summary>
    public Tile bottomBackground = null!;

    public Status status = Status.OnBottom;

    // Where it and the pointer were when the drag began, and how far it is lifted.
    public Vector2 beginPosition, beginTouchPosition, upDelta;

    public bool isExtra;

    public Piece() => Add(shadows);

    public enum Status { Dragging, OnBoard, OnBottom, OnTween }

    public Tile tileCenter => tiles[0];

    static MonoUtils Scene => MonoUtils.instance;

    public void UpdatePiece() => shadows.Active = status == Status.OnBottom;

    /// <summary>The lift that brings its lowest tile level with the pointer.</summary>
    public Vector2 GetUpDelta() => new(0, beginTouchPosition.Y - tiles.Min(tile => tile.WorldPosition.Y));

    public void OnPointerDown(PointerEvent eventData)
    {
        if (status is not (Status.OnBoard or Status.OnBottom))
            return;

        this.KillTweens();
        (beginPosition, beginTouchPosition) = (WorldPosition, eventData.Position);
        // Reads the touch position set just above. With the piece at Y 50, its lowest tile at 20
        // and the pointer at 60, the lift is 40 and the piece heads for 90.
        upDelta = GetUpDelta();
        this.ScaleTo(1, LiftTime);
        this.MoveToWorld(beginPosition + upDelta, LiftTime);
        matches.Clear();
        boardPositions.Clear();
        Enter(Status.Dragging, Scene.dragRegion);
    }

    public void OnDrag(PointerEvent eventData)
    {
        if (status == Status.Dragging)
            WorldPosition = eventData.Position - beginTouchPosition + beginPosition + upDelta;
    }

    public void OnEndDrag()
    {
        // Stopping the tweens of a piece in flight would strand it there, deaf to every touch.
        if (status != Status.Dragging)
            return;

        // After a release within LiftTime, the lift would otherwise still be pulling against the
        // flight.
        this.KillTweens();
        ProcessNormalOnDragEnd();
        // From here presses and recalls are ignored until the flight's callback sets a resting
        // status.
        status = Status.OnTween;
        ResetMatchColor();
    }

    public void ProcessNormalOnDragEnd()
    {
        if (matches.Count == tiles.Count)
            FlyTo(matches[0], SnapSpeed).Then(CompleteMoveToBoard);
        else
            FlyHome(ReturnSpeed).Then(CompleteMoveToBottom_EndDrag);
    }

    public void MoveToBottom()
    {
        if (status != Status.OnBoard)
            return;

        Enter(Status.OnTween, Scene.dragRegion);
        FlyHome(RecallSpeed).Then(CompleteMoveToBottom);
    }

    public void CompleteMoveToBoard()
    {
        Enter(Status.OnBoard, Scene.piecesTransform);
        foreach (var cell in matches)
        {
            cell.hasCover = true;
            // The press emptied this list, so it ends up with the cells of this drop alone.
            boardPositions.Add(cell.position);
        }

        UpdateTileBoardPosition();
        TileRegion.instance!.CheckGameComplete().Forget();
    }

    public void UpdateTileBoardPosition()
    {
        foreach (var (tile, covered) in tiles.Zip(boardPositions))
            tile.boardPosition = covered;
    }

    public void CompleteMoveToBottom()
    {
        Enter(Status.OnBottom, Scene.piecesBottomTransform);
        FadeIn();
    }

    public void CompleteMoveToBottom_EndDrag() => CompleteMoveToBottom();

    /// <summary>
    /// Sets full opacity at once and keeps the other colour channels.
    /// </summary>
    public void FadeIn() => tiles.ForEach(tile => tile.tileImage.Colour = tile.tileImage.Colour with { A = 1 });

    public void HighlightMatchColor()
    {
        foreach (var cell in matches)
        {
            var highlight = Scene.highlightsTransform.Add(LetterPool.Instance.GetHighlightTile());
            (highlight.Sprite, highlight.WorldPosition) = (Scene.previewSprites[color], cell.WorldPosition);
        }
    }

    /// <summary>
    /// Clears the whole highlight layer, whichever piece filled it. The list is a snapshot, so
    /// handing nodes back to the pool can't disturb the walk over the children.
    /// </summary>
    public void ResetMatchColor() =>
        Scene.highlightsTransform.Children.Where(node => node.Active).ToList().ForEach(LetterPool.Instance.PushHighlight);

    protected override void OnStart()
    {
        tiles.ForEach(tile => tile.tileImage.Sprite = Scene.TileSprite(color));
        UpdatePiece();
        Log.Info(FormattableString.Invariant($"{tileCenter.WorldPosition}"));
    }

    /// <summary>
    /// The status must change before UpdatePiece, which reads it to show or hide the shadows.
    /// Keeping the world position stops the piece from jumping between layers.
    /// </summary>
    void Enter(Status next, Node layer)
    {
        status = next;
        SetParent(layer, keepWorld: true);
        UpdatePiece();
    }

    /// <summary>
    /// Duration follows distance, so the speed stays the same: 30 world units at speed 15 take 2
    /// seconds.
    /// </summary>
    Tween FlyTo(Tile cell, float speed) =>
        this.MoveToWorld(cell.WorldPosition, Vector2.Distance(WorldPosition, cell.WorldPosition) / Stage.WorldUnit / speed);

    Sequence FlyHome(float speed) =>
        this.Sequence().Append(FlyTo(bottomBackground, speed)).Join(this.ScaleTo(TrayScale, ShrinkTime));
}
