namespace Tesselor.Engine;

/// <summary>Something that happened to the window. Positions are window pixels from the top left.</summary>
/// <param name="Kind">What happened.</param>
/// <param name="Position">Where the pointer was, for pointer and wheel events.</param>
/// <param name="Wheel">Notches turned; positive is away from the player, or to the right.</param>
/// <param name="Key">The key, for key events.</param>
/// <param name="Character">The character, for typed text.</param>
/// <param name="Button">The button that went down or up.</param>
public readonly record struct HostEvent(
    HostEventKind Kind, Vector2 Position = default, Vector2 Wheel = default, Key Key = default, char Character = default,
    PointerButtons Button = PointerButtons.Left);

public enum HostEventKind
{
    PointerDown, PointerMove, PointerUp, Wheel,
    FingerDown, FingerUp,
    KeyDown, KeyUp, Typed,
    FocusGained, FocusLost, Paused, Resumed,
}
