namespace Tesselor.Progression;

partial class DCCalendarDayWidget
{
    const float FaceWidth = 122, FaceHeight = 108, Radius = 24;

    static readonly Tone Missed = new(Colour.Hex(0xE8E4F9), Palette.Lilac, Tone.Paper.Lip);

    internal static DCCalendarDayWidget Template()
    {
        var cell = new DCCalendarDayWidget();
        cell.DayTxts =
        [
            Theme.Heading(size: 48), Theme.Caption(size: 48), Theme.Caption(size: 48), Theme.Caption(size: 48),
            Theme.Heading(size: 44).Tinted(Palette.FaintInk),
        ];
        Node[] faces =
        [
            .. new[] { Missed, Tone.Calm, Tone.Go, Tone.Reward }.Zip(cell.DayTxts, Face),
            Theme.Box(Radius).Tinted(Colour.Hex(0xF0ECFB)).Fill().With(cell.DayTxts[^1]),
        ];
        cell.BgList = [.. faces];
        cell.StarList = [.. Enumerable.Range(0, DCLogic.MostStars).Select(_ => Theme.Picture("ui/star", 36))];
        cell.Star = StackLayout.Row(1, cell.StarList.Select(star => Theme.Icon("star", 34).Tinted(Palette.Ink.Faded(0.2f)).With(star)));

        var frame = cell.SelectFrameObj = Theme.Outline(Radius + 8).Tinted(Palette.Ink).Fill(-8);
        frame.Playing(new Clip().Scale(frame, (0, 1.3f), (0.22f, 1, Ease.OutBack)).Fade(frame, (0, 0), (0.1f, 1)));
        return cell.With(cell.SelfButton = new Button().Sized(FaceWidth, FaceHeight).With([.. faces, cell.Star.Y(-25), frame]).Pressable());
    }

    static Node Face(Tone tone, Label number) => Theme.Box(Radius).Tinted(tone.Lip).Fill().With(
        Theme.Box(Radius).Tinted(tone).FillX().FillY(bottom: 7),
        number.Y(21));
}
