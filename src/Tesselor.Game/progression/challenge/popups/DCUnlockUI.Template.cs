/*
 * Builds the unlock dialog, whose GoBtn is wired up by DCInvitation, and the animated scene in its
 * showcase.
 */
namespace Tesselor.Progression;

partial class DCUnlockUI
{
    [Template("UI/" + UIName.DCUnlockUI)]
    static Node Template() => Theme.Dialog<DCUnlockUI>(height: 1130, tone: Tone.Special, content: ui =>
    [
        Theme.Title("Unlocked!").Top(70),
        Theme.Showcase(height: 460).Top(410).With(Unlocking()),
        Theme.Heading("Daily Challenge", 68).Top(715),
        Theme.Body("Five new puzzles every day. Play often to open the month's gifts!").Top(830),
        ui.GoBtn = Theme.Button(Tone.Go, "Let's Go").Bottom(130),
    ]);

    /// <summary>A padlock rattles and drops off the calendar, which lights up.</summary>
    static Node Unlocking()
    {
        // The moment the padlock gives way. The fall, the burst, the sound and both gifts are
        // timed from it, but the rattle's own times, 0.35 to 0.75, are fixed and must stay below
        // it.
        const float Snap = 0.85f;
        var calendar = Theme.Picture("ui/calendar", 330);
        var padlock = Theme.Picture("ui/lock", 200).Y(-40);
        var burst = new Node("Burst").With(Theme.Ripple(620, Palette.Sunlight), Theme.Confetti()).Hidden();

        // The burst's track climbs evenly from 0 to 1 and so reaches 1 just at Snap, which keeps
        // the burst hidden until 0.85. The calendar waits at half strength until then. The padlock
        // falls until 1.3, fading from 1.1, while the gift box pops in at 1.0 and the trophy at
        // 1.1.
        return new Node("Unlocking").With(
            new GiftBox(Wrapping.Blue).Scaled(0.62f).Turned(10).At(-262, -70).PoppingIn(Snap + 0.15f),
            Theme.Picture("ui/trophy", 180).Turned(-10).At(262, -66).PoppingIn(Snap + 0.25f),
            calendar,
            padlock,
            burst).Playing(new Clip()
            .Track(shown => burst.Active = shown >= 1, (0, 0), (Snap, 1, Ease.Linear))
            .Turn(padlock, (0.35f, 0), (0.45f, 12), (0.55f, -12), (0.65f, 14), (0.75f, -14), (Snap, 0), (Snap + 0.45f, -50))
            .SlideY(padlock, (Snap, 0), (Snap + 0.45f, -220, Ease.InBack))
            .Fade(padlock, (Snap + 0.25f, 1), (Snap + 0.45f, 0))
            .Fade(calendar, (Snap, 0.5f), (Snap + 0.1f, 1))
            .Scale(calendar, (Snap, 0.85f), (Snap + 0.7f, 1, Ease.OutElastic))
            .At(Snap, () => PlaySoundInAnimEvent.PlaySoundEffect("dc_cal_star")));
    }
}
