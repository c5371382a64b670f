/*
 * Press picks the nearest press handler and the nearest drag handler at or above the node that was
 * hit, and the later calls send their events to those two, whatever lies under the pointer by
 * then. One button leads the gesture, and EndGesture closes it for a release, a new press or a
 * loss of focus alike. Fields are updated before handlers are called, so a handler that calls back
 * in finds the new state.
 */
namespace Tesselor.Engine;

/// <summary>Turns the pointer's movements into presses, clicks and drags for the nodes under it.</summary>
sealed class PointerRouter(Stage stage)
{
    /// <summary>How far a press on a button may wander before the list around it starts to scroll.</summary>
    const float DragThreshold = 14;

    Node? pressed, dragged;
    bool dragging;
    PointerButtons held, leading;
    Vector2 pressPosition;

    public Vector2 Position { get; private set; }
    public bool IsDown { get; private set; }

    public void Press(Vector2 at, PointerButtons button)
    {
        held |= button;
        // A second button during a gesture is only noted in held, unless it is the left one, which
        // starts a new gesture.
        if (button != PointerButtons.Left && (IsDown || stage.NodeAt(at) is not { TakesEveryButton: true }))
            return;

        EndGesture(Position, mayClick: false);
        (Position, pressPosition, IsDown, leading) = (at, at, true, button);
        var hit = stage.NodeAt(at);
        (pressed, dragged) = (Nearest<IPressHandler>(hit), Nearest<IDragHandler>(hit));
        Send<IPressHandler>(pressed, static (to, it) => to.OnPointerDown(it));
    }

    public void Move(Vector2 to)
    {
        var delta = to - Position;
        Position = to;
        if (dragged is null || delta == Vector2.Zero)
            return;
        if (!dragging)
        {
            // A node that takes both presses and drags starts dragging at once and can still be
            // clicked. Otherwise, after a press at (0, 0), a move to (10, 0) waits, and one to
            // (15, 0) ends the press and begins the drag.
            if (dragged != pressed)
            {
                if (Vector2.Distance(to, pressPosition) < DragThreshold)
                    return;
                EndPress();
            }
            dragging = true;
            // This delta counts from the press, while the OnDrag that follows carries just the
            // last step.
            Send<IDragHandler>(dragged, static (to, it) => to.OnBeginDrag(it), to - pressPosition);
        }
        Send<IDragHandler>(dragged, static (to, it) => to.OnDrag(it), delta);
    }

    public void Release(Vector2 at, PointerButtons button)
    {
        if (button == leading)
            EndGesture(at, mayClick: true);
        // Cleared last, so that the closing events still carry this button.
        held &= ~button;
    }

    public void LetGo()
    {
        EndGesture(Position, mayClick: false);
        held = PointerButtons.None;
    }

    public void Turn(Vector2 at, Vector2 notches)
    {
        Move(at);
        Send<IWheelHandler>(Nearest<IWheelHandler>(stage.NodeAt(at)), static (to, it) => to.OnWheel(it), wheel: notches);
    }

    void EndGesture(Vector2 at, bool mayClick)
    {
        Move(at);
        // Must come after Move, which may begin a drag and so end the press; then there is no
        // click.
        var clicked = mayClick && pressed is not null && Nearest<IPressHandler>(stage.NodeAt(at)) == pressed ? pressed : null;
        var dropped = dragging ? dragged : null;
        (dragged, dragging, IsDown) = (null, false, false);

        EndPress();
        Send<IPressHandler>(clicked, static (to, it) => to.OnClick(it));
        Send<IDragHandler>(dropped, static (to, it) => to.OnEndDrag(it));
    }

    void EndPress()
    {
        var node = pressed;
        pressed = null;
        Send<IPressHandler>(node, static (to, it) => to.OnPointerUp(it));
    }

    static Node? Nearest<T>(Node? node) where T : class
    {
        while (node is not null && node.Get<T>() is null)
            node = node.Parent;
        return node;
    }

    // A node that was hidden in mid-gesture still hears the end of it, or it would wait for ever.
    void Send<T>(Node? node, Action<T, PointerEvent> call, Vector2 delta = default, Vector2 wheel = default)
    {
        if (node is { IsDestroyed: false })
            node.Send(call, new(Position, delta, pressPosition, wheel, held));
    }
}
