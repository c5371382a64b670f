namespace Tesselor.Tools;

/// <summary>A text field of a <see cref="Gui"/>.</summary>
sealed class GuiField : InputField
{
    readonly Label label;
    string shown = "";

    public GuiField() : this(Theme.Heading()) { }

    GuiField(Label label) : base(label)
    {
        this.label = label;
        Add(Theme.Box(12).Tinted(Palette.Paper).Fill()).SendToBack();
    }

    /// <summary>What has been typed since the last frame holds over the given text.</summary>
    public string Show(string text, float fontSize)
    {
        label.FontSize = fontSize;
        return shown = Text = Text == shown ? text : Text;
    }
}
