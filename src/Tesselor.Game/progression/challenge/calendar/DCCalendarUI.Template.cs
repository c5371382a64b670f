/*
 * Builds the calendar screen and hands its parts to the fields that DCCalendarUI later fills in
 * and switches. Template lays out the top bar and calls Page, MonthBar and ChosenDay, which assign
 * their own fields on the screen while they build. The day grid is left empty, since OnCreated
 * adds the cells, and the boxes and the progress bubble get their places from
 * updateRewardItemsInfo. The logic plays the animations by name, Earlier and Later on the grid and
 * SolveAppear on the badge, so those names must match.
 */
using Tesselor.Data;
using Tesselor.Store;

namespace Tesselor.Progression;

partial class DCCalendarUI
{
    const float PageWidth = 1000, BarWidth = 840;

    [Template("UI/" + UIName.DCCalendarUI)]
    static Node Template() => Theme.Screen<DCCalendarUI>(Backdrop.Blue, ui =>
    {
        // Both are set before the array below is built, because MonthBar passes the cover on to
        // the boxes and would otherwise hand them null.
        var cashBar = CashBarWidget.Template();
        (ui.ShopBtn, ui.CoverBtn) = (cashBar.ShopBtn!, new Button().FillWindow().Hidden());
        return
        [
            Theme.TopBar(
                ui.CloseBtn = Theme.CornerButton(),
                Theme.Title("Daily Challenge").Within(440).X(-90),
                cashBar),
            Page(ui).Y(-62),
            MonthBar(ui).Y(536),
            ChosenDay(ui).Y(-670),
            ui.CoverBtn,
        ];
    });

    /// <summary>
    /// The node's width is what updateRewardItemsInfo multiplies to place the boxes along the bar:
    /// at 840, a box that needs 15 days of 30 stands at 0, the middle.
    /// </summary>
    static Node MonthBar(DCCalendarUI ui)
    {
        Wrapping[] wrappings = [Wrapping.Blue, Wrapping.Purple, Wrapping.Red];
        ui.DCRewardWidgets = [.. wrappings.Select((wrapping, index) => DCRewardWidget.Template(wrapping, index, ui.CoverBtn))];
        return new Node("MonthBar").Sized(BarWidth, 0).With(
            Theme.Bar(ui.ProgressBar = Theme.BarFill(amount: 0), BarWidth + 12),
            ui.CompleteObj = new Node("Complete").With(
                Theme.Bubble(170, 56, pointsUp: true).Y(-76).With(ui.CompleteDayTxt = Theme.Heading(size: 36)).PoppingIn()))
            .With(ui.DCRewardWidgets);
    }

    /// <summary>A leaf of a wall calendar: the month between its arrows, the weekdays and the days.</summary>
    static Node Page(DCCalendarUI ui)
    {
        const float Height = 930, Band = 130, GridAt = 192;
        var pitch = new Vector2(136, 120);
        // The weekday names, the hexagons and the days each get a grid from here, so that one
        // pitch keeps their columns in line.
        GridLayout Grid() => new GridLayout(DaysInWeek, pitch) { FitsContent = true }.Pivoted(0.5f, 1);

        var days = ui.CalendarObj = Grid().Top(GridAt);
        // The days come in from the side they lie on in time: an earlier month starts 28 to the
        // left, a later one 28 to the right.
        Clip Arriving(float x) => new Clip().SlideX(days, (0, x), (0.3f, 0, Ease.OutCubic)).Fade(days, (0, 0), (0.25f, 1));
        days.With(new Animator { ["Earlier"] = Arriving(-28), ["Later"] = Arriving(28), DefaultState = "Later" });

        // The band's box reaches 44 below its parent, which clips it, so only the upper corners
        // look round.
        return Theme.Card(PageWidth, Height).With(
            new Node("Band") { ClipsChildren = true }.Sized(PageWidth, Band).Top(Band / 2).With(
                Theme.Box(44).Tinted(Tone.Special).FillX().FillY(bottom: -44),
                new Image(Tone.Special.Lip).Sized(PageWidth, 8).Bottom(4),
                ui.PrevMonthBtn = Theme.IconButton(Tone.Calm, "back", 92).Left(92).Y(4),
                (ui.TextMonth = Theme.Title()).Y(4),
                ui.NextMonthBtn = Theme.IconButton(Tone.Calm, "next", 92).Right(92).Y(4)),
            Grid().Top(Band - 26).With("Sun Mon Tue Wed Thu Fri Sat".Split().Select(name => Theme.Note(name).Font(32))),
            Grid().Top(GridAt).With(
                Enumerable.Range(0, Weeks * DaysInWeek).Select(_ => Theme.Picture("ui/hex", 24).Tinted(Palette.Lilac))),
            days);
    }

    /// <summary>The chosen day with its stars and steps, beside its button.</summary>
    static Node ChosenDay(DCCalendarUI ui)
    {
        ui.CurDayStar = [.. Enumerable.Range(0, DCLogic.MostStars).Select(_ => Theme.Picture("ui/star", 84).PoppingIn())];
        ui.CurDayLevel = [.. Enumerable.Range(0, DCData.StepsPerDay).Select(step =>
            new Image(Theme.TileSprite(step)) { KeepsAspect = true }.Sized(56).PoppingIn(0.04f * step))];
        var hollow = Palette.Mist.Faded(0.24f);
        // The four contents of the Action node share one spot, so updatePlayButton has to show no
        // more than one at a time.
        LipButton Action(Tone tone, params Node[] content) => Theme.Button(tone, content).Sized(440, 160).PoppingIn();

        return Theme.Box(44).Tinted(Backdrop.Blue.Top).Sized(PageWidth, 212).With(
            Theme.Card(150, 156, 28).Left(105).Y(5).With(
                new Node { ClipsChildren = true }.Sized(150, 42).Top(21).With(
                    Theme.Box(28).Tinted(Tone.Alert).FillX().FillY(bottom: -28), Theme.Caption("DAY", 28)),
                (ui.TextCurDay = Theme.Heading(size: 88)).Y(-20)),
            new Node("Progress").Left(355).With(
                StackLayout.Row(14, ui.CurDayStar.Select(star => Theme.Icon("star", 78).Tinted(hollow).With(star))).Y(38),
                StackLayout.Row(8, ui.CurDayLevel.Select(mark => Theme.Picture("ui/hex", 52).Tinted(hollow).With(mark))).Y(-48)),
            new Node("Action").Right(250).With(
                ui.PlayBtn = Action(Tone.Go, Theme.Caption("Play", 72)),
                ui.PlayExpireBtn = Action(Tone.Reward, Theme.Caption("Play"), Theme.Price(ui.ExpireCashTxt = Theme.Caption())),
                ui.BackToNormalBtn = Action(Tone.Calm, Theme.Caption("Back to Levels", 54)),
                ui.SolvedObj = SolvedBadge()));
    }

    static Node SolvedBadge()
    {
        // Seconds until the stamp lands: it shrinks from 2.6 to 0.9 by then, and springs back to
        // full size at 0.5.
        const float Impact = 0.16f;
        var stamp = new Node("Stamp").With(
            Theme.Picture("ui/trophy", 200).Y(122),
            Theme.Ribbon(Tone.Go, Theme.Caption("Solved!", 64), 450).Y(-30));
        var badge = new Node("Solved").With(Theme.Rays(760), Theme.Ripple(700, Palette.Gold), stamp, Theme.Confetti(680));
        return badge.With(new Animator
        {
            ["SolveAppear"] = new Clip()
                .Fade(stamp, (0, 0), (Impact / 2, 1))
                .Scale(stamp, (0, 2.6f), (Impact, 0.9f, Ease.InQuad), (0.5f, 1, Ease.OutBack))
                .Turn(stamp, (0, -16), (Impact, 4)),
        });
    }
}
