namespace Tesselor.Tools;

/// <summary>A window of a <see cref="Gui"/>, which can be dragged by any part of it.</summary>
sealed class GuiWindow : Node, IDragHandler
{
    readonly Label heading = Theme.Caption("", 44).Top(48);
    Vector2 dragged;

    public GuiWindow() => this.Blocking().With(
        Theme.Box().Tinted(Palette.Night.Faded(0.88f)).Fill(),
        Theme.Outline().Tinted(Palette.Mist.Faded(0.5f)).Fill(),
        heading);

    /// <summary>Gives how far it has been dragged since the last frame, rightwards and downwards.</summary>
    public Vector2 Show(string title)
    {
        heading.Text = title;
        (var moved, dragged) = (dragged, Vector2.Zero);
        return moved;
    }

    public void OnDrag(PointerEvent eventData) => dragged += eventData.Delta * new Vector2(1, -1);
}
