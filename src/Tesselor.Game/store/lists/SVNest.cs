/*
 * Decides at the start of each drag whether the movement runs along its own scroll view or across
 * it. A drag that goes across stops this view from scrolling, and PassOn sends its events to the
 * parent until the drag ends.
 */
namespace Tesselor.Store;

/// <summary>Lets a scroll view lie in one that scrolls the other way, by handing it the drags that go across.</summary>
public sealed class SVNest(ScrollView? parent) : Component, IDragHandler, IWheelHandler
{
    public enum Direction { Horizontal, Vertical }

    public ScrollView? parentSv = parent;

    Direction m_Direction, m_BeginDragDirection;

    public ScrollView sv => (ScrollView)Node;

    bool IsAcross => parentSv is not null && m_BeginDragDirection != m_Direction;

    public void OnBeginDrag(PointerEvent eventData)
    {
        var moved = Vector2.Abs(eventData.Delta);
        // Movement of 3 across and 8 down counts as vertical, and so does a tie.
        m_BeginDragDirection = moved.X > moved.Y ? Direction.Horizontal : Direction.Vertical;
        sv.Scrolls = !IsAcross;
        PassOn<IDragHandler>(static (to, it) => to.OnBeginDrag(it), eventData);
    }

    public void OnDrag(PointerEvent eventData) => PassOn<IDragHandler>(static (to, it) => to.OnDrag(it), eventData);

    public void OnEndDrag(PointerEvent eventData)
    {
        // Restored after every drag, since OnBeginDrag may have switched it off.
        sv.Scrolls = true;
        PassOn<IDragHandler>(static (to, it) => to.OnEndDrag(it), eventData);
    }

    public void OnScroll(PointerEvent eventData) => PassOn<IWheelHandler>(static (to, it) => to.OnWheel(it), eventData);

    void IWheelHandler.OnWheel(PointerEvent eventData) => OnScroll(eventData);

    protected override void OnCreated() => m_Direction = sv.Axis == Axis.Horizontal ? Direction.Horizontal : Direction.Vertical;

    void PassOn<T>(Action<T, PointerEvent> call, PointerEvent eventData)
    {
        if (IsAcross)
            parentSv!.Send(call, eventData);
    }
}
