/*
 * Builds the dialog that leads the player through three steps in the system's settings. Both
 * buttons must be assigned here, because OnEnable gives them their click action without checking
 * for null.
 */
namespace Tesselor.Store;

partial class NotificationGuideUI
{
    [Template("UI/" + UIName.NotificationGuideUI)]
    static Node Template() => Theme.Dialog<NotificationGuideUI>(height: 1020, ui =>
    [
        Theme.Title("One More Step").Top(70),
        ui.CloseBtn = Theme.CloseButton(),
        Theme.Body("Your device is holding our reminders back. To let them in:").Top(250),
        StackLayout.Column(20,
            Step("settings", "Open Settings", delay: 0.15f),
            Step("grid", "Choose Tesselor", delay: 0.25f),
            Step("bell", "Allow Notifications", delay: 0.35f)).Top(560),
        ui.ContinueBtn = Theme.Button(Tone.Go, "Continue").Bottom(124),
    ]);

    /// <summary>
    /// The callers' delays rise from 0.15 to 0.35 seconds in steps of 0.1, so the rows pop in from
    /// top to bottom.
    /// </summary>
    static Node Step(string icon, string text, float delay) => Theme.Inset(740, 124).PoppingIn(delay).With(
        Theme.Box(24).Tinted(Tone.Calm).Sized(92).Left(62).With(Theme.Icon(icon, 62)),
        Theme.Heading(text, 48).Aligned(Align.Start).Left(136));
}
