/*
 * Builds the consent dialog's nodes, and sets closeBtn and okBtn on the way, because OnCreated
 * binds their clicks; itemRoot already exists and is only placed.
 */
namespace Tesselor.Ads;

partial class AllowTrackingUI
{
    [Template("UI/" + UIName.AllowTrackingUI)]
    static Node Template() => Theme.Dialog<AllowTrackingUI>(height: 1180, ui =>
    [
        Theme.Title("Allow Tracking").Top(70),
        ui.closeBtn = Theme.CloseButton(),
        Theme.Showcase(height: 300).Top(330).With(Theme.Picture("ui/shield", 250).PoppingIn(0.1f)),
        Theme.Body("Allow tracking to see ads that suit you, and get these gifts.").Top(580),
        ui.itemRoot.Top(810),
        ui.okBtn = Theme.Button(Tone.Go, "OK").Bottom(130),
    ]);
}
