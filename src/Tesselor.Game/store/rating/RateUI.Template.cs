/*
 * Builds the star dialog and stores its nodes in the panel. The star row starts empty, because
 * OnCreated adds one widget for each star.
 */
namespace Tesselor.Store;

partial class RateUI
{
    [Template("UI/" + UIName.RateUI)]
    static Node Template() => Theme.Dialog<RateUI>(height: 1090, ui =>
    [
        Theme.Title("Rate Us").Top(70),
        ui.CloseBtn = Theme.CloseButton(),
        Theme.Showcase(height: 320).Top(340).With(Theme.Picture("ui/heart", 240).PoppingIn(0.1f)),
        Theme.Heading("Enjoying Tesselor?").Top(570),
        Theme.Note("Tap a star to tell us how much.").Font(40).Top(636),
        ui.RateStarsParentObj = StackLayout.Row(8).Top(762),
        ui.RateBtn = Theme.Button(Tone.Go, "Rate").Bottom(124),
    ]);
}
