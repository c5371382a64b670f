/*
 * Builds the menu's dialog with three switch rows above a stack of buttons, and stores the
 * controls in the fields that the rest of MenuUI uses. Home and Restore Purchases take the same
 * place at the bottom, because updateInfo shows just one of them.
 */
namespace Tesselor.Store;

public partial class MenuUI
{
    const float RowWidth = 760;

    [Template("UI/" + UIName.MenuUI)]
    static MenuUI Template() => Theme.Dialog<MenuUI>(height: 1110, ui =>
    [
        ui.TextTitle = Theme.Title().Top(Theme.HeaderHeight / 2),
        ui.CloseBtn = Theme.CloseButton(),
        StackLayout.Column(
            20,
            Row(Tone.Special, "music", "Music", ui.MusicSwitch = Switch.Template()),
            Row(Tone.Calm, "sound", "Sound", ui.SoundSwitch = Switch.Template()),
            Row(Tone.Reward, "bell", "Reminders", ui.NotificationSwitch = Switch.Template())).Top(430),
        ui.HelpBtn = Choice(Tone.Calm, "mail", Theme.Caption("Feedback")).Bottom(312),
        ui.RestoreBtn = Choice(Tone.Special, "restore", Theme.Caption("Restore Purchases")).Bottom(136),
        ui.HomeObj = new Node("Home").Bottom(136).With(ui.HomeBtn = Choice(Tone.Reward, "home", ui.TextBack = Theme.Caption())),
    ]);

    /// <summary>
    /// The switch arrives already stored in its field, so the row only has to place it.
    /// </summary>
    static Image Row(Tone tone, string icon, string name, Switch toggle) => Theme.Inset(RowWidth, 148).With(
        Theme.Picture("ui/hex", 116).Tinted(tone).Left(86).With(Theme.Icon(icon, 60)),
        Theme.Heading(name, 52).Aligned(Align.Start).Left(172),
        toggle.Right(128));

    /// <summary>
    /// Sets the caption's font itself, so callers need not give a size.
    /// </summary>
    static LipButton Choice(Tone tone, string icon, Label caption) =>
        Theme.Button(tone, Theme.Icon(icon, 68), caption.Font(54)).Sized(RowWidth, 144);
}
