namespace Tesselor.Engine;

/// <summary>The state of the pointer and the keys in this frame.</summary>
public sealed class Input
{
    readonly Stage stage;
    readonly PointerRouter pointer;
    readonly HashSet<Key> held = [], pressed = [], released = [];
    readonly HashSet<int> landed = [];
    int fingers;

    internal Input(Stage stage)
    {
        this.stage = stage;
        pointer = new(stage);
    }

    /// <summary>Where the pointer is, in world coordinates.</summary>
    public Vector2 Pointer => pointer.Position;

    public bool IsPointerDown => pointer.IsDown;
    public bool WasPointerPressed { get; private set; }
    public bool WasPointerReleased { get; private set; }

    /// <summary>Whether the pointer or any key is down, or was at some moment of this frame.</summary>
    public bool IsAnythingHeld => IsPointerDown || WasPointerPressed || held.Count + pressed.Count > 0;

    /// <summary>The field that takes what is typed. While there is one, keys reach nothing else.</summary>
    public InputField? Focused
    {
        get => field is { IsLive: true } ? field : null;
        internal set;
    }

    public bool IsHeld(Key key) => held.Contains(key);
    public bool WasPressed(Key key) => pressed.Contains(key);
    public bool WasReleased(Key key) => released.Contains(key);

    /// <summary>Whether a finger came down in this frame that brought those on the screen to this number.</summary>
    public bool HasFingerLanded(int number) => landed.Contains(number);

    internal void BeginFrame()
    {
        pressed.Clear();
        released.Clear();
        landed.Clear();
        WasPointerPressed = WasPointerReleased = false;
    }

    /// <summary>Ends every gesture, because its release may go to another window.</summary>
    internal void LetGo()
    {
        held.Clear();
        fingers = 0;
        pointer.LetGo();
    }

    internal void Handle(HostEvent next)
    {
        var at = stage.ToWorld(next.Position);
        switch (next.Kind)
        {
            case HostEventKind.PointerDown:
                WasPointerPressed |= next.Button == PointerButtons.Left;
                Focused = null;
                pointer.Press(at, next.Button);
                break;
            case HostEventKind.PointerMove:
                pointer.Move(at);
                break;
            case HostEventKind.PointerUp:
                WasPointerReleased |= next.Button == PointerButtons.Left;
                pointer.Release(at, next.Button);
                break;
            case HostEventKind.FingerDown:
                landed.Add(++fingers);
                break;
            case HostEventKind.FingerUp when fingers > 0:
                fingers--;
                break;
            case HostEventKind.Wheel:
                pointer.Turn(at, next.Wheel);
                break;
            case HostEventKind.Typed:
                Focused?.Type(next.Character);
                break;
            case HostEventKind.KeyDown when Focused is { } target:
                target.Press(next.Key);
                break;
            case HostEventKind.KeyDown when held.Add(next.Key):
                pressed.Add(next.Key);
                break;
            case HostEventKind.KeyUp when held.Remove(next.Key):
                released.Add(next.Key);
                break;
        }
    }
}
