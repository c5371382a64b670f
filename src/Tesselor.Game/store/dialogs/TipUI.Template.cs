namespace Tesselor.Store;

public partial class TipUI
{
    [Template("UI/" + UIName.TipUI)]
    static TipUI Template()
    {
        var ui = new TipUI();
        return ui.With(ui.ShowPanel = new Node("Toast").Sized(940, 140).Y(120).With(
            Theme.Shadow(),
            Theme.Box(44).Tinted(Palette.Night.Faded(0.94f)).Fill(),
            Theme.Outline(44).Tinted(Palette.Mist.Faded(0.45f)).Fill(),
            ui.ShowMsgText = Theme.Body().Tinted(Colour.White).Within(860, 116)));
    }
}
