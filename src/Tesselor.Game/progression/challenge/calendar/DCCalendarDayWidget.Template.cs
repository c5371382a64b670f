/*
 * Builds one calendar cell as a button that stacks a face for each kind of day, a row of stars and
 * a selection frame, from which UpdateInfo later shows what the day calls for.
 */
namespace Tesselor.Progression;

partial class DCCalendarDayWidget
{
    const float FaceWidth = 120, FaceHeight = 106, Radius = 24;

    static readonly Tone Missed = new(Colour.Hex(0xE8E4F9), Palette.Lilac, Tone.Paper.Lip);

    internal static DCCalendarDayWidget Template()
    {
        var cell = new DCCalendarDayWidget();
        cell.DayTxts =
        [
            Theme.Heading(size: 48), Theme.Caption(size: 48), Theme.Caption(size: 48), Theme.Caption(size: 48),
            Theme.Heading(size: 44).Tinted(Palette.FaintInk),
        ];
        // The order must follow CalendarDayType, since UpdateInfo shows the face whose index
        // equals the type: Missed is 0 for PastUnfinished, Reward is 3 for TodayUnfinished. Zip
        // stops after the four tones, which leaves the fifth label for the flat face of Future.
        Node[] faces =
        [
            .. new[] { Missed, Tone.Calm, Tone.Go, Tone.Reward }.Zip(cell.DayTxts, Face),
            Theme.Box(Radius).Tinted(Colour.Hex(0xF0ECFB)).Fill().With(cell.DayTxts[^1]),
        ];
        cell.BgList = [.. faces];
        cell.StarList = [.. Enumerable.Range(0, DCLogic.MostStars).Select(_ => Theme.Picture("ui/star", 36))];
        // Each star is a child of its hollow, so a hidden star leaves the hollow in view.
        var hollows = cell.StarList.Select(star => Theme.Icon("star", 34).Tinted(Palette.Ink.Faded(0.2f)).With(star));
        cell.Star = StackLayout.Row(1, hollows).Y(-25);

        var frame = cell.SelectFrameObj = Theme.Box(Radius + 11).Tinted(Palette.Ink).Fill(-11).Hidden();
        frame.With(Theme.Box(Radius + 4).Fill(7)).Playing(new Clip().Scale(frame, (0, 0.8f), (0.25f, 1, Ease.OutBack)));
        cell.SelfButton = new Button().Sized(FaceWidth, FaceHeight).With([frame, .. faces, cell.Star]).Pressable();
        return cell.With(cell.SelfButton);
    }

    static Node Face(Tone tone, Label number) => Theme.Box(Radius).Tinted(tone.Lip).Fill().With(
        Theme.Box(Radius).Tinted(tone).FillX().FillY(bottom: 7),
        number.Y(21));
}
