/*
 * Builds the frame that full-screen house ads share. The constructor adds the backdrop, mark,
 * close button and name before a derived constructor runs, so a subclass adds its own picture and
 * text after them. Subclasses make their content with the helpers here and turn Rays themselves.
 * The corner button and the one from WayOn both end the ad through Dismiss.
 */
namespace Tesselor.LocalServices;

/// <summary>The frame of a full-screen house ad: a backdrop, the mark, the game's name and a way out.</summary>
public abstract class AdScreen : Overlay
{
    protected AdScreen(Colour top, Colour bottom)
    {
        var close = SheetKit.Pressable(
            new Image("ui/circle") { Colour = Colour.Black.Faded(0.3f) }.Sized(100),
            new Image("ui/icon_close").Sized(56));
        close.OnClick = Dismiss;

        this.With(
            new Image(top) { BottomColour = bottom }.FillWindow(),
            new Image("ui/pattern") { Tiled = true }.FillWindow(),
            Rays,
            new Image("ui/glow").Sized(1300).Y(HeroY).Faded(0.35f),
            Promo.Mark(36).Left(96).Top(90),
            close.Named("CloseAdBtn").Sized(140).Right(96).Top(90),
            StackLayout.Row(20, new Image("board/tile_1").Sized(68, 60), new Label("TESSELOR", 52) { Weight = FontWeight.Black })
                .Bottom(130).Faded(0.9f));
    }

    /// <summary>How far above the middle the picture stands.</summary>
    protected static float HeroY => 250;

    /// <summary>
    /// The initialiser runs before the constructor body, which can therefore add the rays already.
    /// </summary>
    protected Image Rays { get; } = new Image("ui/rays").Sized(1700).Y(HeroY).Faded(0.22f);

    protected static Label Headline(string text) =>
        new Label(text, 96) { Weight = FontWeight.Black, Shadow = (Colour.Black.Faded(0.25f), 6) }.Y(-260);

    protected static Label Line(string text) => new Label(text, 48) { Weight = FontWeight.Medium }.Y(-365).Faded(0.85f);

    /// <summary>The large button that closes the ad.</summary>
    protected Button WayOn(string text)
    {
        var button = SheetKit.Button(text, Colour.White, SheetKit.Ink).Named("LeaveAdBtn").Sized(560, 136).Y(-570);
        button.OnClick = Dismiss;
        return button;
    }

    /// <summary>
    /// The scale drops to 0 at once, so the node stays unseen through any delay a caller adds with
    /// After. OutBack grows it slightly past its final scale before it settles.
    /// </summary>
    protected static Tween Pop(Node node, float scale = 1) => node.Scaled(0).ScaleTo(scale, 0.4f).Eased(Ease.OutBack);
}
