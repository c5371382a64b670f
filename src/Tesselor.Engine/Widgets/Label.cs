namespace Tesselor.Engine;

/// <summary>Text. Without a width it is as wide as its text, and sits around its position as it is aligned.</summary>
public class Label : Node
{
    const float SmallestFit = 0.4f, FitStep = 0.95f;

    readonly List<string> lines = [];
    (string, float, FontWeight, float, bool, bool, Vector2) laidOutFor;
    float shownSize, widest;

    public Label() { }

    public Label(string text, float fontSize) => (Text, FontSize) = (text, fontSize);

    public string Text
    {
        get;
        set
        {
            if (Change(ref field, value ?? ""))
                TextChanged?.Invoke();
        }
    } = "";

    /// <summary>The em size in canvas units.</summary>
    public float FontSize { get; set => Change(ref field, value); } = 40;

    public FontWeight Weight { get; set => Change(ref field, value); } = FontWeight.Bold;
    public Colour Colour { get; set => Change(ref field, value); } = Colour.White;
    public Align Align { get; set => Change(ref field, value); } = Align.Centre;
    public Align VerticalAlign { get; set => Change(ref field, value); } = Align.Centre;

    /// <summary>The distance between lines, as a multiple of the font size.</summary>
    public float LineSpacing { get; set => Change(ref field, value); } = 1.25f;

    /// <summary>Breaks lines that are longer than its width.</summary>
    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>Draws the text smaller where it would not fit the width or height that it has.</summary>
    public bool ShrinksToFit { get; set => Change(ref field, value); }

    public (Colour Colour, float Width) Outline { get; set => Change(ref field, value); }

    /// <summary>A copy of the text drawn behind it, this far down.</summary>
    public (Colour Colour, float Drop) Shadow { get; set => Change(ref field, value); }

    public event Action? TextChanged;

    /// <summary>The lines as they are shown.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            LayOut();
            return lines;
        }
    }

    /// <summary>The room that the text takes as it is shown.</summary>
    public Vector2 TextSize
    {
        get
        {
            LayOut();
            return new(widest, TextHeight);
        }
    }

    float TextHeight => lines.Count * shownSize * LineSpacing;

    protected internal override void Draw(DrawList list)
    {
        LayOut();
        if (Shadow.Colour.A > 0)
            DrawLines(list, Shadow.Colour.Faded(Colour.A), Outline.Width, Shadow.Drop);
        if (Outline.Width > 0)
            DrawLines(list, Outline.Colour.Faded(Colour.A), Outline.Width, 0);
        DrawLines(list, Colour, 0, 0);
    }

    void DrawLines(DrawList list, Colour colour, float stroke, float drop)
    {
        var (area, step) = (Bounds, shownSize * LineSpacing);
        var top = area.Max.Y - (area.Height - TextHeight) * VerticalAlign.Fraction() - drop;
        var x = area.Min.X + area.Width * Align.Fraction();
        for (var line = 0; line < lines.Count; line++)
            list.AddText(lines[line], this, shownSize, new(x, top - (line + 0.5f) * step), colour, stroke);
    }

    void LayOut()
    {
        var box = Size;
        var inputs = (Text, FontSize, Weight, LineSpacing, Wraps, ShrinksToFit, box);
        if (inputs == laidOutFor)
            return;
        laidOutFor = inputs;

        for (shownSize = FontSize; ; shownSize *= FitStep)
        {
            BreakLines(Wraps && box.X > 0 ? box.X : float.MaxValue);
            var overflows = (box.X > 0 && widest > box.X) || (box.Y > 0 && lines.Count > 1 && TextHeight > box.Y);
            if (!ShrinksToFit || !overflows || shownSize <= FontSize * SmallestFit)
                return;
        }
    }

    void BreakLines(float limit)
    {
        lines.Clear();
        widest = 0;
        foreach (var paragraph in Text.AsSpan().Split('\n'))
        {
            var rest = Text.AsSpan(paragraph);
            do
            {
                var line = rest[..Fitting(rest, limit)];
                lines.Add(line.Length == Text.Length ? Text : line.ToString());
                widest = Math.Max(widest, Measure(line));
                rest = rest[line.Length..].TrimStart(' ');
            }
            while (!rest.IsEmpty);
        }
    }

    /// <summary>How many characters go on a line: whole words if any fit, since Chinese has no spaces to break at.</summary>
    int Fitting(ReadOnlySpan<char> text, float limit)
    {
        if (text.IsEmpty || Measure(text) <= limit)
            return text.Length;
        var length = 1;
        while (length < text.Length - 1 && Measure(text[..(length + 1)]) <= limit)
            length++;
        var space = text[..Math.Min(length + 1, text.Length)].LastIndexOf(' ');
        return space > 0 ? space : length;
    }

    float Measure(ReadOnlySpan<char> line) => App.Current.Host.TextMetrics.Width(line, Weight) * shownSize;
}
