/*
 * Builds the toast as a single panel that holds its box and its line, so TipUI can fade them
 * together through ShowPanel.
 */
namespace Tesselor.Store;

public partial class TipUI
{
    [Template("UI/" + UIName.TipUI)]
    static TipUI Template()
    {
        var ui = new TipUI();
        return ui.With(ui.ShowPanel = new Node("Toast").Sized(940, 140).Y(120).With(
            Theme.Shadow(),
            Theme.Box(44).Tinted(Palette.Night).Fill(),
            Theme.Outline(44).Tinted(Palette.Mist.Faded(0.45f)).Fill(),
            ui.ShowMsgText = Theme.Caption(size: 46).Within(860, 116)));
    }
}
