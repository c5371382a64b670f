/*
 * Lays out the update prompt and assigns both buttons to the fields that Init wires; the close
 * button is built regardless, and UpdateInfo deactivates it for a forced update.
 */
namespace Tesselor.Store;

partial class UpdateAppUI
{
    [Template("UI/" + UIName.UpdateAppUI)]
    static Node Template() => Theme.Dialog<UpdateAppUI>(height: 980, ui =>
    [
        Theme.Title("New Version").Top(70),
        ui.CloseBtn = Theme.CloseButton(),
        Theme.Showcase(height: 380).Top(370).With(Theme.Picture("ui/rocket", 300).PoppingIn(0.1f)),
        Theme.Body("A new version of Tesselor is ready. Update now to get the latest!").Top(660),
        ui.UpdateBtn = Theme.Button(Tone.Go, Theme.Icon("update"), Theme.Caption("Update")).Bottom(124),
    ]);
}
