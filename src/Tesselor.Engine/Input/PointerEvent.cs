namespace Tesselor.Engine;

/// <summary>A pointer event, in world coordinates.</summary>
/// <param name="Position">Where the pointer is.</param>
/// <param name="Delta">How far it moved since the last event.</param>
/// <param name="PressPosition">Where it went down.</param>
/// <param name="Wheel">Notches turned, for a wheel event.</param>
/// <param name="Buttons">The buttons that are held, with the one that is just being released.</param>
public readonly record struct PointerEvent(
    Vector2 Position, Vector2 Delta, Vector2 PressPosition, Vector2 Wheel = default, PointerButtons Buttons = default);

[Flags]
public enum PointerButtons { None = 0, Left = 1, Middle = 2, Right = 4 }

/// <summary>A node or component that takes presses.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent eventData) { }

    /// <summary>Follows every press, also when a scroll view takes the gesture over or the window loses the focus.</summary>
    void OnPointerUp(PointerEvent eventData) { }

    /// <summary>Follows a release over the node that was pressed.</summary>
    void OnClick(PointerEvent eventData) { }
}

/// <summary>A node or component that takes drags.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent eventData) { }

    void OnDrag(PointerEvent eventData) { }

    void OnEndDrag(PointerEvent eventData) { }
}

/// <summary>A node or component that takes the wheel.</summary>
public interface IWheelHandler
{
    void OnWheel(PointerEvent eventData);
}
