/*
 * Builds sample panels from the theme's parts for the look tests, which pick them by name from
 * Sheets. Each builder returns a complete, unattached panel whose root carries an Animator with an
 * "Open" state, as the tests play it right after adding the panel to the stage. Positions set with
 * Y count upwards from the middle, those set with Top from the upper edge.
 */
namespace Tesselor.Tests.Look;

/// <summary>Panels that between them show every part of the theme.</summary>
static class Gallery
{
    /// <summary>
    /// Holds builders, not nodes, because each test adds a fresh panel to the stage of its own
    /// game. Every key becomes a theory case and part of a screenshot name, and "buttons" and
    /// "dialog" are also named directly in cases, so a renamed key must change there too.
    /// </summary>
    public static readonly Dictionary<string, Func<Node>> Sheets = new()
    {
        ["buttons"] = Buttons,
        ["surfaces"] = Surfaces,
        ["celebration"] = Celebration,
        ["dialog"] = Dialog,
    };

    /// <summary>
    /// Public because one test opens and closes this panel directly, without going through Sheets.
    /// </summary>
    public static Node Dialog() => Theme.Dialog<Node>(height: 940, _ =>
    [
        Theme.Title("Reminders").Top(70),
        Theme.CloseButton(),
        Theme.Picture("ui/bell", 240).Top(310).With(Theme.Sparkles(170)),
        Theme.Body("A new challenge waits for you every day. Shall we tell you?").Top(520),
        Theme.Button(Tone.Go, "OK").Bottom(220),
        Theme.TextButton(Theme.Note("Not now")).Bottom(80),
    ]);

    static Node Buttons() => Theme.Screen<Node>(Backdrop.Blue, _ =>
    [
        Theme.TopBar(
            Theme.CornerButton("menu"),
            Theme.CashPill(Theme.Coin(), Theme.Caption("240"), Theme.IconButton(Tone.Go, "plus")).Right(180)),
        Theme.Logo().Top(620),
        Theme.Button(Tone.Go, Theme.Caption("Level 27", 80)).Sized(660, 190).Y(-250),
        Theme.Button(Tone.Special, "Daily Challenge").Sized(660, 150).Y(-460).With(Theme.AlertBadge()),
        StackLayout.Row(30,
            Theme.Button(Tone.Calm, Theme.Icon("undo", 84)).Sized(190, 130),
            Theme.Button(Tone.Reward, Theme.Icon("hint", 84)).Sized(260, 130).With(Theme.Badge(Theme.BadgeText("12"))),
            Theme.Button(Tone.Muted, Theme.Price(Theme.Caption("12000"))).Sized(240, 100)).Y(-660),
    ]);

    /// <summary>
    /// The tiles in the well form rows of seven, 138 apart and centred: column 3 gives 3 * 138 -
    /// 414 = 0. Rows are 160 apart from 80 downwards, so type 8 lies at -276, -80.
    /// </summary>
    static Node Surfaces() => Theme.Screen<Node>(Backdrop.TurningRed, _ =>
    [
        Theme.TopBar(Theme.CornerButton(), Theme.Title("Shop")),
        Theme.Ribbon(Tone.Reward, Theme.Title("LIMITED SALE")).Top(290),
        Theme.Card(980, 260).Top(530).With(
            Theme.Inset(260, 220).Left(150).With(new Image("shopui/cash_5")),
            Theme.Heading("Chest of Coins").Aligned(Align.Start).Left(310).Y(40),
            Theme.Amount("+5000", 64).Aligned(Align.Start).Left(310).Y(-46),
            Theme.Button(Tone.Go, "$9.99").Sized(240, 110).Right(150).Y(-50)),
        Theme.Plate(Tone.Special, 980, 220).Top(820).With(Theme.Outline(44).Fill(), Theme.Caption("Premium")),
        Theme.Bubble(700, 150).Top(1080).With(Theme.Body("Drag the piece here")),
        Theme.Bar(Theme.BarFill(amount: 0.4f), 880).Top(1260),
        Theme.Well(1000, 400).Top(1560).With(
            from type in Enumerable.Range(0, Palette.Tiles.Count)
            select Theme.Tile(type).At(type % 7 * 138 - 414, 80 - type / 7 * 160)),
    ]);

    static Node Celebration()
    {
        // Both boxes are made before the tree, since each has to be named twice: as the node and
        // as the source of the animation it plays.
        GiftBox shut = new(Wrapping.Blue), opening = new();
        return Theme.Screen<Node>(Backdrop.Berry, _ =>
        [
            Theme.Rays(1700).Y(380),
            Theme.Ripple(900).Y(380),
            Theme.Confetti().Y(380),
            Theme.Picture("ui/star", 280).Y(520).PoppingIn(),
            Theme.Display("Level Clear").Y(270),
            shut.At(-200, -150).Playing(shut.Wiggle()),
            opening.At(200, -150).Playing(opening.Opening()),
            Theme.Button(Tone.Reward, Theme.Icon("video", 90), Theme.Caption("+20"), Theme.Coin()).Y(-480),
        ]);
    }
}
