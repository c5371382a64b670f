/*
 * Builds both faces of the chapter screen and fills the fields that the rest of the class works
 * with. The chapter face holds two vertical card lists in a horizontal slider; the level face
 * holds a panel about the chapter above a slider whose pages ShowLevelPanel adds later. The cash
 * bar and the two arrows are shared by both faces. Widths that depend on the screen are left to
 * SetChapterView, and a chapter's colours and numbers to Dress.
 */
using Tesselor.Store;

namespace Tesselor.Progression;

partial class ChapterLevelUI
{
    /// <summary>The height of the arrows and the dots above the canvas's lower edge.</summary>
    const float PagerAt = 245;

    /// <summary>
    /// Created once in LevelFace and filled again by Dress for each chapter that is opened.
    /// </summary>
    Image levelBackground = null!, levelPicture = null!, levelProgress = null!;
    Label levelBlocks = null!, levelCount = null!;

    /// <summary>
    /// The sprites are set before the tree is built, because Arrow reads EmptyArrow for its socket.
    /// </summary>
    [Template("UI/" + UIName.ChapterLevelUI)]
    static Node Template() => Theme.Screen<ChapterLevelUI>(Backdrop.Blue, ui =>
    {
        (ui.SelfRect, ui.FullArrow, ui.EmptyArrow) = (ui, Sprite.Get("chapters/arrow_full"), Sprite.Get("chapters/arrow_empty"));
        // The mark and the row of dots aren't in the returned list: ShowChapterPanel hangs the row
        // under the face that is showing, and FreshPageMark puts the mark into the current page's
        // dot.
        ui.CurDot = Theme.Picture("ui/hex", 46).Tinted(Palette.Gold).PoppingIn();
        ui.DotContainer = StackLayout.Row(18);
        return
        [
            ui.ChapterPanel = FadingIn(ui.ChapterFace()),
            ui.LevelPanel = FadingIn(ui.LevelFace()).Hidden(),
            Theme.TopBar(CashBarWidget.Template()),
            ui.BtPre = ui.Arrow(ui.ImgPre = new(ui.FullArrow), towards: -1),
            ui.BtNext = ui.Arrow(ui.ImgNext = new(ui.FullArrow), towards: 1),
        ];
    });

    /// <summary>
    /// The mark, 46 in size, covers this hexagon of 30 when it sits in the dot.
    /// </summary>
    static Node Dot() => new Node("Dot").Sized(40).With(Theme.Picture("ui/hex", 30).Tinted(Colour.White.Faded(0.3f)));

    static Node FadingIn(Node face) => face.Playing(new Clip().Fade(face, (0, 0), (0.2f, 1)));

    Node ChapterFace()
    {
        var slider = new ScrollView(Axis.Horizontal).Fill().With(ChapterPageView = new());
        (ChapterSlider, ChapterSliderRect) = (slider, slider.Content);
        // The order matches the page indexes that SetChapterView gives the lists: basic 0, premium
        // 1.
        ChapterSliderRect.With(
            BasicView = CardList(slider, Tone.Calm, "Basic", out BasicContent),
            PremiumView = CardList(slider, Tone.Reward, "Premium", out PremiumContent));
        // Each edge is placed by its middle, half its height inside the list, so the upper one
        // covers 170 to 248 from the top. They come after the slider to lie over the cards that
        // scroll beneath.
        Shadows =
        [
            new Image("chapters/edge").Top(ListTop + ShadowHeight / 2),
            new Image("chapters/edge").Turned(180).Bottom(ListBottom + ShadowHeight / 2),
        ];

        return new Node("Chapters").Fill().With(
        [
            slider,
            .. Shadows,
            Theme.TopBar(BtCloseChapter = Theme.CornerButton(), Theme.Title("Chapters")),
            ChapterDotTransform = new Node("Dots").Bottom(PagerAt),
        ]);
    }

    static ScrollView CardList(ScrollView slider, Tone tone, string title, out Node cards)
    {
        // Two columns of 508 by 480 cells leave gaps of 36 and 44 around cards of 472 by 436. The
        // grid grows with its cards, which SetChapterView adds through the out parameter.
        cards = new GridLayout(2, new(508, 480)) { FitsContent = true };
        var column = StackLayout.Column(0, Theme.Ribbon(tone, Theme.Title(title), 620), cards);
        column.Padding = 30;
        // The list scrolls vertically inside a horizontal slider, and SVNest ties it to that outer
        // one.
        return new ScrollView(Axis.Vertical, column).With(new SVNest(slider));
    }

    Node LevelFace()
    {
        var slider = new ScrollView(Axis.Horizontal).Fill().With(LevelPageView = new());
        LevelSliderRect = slider.Content;
        return new Node("Levels").Fill().With(
            levelBackground = Theme.Background(Backdrop.Blue),
            Theme.Well(980, 286).Top(ListTop + 170).With(
                levelPicture = new Image().Sized(440, 250).Left(238),
                StackLayout.Row(16, Theme.Picture("ui/star", 84), levelCount = Theme.Caption(size: 72)).At(230, 66),
                Theme.Bar(levelProgress = Theme.BarFill(), 420).At(230, -18),
                levelBlocks = Theme.Note().Tinted(Palette.Mist).At(230, -86)),
            slider,
            Theme.TopBar(BtCloseLevel = Theme.CornerButton(), LevelTitle = Theme.Title().Within(320)),
            LevelDotTransform = new Node("Dots").Bottom(PagerAt));
    }

    /// <summary>The arrow lies in a socket, which is left when there is no page to turn to.</summary>
    Button Arrow(Image arrow, int towards) => new Button().Sized(150, 140).X(towards * 400).Bottom(PagerAt).Pressable()
        .With(new Node("Socket") { Scale = new(towards, 1) }.With(new Image(EmptyArrow), arrow.PoppingIn()));

    /// <summary>
    /// Uses the same helpers as the chapter's card, so both word the range and work out the
    /// progress alike.
    /// </summary>
    void Dress(ChapterData chapter, int finished)
    {
        var look = ChapterLook.Of(chapter);
        levelBackground.Tinted(Colour.Hex(look.Top), Colour.Hex(look.Bottom));
        levelPicture.Sprite = look.Picture;
        levelBlocks.Text = ChapterItem.BlockRange(chapter);
        ChapterItem.ShowProgress(levelCount, levelProgress, chapter, finished);
    }
}
