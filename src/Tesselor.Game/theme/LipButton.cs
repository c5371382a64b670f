namespace Tesselor.Theming;

/// <summary>A button whose face sinks onto its lip under the pointer, and that greys out while it is not interactable.</summary>
public class LipButton : Button
{
    /// <summary>A lower button shrinks its content and its details with it.</summary>
    public const float FullHeight = 140;

    const float Radius = 36, LipHeight = 13, Travel = 9, Padding = 22;

    readonly Image shadow = Theme.Shadow(alpha: 0.3f), lip = Theme.Box(Radius), gloss = new("ui/button_gloss");
    readonly Image face = Theme.Box(Radius);
    readonly StackLayout content = StackLayout.Row(18);
    readonly float cornerScale;
    Tween? sinking;

    public LipButton()
    {
        cornerScale = face.DetailScale;
        this.Sized(560, 150).With(shadow, lip, face.With(gloss.Fill(), content));
        Paint();
        StateChanged += Paint;
        this.OnPress(Sink);
    }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            Paint();
        }
    } = Tone.Go;

    /// <summary>The part that sinks, for whatever is placed on it by hand.</summary>
    public Node Face => face;

    /// <summary>The first label of its content.</summary>
    public Label Caption => content.Descendants().OfType<Label>().First();

    /// <summary>Adds to the row in the middle of its face.</summary>
    public LipButton Showing(params IEnumerable<Node> items)
    {
        content.With(items);
        return this;
    }

    protected override void Arrange()
    {
        var detail = Math.Min(1, Height / FullHeight);
        lip.FillX().FillY(top: LipHeight * detail);
        face.FillX().FillY(bottom: LipHeight * detail);
        lip.DetailScale = face.DetailScale = cornerScale * detail;
        gloss.DetailScale = detail;
        content.Scale = new(Math.Clamp((Width - 2 * Padding * detail) / Math.Max(content.Width, 1), 0, detail));
    }

    void Paint()
    {
        var tone = Interactable ? Tone : Tone.Muted;
        face.Tinted(tone);
        lip.Tinted(tone.Lip);
        content.Alpha = Interactable ? 1 : 0.7f;
    }

    void Sink(bool pressed)
    {
        sinking?.Kill();
        sinking = pressed
            ? face.SlideTo(new(0, -Travel * gloss.DetailScale), 0.05f)
            : face.SlideTo(Vector2.Zero, 0.16f).Eased(Ease.OutBack);
    }
}
