namespace Tesselor.Engine;

/// <summary>One line of typed text, shown in a label that becomes its child.</summary>
public class InputField : Node, IPressHandler
{
    const float Margin = 16;

    readonly Label label;
    readonly Image caret, marked;

    // A click marks the whole text, so that what is typed next replaces it instead of trailing it.
    bool whole;

    public InputField(Label label)
    {
        CatchesPointer = true;
        label.Align = Align.Start;
        label.ShrinksToFit = true;
        marked = Add(new Image(label.Colour with { A = 0.25f }).Hidden());
        this.label = Add(label.FillX(Margin, Margin));
        caret = Add(new Image(label.Colour).Sized(3, label.FontSize).Hidden());
    }

    /// <summary>What it holds. Text set from outside ends the marking of what was there.</summary>
    public string Text
    {
        get => label.Text;
        set
        {
            whole &= value == label.Text;
            label.Text = value;
        }
    }
    public int MaxLength { get; set; } = 32;

    /// <summary>Runs when Enter is pressed.</summary>
    public Action<string>? OnSubmit { get; set; }

    protected internal override void Update()
    {
        var focused = App.Current.Input.Focused == this;
        whole &= focused;
        caret.Active = focused;
        caret.Left(Margin + label.TextSize.X + caret.Width);
        marked.Active = whole;
        marked.Sized(label.TextSize.X + 8, label.FontSize).Left(Margin + label.TextSize.X / 2);
    }

    internal void Type(char character)
    {
        if (char.IsControl(character))
            return;
        if (whole)
            Text = "";
        whole = false;
        if (Text.Length < MaxLength)
            Text += character;
    }

    internal void Press(Key key)
    {
        if (key == Key.Backspace && Text.Length > 0)
            Text = whole ? "" : Text[..^1];
        if (key is Key.Backspace or Key.Enter or Key.Escape)
            whole = false;
        if (key is Key.Enter or Key.Escape)
            App.Current.Input.Focused = null;
        if (key == Key.Enter)
            OnSubmit?.Invoke(Text);
    }

    void IPressHandler.OnPointerDown(PointerEvent eventData)
    {
        App.Current.Input.Focused = this;
        whole = Text.Length > 0;
    }
}
