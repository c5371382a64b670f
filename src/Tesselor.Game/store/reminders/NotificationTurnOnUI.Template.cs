/*
 * Builds the dialog that offers to switch the reminders on, and fills the two button fields that
 * OnEnable wires up.
 */
namespace Tesselor.Store;

partial class NotificationTurnOnUI
{
    [Template("UI/" + UIName.NotificationTurnOnUI)]
    static Node Template() => Theme.Dialog<NotificationTurnOnUI>(height: 980, ui =>
    [
        Theme.Title("Reminders").Top(70),
        ui.CloseBtn = Theme.CloseButton(),
        Theme.Showcase(height: 380).Top(370).With(RingingBell()),
        Theme.Body("Never miss a daily gift! Shall we remind you when one is waiting?").Top(660),
        ui.SureBtn = Theme.Button(Tone.Go, "Sure").Bottom(124),
    ]);

    static Node RingingBell()
    {
        // The pivot lies 0.4 of the picture's 280 from its middle, which is 112. Moving it by that
        // much keeps the bell centred.
        var bell = Theme.Picture("ui/bell", 280).Pivoted(0.5f, 0.9f).Y(112);
        // Each pair is a time and an angle: the swings shrink from 18 degrees to 0.
        return bell.Playing(new Clip().Turn(bell, (0.25f, 0), (0.4f, 18), (0.62f, -15), (0.84f, 10), (1.06f, -5), (1.3f, 0)));
    }
}
