/*
 * Drains SDL's event queue and turns what it finds into HostEvents, which wait in a queue of their
 * own. DesktopHost calls Gather before each tick of the app, and its TryNextEvent hands the events
 * on through TryTake in the order they came. Quitting and exposure set flags instead: WasClosed
 * stays set for good, while DesktopHost clears WasExposed when it draws.
 */
namespace Tesselor.Desktop;

/// <summary>SDL's events in the engine's terms. They are queued, so a click shorter than a frame still counts.</summary>
sealed class WindowEvents
{
    readonly Queue<HostEvent> queue = new();

    public bool WasClosed { get; private set; }

    /// <summary>Set when the system has lost the window's picture.</summary>
    public bool WasExposed { get; set; }

    public bool TryTake(out HostEvent next) => queue.TryDequeue(out next);

    /// <summary>Takes in all that has happened, and tells whether the game has anything to handle.</summary>
    public bool Gather()
    {
        while (Sdl.PollEvent(out var next) != 0)
        {
            // Or-ing keeps what an earlier event has set while the loop goes on to the later ones.
            WasClosed |= next.Type == SdlEventType.Quit;
            WasExposed |= next is { Type: SdlEventType.Window, Window: SdlWindowEvent.Exposed };
            if (Translate(next) is { } translated)
                queue.Enqueue(translated);
            // Text has no arm in Translate, because a single event can carry several characters
            // and each becomes its own Typed event.
            if (next.Type != SdlEventType.TextInput)
                continue;
            // This walks UTF-16 units, so an emoji arrives as two Typed events, one for each
            // surrogate.
            foreach (var character in next.Text)
                queue.Enqueue(new(HostEventKind.Typed, Character: character));
        }
        // Events still untaken from an earlier call count too, but a close or an exposure alone
        // does not.
        return queue.Count > 0;
    }

    /// <summary>
    /// The arm that drops unknown buttons has to stand before the two for presses and releases, or
    /// those would report PointerButtons.None.
    /// </summary>
    static HostEvent? Translate(in SdlEvent it) => it.Type switch
    {
        SdlEventType.MouseMotion => new(HostEventKind.PointerMove, new(it.X, it.Y)),
        SdlEventType.MouseButtonDown or SdlEventType.MouseButtonUp when ButtonOf(it.Button) == PointerButtons.None => null,
        SdlEventType.MouseButtonDown => new(HostEventKind.PointerDown, new(it.X, it.Y), Button: ButtonOf(it.Button)),
        SdlEventType.MouseButtonUp => new(HostEventKind.PointerUp, new(it.X, it.Y), Button: ButtonOf(it.Button)),
        SdlEventType.FingerDown => new(HostEventKind.FingerDown),
        SdlEventType.FingerUp => new(HostEventKind.FingerUp),
        SdlEventType.MouseWheel => new(HostEventKind.Wheel, new(it.WheelPointerX, it.WheelPointerY), new(it.WheelX, it.WheelY)),
        SdlEventType.KeyDown => new(HostEventKind.KeyDown, Key: KeyOf(it.KeyCode)),
        SdlEventType.KeyUp => new(HostEventKind.KeyUp, Key: KeyOf(it.KeyCode)),
        SdlEventType.Window => it.Window switch
        {
            SdlWindowEvent.FocusGained => new(HostEventKind.FocusGained),
            SdlWindowEvent.FocusLost => new(HostEventKind.FocusLost),
            SdlWindowEvent.Minimised => new(HostEventKind.Paused),
            SdlWindowEvent.Restored or SdlWindowEvent.Maximised => new(HostEventKind.Resumed),
            _ => null,
        },
        _ => null,
    };

    static PointerButtons ButtonOf(byte number) => number switch
    {
        1 => PointerButtons.Left,
        2 => PointerButtons.Middle,
        3 => PointerButtons.Right,
        _ => PointerButtons.None,
    };

    /// <summary>
    /// SDL names a printing key by its unshifted character, so 'c' gives Key.A + 2, and F3, which
    /// is Scan + 60, gives Key.F1 + 2. This needs the letters, digits and function keys each to be
    /// consecutive in Key.
    /// </summary>
    static Key KeyOf(int code)
    {
        // A key that types nothing is known by its scan code with this bit set.
        const int Scan = 1 << 30, F1 = Scan + 58, F12 = Scan + 69, PadEnter = Scan + 88;
        const int Right = Scan + 79, Left = Scan + 80, Down = Scan + 81, Up = Scan + 82;

        return code switch
        {
            >= 'a' and <= 'z' => Key.A + (code - 'a'),
            >= '0' and <= '9' => Key.D0 + (code - '0'),
            >= F1 and <= F12 => Key.F1 + (code - F1),
            ' ' => Key.Space,
            '\r' or PadEnter => Key.Enter,
            '\e' => Key.Escape,
            '\b' => Key.Backspace,
            '\x7F' => Key.Delete,
            '\t' => Key.Tab,
            Left => Key.Left,
            Right => Key.Right,
            Up => Key.Up,
            Down => Key.Down,
            _ => Key.None,
        };
    }
}
