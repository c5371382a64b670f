/*
 * Lays out the home screen: rays and loose hex pieces behind, then the logo, the play, daily and
 * shop buttons, and the top bar. The main Template method assembles the parts and sets MainUI's
 * fields as it goes. PlayButton and DailyButtons are handed the ui because they set some of those
 * fields themselves, while Emblem and Drifter only return a finished node.
 */
using Tesselor.Ads;
using Tesselor.Board;

namespace Tesselor.Store;

public partial class MainUI
{
    /// <summary>
    /// Shared by the play and daily buttons, so that their edges line up.
    /// </summary>
    const float ButtonWidth = 700;

    [Template("UI/" + UIName.MainUI)]
    static MainUI Template() => Theme.Screen<MainUI>(Backdrop.Blue, ui =>
    [
        Theme.Rays(1700, Palette.Mist).Faded(0.5f).Y(460),
        Drifter(7, new(-490, 520), 18, [new(0, 0), new(0, 1), new(1, 0)]),
        Drifter(6, new(440, 560), -14, [new(0, 0), new(1, -1), new(1, -2), new(1, 0)]),
        Drifter(4, new(-530, -430), -10, [new(0, 0), new(0, 1), new(0, 2), new(1, -1)]),
        Drifter(3, new(490, -230), 22, [new(0, 0), new(1, 0), new(0, -1)]),
        Drifter(0, new(420, -760), -24, [new(0, 0), new(1, 0), new(1, 1)]),
        Drifter(1, new(-400, -720), 12, [new(0, 0), new(-1, 0)]),
        Theme.Logo().Y(330),
        Theme.Sparkles(380).Y(460),
        ui.PlayBtn = PlayButton(ui).Y(-220).PoppingIn(0.08f),
        DailyButtons(ui).Y(-442).PoppingIn(0.14f),
        ui.ShopBtn = Theme.Button(Tone.Reward, Theme.Icon("shop", 68), Theme.Caption("Shop", 56))
            .Sized(440, 140).Y(-632).PoppingIn(0.2f),
        OfferWidget.Template().Right(116).Top(290),
        Theme.TopBar(
            ui.SettingBtn = Theme.CornerButton("menu"),
            ui.TrackBtn = ui.trackingWidget = TrackingWidget.Template().Left(222),
            CashBarWidget.Template()),
    ]);

    static LipButton PlayButton(MainUI ui)
    {
        // Keeps the level label's font between 48 and 92 as its text is fitted to the 440 by 130
        // box.
        var fit = new BMFontBestFit { minFontSize = 48, maxFontSize = 92 };
        var play = Theme.Button(Tone.Go).Sized(ButtonWidth, 204);
        play.Face.With(
            Emblem(Tone.Go, "play", 140).Left(108),
            ui.ShowNowLevel = Theme.Caption().Sized(440, 130).X(68).With(fit));
        return play;
    }

    /// <summary>
    /// Both buttons have the same size and place, and neither is hidden here, so the code that
    /// drives them has to choose which one shows.
    /// </summary>
    static Node DailyButtons(MainUI ui) => new Node("Daily").With(
        ui.DCLockBtn = DailyButton(Tone.Muted, "lock"),
        ui.DCBtn = DailyButton(Tone.Special, "calendar").With(ui.DCNewObj = Theme.AlertBadge()));

    static LipButton DailyButton(Tone tone, string icon)
    {
        var daily = Theme.Button(tone).Sized(ButtonWidth, 160);
        daily.Face.With(Emblem(tone, icon, 116).Left(108), Theme.Caption("Daily Challenge").Within(460).X(68));
        return daily;
    }

    /// <summary>An icon in a hexagonal hollow of a button's face.</summary>
    static Image Emblem(Tone tone, string icon, float size) =>
        Theme.Picture("ui/hex", size).Tinted(tone.Lip.Faded(0.75f), tone.Lip.Faded(0.45f)).With(Theme.Icon(icon, 0.54f * size));

    /// <summary>A loose piece that drifts in from the nearer side and settles in the background.</summary>
    static Node Drifter(int colour, Vector2 place, float tilt, Hex[] cells)
    {
        // Applied before the piece is scaled to 0.62, so one unit of a cell's centre spans about
        // 72 on screen units of the parent (116 * 0.62).
        const float Pitch = 116;
        // White with 30 percent of the backdrop's top colour mixed in, which makes the pieces
        // recede.
        var haze = Colour.Lerp(Colour.White, Backdrop.Blue.Top, 0.3f);
        var tiles = cells.Select(cell => new Image(Theme.TileSprite(colour)) { Colour = haze, Position = cell.Centre * Pitch });
        var piece = new Node("Drifter").At(place.X, place.Y).Scaled(0.62f).With(tiles);
        // Is -1 on the left and 1 on the right. A piece at x = -490 with a tilt of 18 starts 220
        // further left, turned to 88, and moves inward; a piece at x = 0 would get 0 and neither
        // slide nor turn.
        var side = Math.Sign(place.X);
        // Each key pairs a time with a value. The fade ends at 0.5 s, the slide at 1.4 s and the
        // turn at 1.8 s, so a piece is still turning a little after it has reached its place.
        return piece.Playing(new Clip()
            .Fade(piece, (0, 0), (0.5f, 0.55f))
            .SlideX(piece, (0, 220 * side), (1.4f, 0, Ease.OutCubic))
            .Turn(piece, (0, tilt - 70 * side), (1.8f, tilt, Ease.OutCubic)));
    }
}
