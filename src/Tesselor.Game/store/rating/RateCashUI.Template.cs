/*
 * Builds the dialog that offers coins for a rating and stores its amount label and two buttons in
 * the panel. The label gets no text here: Init writes the configured amount and attaches the
 * clicks afterwards.
 */
namespace Tesselor.Store;

partial class RateCashUI
{
    [Template("UI/" + UIName.RateCashUI)]
    static Node Template() => Theme.Dialog<RateCashUI>(height: 1060, ui =>
    [
        Theme.Title("Rate Us").Top(70),
        ui.CloseBtn = Theme.CloseButton(),
        Theme.Showcase(height: 460).Top(410).With(
            Theme.Picture("ui/star", 150).At(-190, 50).Turned(18).PoppingIn(0.2f),
            Theme.Picture("ui/star", 150).At(190, 50).Turned(-18).PoppingIn(0.3f),
            Theme.Picture("ui/star", 230).Y(84).PoppingIn(0.1f),
            Theme.Price(ui.RateCashTxt = Theme.Amount(size: 110)).Y(-130).PoppingIn(0.35f)),
        Theme.Body("Enjoying Tesselor? Leave a rating, and these coins are yours.").Top(740),
        ui.RateBtn = Theme.Button(Tone.Go, "Rate").Bottom(124),
    ]);
}
