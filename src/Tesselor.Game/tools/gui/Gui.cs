namespace Tesselor.Tools;

/// <summary>
/// An immediate-mode interface over the game: <see cref="OnGUI"/> asks for its controls every frame, and those that it
/// doesn't ask for go. Areas are measured from the top left of the canvas, or of the window that they are in.
/// </summary>
/// <param name="order">Its place among the canvases.</param>
public abstract class Gui(int order = Gui.Order) : Component
{
    /// <summary>Above every panel, and below the ads and the system's sheets.</summary>
    protected const int Order = 10_000;

    readonly Node canvas = new Node(nameof(Gui)) { SortOrder = order }.Fill();
    readonly Dictionary<(Type Kind, string Name), Node> controls = [];
    readonly HashSet<Node> wanted = [];
    GuiWindow? window;

    protected float FontSize { get; set; } = 40;

    protected static Vector2 Screen => App.Current.Stage.Root.Size;

    protected static Rect Area(float x, float y, float width, float height) => Rect.At(new(x, y), new(width, height));

    /// <summary>An area given in fractions of the screen.</summary>
    protected static Rect Share(float x, float y, float width, float height) =>
        Rect.At(Screen * new Vector2(x, y), Screen * new Vector2(width, height));

    protected abstract void OnGUI();

    protected override void OnEnable() => Node.Fill().Add(canvas);

    protected override void Update()
    {
        wanted.Clear();
        OnGUI();
        foreach (var control in controls.Values)
            control.Active = wanted.Contains(control);
    }

    protected override void OnDestroy() => canvas.Destroy();

    /// <summary>Shows a button, and tells whether it has been clicked.</summary>
    protected bool Button(Rect area, string text) => Control<GuiButton>(area, text).Show(text, FontSize);

    /// <summary>A button of the size that the test panels use, with its corner at fractions of the screen.</summary>
    protected bool LargeButton(float x, float y, string text)
    {
        FontSize = (int)(0.035f * Screen.X);
        return Button(Share(x, y, 0.35f, 0.15f), text);
    }

    protected void Label(Rect area, string text)
    {
        var label = Control<Label>(area, text);
        (label.Text, label.FontSize, label.Align) = (text, FontSize, Align.Start);
    }

    /// <summary>Shows a text for editing, and gives it back with what has been typed.</summary>
    protected string TextField(Rect area, string name, string text) => Control<GuiField>(area, name).Show(text, FontSize);

    /// <summary>Shows a window with the controls that it asks for, and gives back where it has been dragged.</summary>
    protected Rect Window(int id, Rect area, Action<int> draw, string title)
    {
        window = Control<GuiWindow>(area, title);
        var dragged = window.Show(title);
        draw(id);
        window = null;
        return Rect.At(area.Min + dragged, area.Size);
    }

    T Control<T>(Rect area, string name) where T : Node, new()
    {
        if (!controls.TryGetValue((typeof(T), name), out var control))
            controls[(typeof(T), name)] = control = (window ?? canvas).Add(new T().Named(name));

        wanted.Add(control);
        return (T)control.Sized(area.Width, area.Height).Left(area.Centre.X).Top(area.Centre.Y);
    }
}
