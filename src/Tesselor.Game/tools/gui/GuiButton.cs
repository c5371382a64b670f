namespace Tesselor.Tools;

/// <summary>A button of a <see cref="Gui"/>, which keeps a click until it is asked.</summary>
sealed class GuiButton : Button
{
    const float Radius = 16;

    readonly Label caption = new Label { ShrinksToFit = true }.FillX(8, 8);
    bool clicked;

    public GuiButton() => this.Pressable().With(
        Theme.Box(Radius).Tinted(Palette.Ink.Faded(0.88f), Palette.Night.Faded(0.88f)).Fill(),
        Theme.Outline(Radius).Tinted(Palette.Mist.Faded(0.7f)).Fill(),
        caption);

    public bool Show(string text, float fontSize)
    {
        (caption.Text, caption.FontSize) = (text, fontSize);
        (var wasClicked, clicked) = (clicked, false);
        return wasClicked;
    }

    protected override void Click() => clicked = true;
}
