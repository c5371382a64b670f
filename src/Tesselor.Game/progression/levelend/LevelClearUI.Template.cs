/*
 * Builds the level-clear screen: a title, a progress track and the buttons, with the clips that
 * animate them. Title, background and light each come in two versions, and the progress node holds
 * two faces: a regular one whose track ends in a gift box, and a challenge one with three stars.
 * Both faces get their cells from Cells and their sockets from Track, and share a single fill
 * effect that is put on one cell at a time. The factory must run before the clips are written,
 * because they refer to the nodes it stores in fields.
 */
using Tesselor.Ads;

namespace Tesselor.Progression;

public partial class LevelClearUI
{
    const string BoxState = "boxreward", FillState = "New State";

    // Heights above the middle of the canvas.
    const float CrestAt = 520, TitleAt = 250, ProgressAt = -110;

    /// <summary>
    /// The stars use this too, at two pitches apart, so they stay over their sockets if it changes.
    /// </summary>
    const float CellPitch = 146;

    /// <summary>
    /// Its length sets the number of sockets in both tracks. With five, the offsets from the
    /// track's middle run from -292 to 292, and the three stars, at -292, 0 and 292, stand over the
    /// first, third and fifth. Another length would put them out of line.
    /// </summary>
    static readonly int[] CellColours = [0, 5, 1, 2, 3];

    [Template("UI/" + UIName.LevelClearUI)]
    static LevelClearUI Template()
    {
        // Created ahead of the screen because the opening clip below moves it as well.
        var progress = new Node("Progress").Y(ProgressAt);
        var screen = Theme.Screen<LevelClearUI>(backdrop: null, ui =>
        [
            ui.NormalBg = Theme.Background(Backdrop.Blue),
            ui.ExtraBg = Theme.Background(Backdrop.Berry),
            ui.NormalLight = Theme.Rays(2100, Colour.Hex(0xA8D4FF)).Y(CrestAt),
            ui.ExtraLight = Theme.Rays(2100).Y(CrestAt),
            Theme.Confetti(radius: 640, count: 72).Y(CrestAt - 100),
            ui.TitleCanvasGroup = new Node("Title").With(
                ui.LevelClearObj = Title(Tone.Reward, "Level Clear", "ui/trophy"),
                ui.WinObj = Title(Tone.Special, "Well Done!", "ui/crown")),
            progress.With(ui.NormalPart = RegularFace(ui), ui.DCPart = ChallengeFace(ui), FillEffect(ui)),
            ui.RvBtn = Theme.Button(
                Tone.Reward,
                Theme.Icon("video", 92),
                ui.ShowRVCash = Theme.Caption(size: 76),
                ui.StartRvCoin = Theme.Coin(88)).Sized(640, 166).Y(-450),
            ui.ContinueBtn = Theme.Button(Tone.Go, Theme.Caption("Continue", 72)).Sized(640, 166).Y(-650),
            Theme.TopBar(ui.TrackBtn = ui.trackingWidget = TrackingWidget.Template().Left(90)),
        ]);

        var animator = screen.GetAnimator!;
        // These steps are added to the clip the screen already has under "Open", whereas "Open2"
        // is a new one. The title comes first, then the track, and the gift pops up while the
        // track is still sliding.
        animator["Open"]
            .Fade(screen.TitleCanvasGroup, (0, 0), (0.2f, 1))
            .Fade(progress, (0.25f, 0), (0.5f, 1))
            .SlideY(progress, (0.25f, -90), (0.6f, 0, Ease.OutCubic))
            .Scale(screen.NormalGiftAnim.Node, (0.4f, 0), (0.7f, 1, Ease.OutBack));
        // Both buttons are at scale zero when this starts, and Continue follows the video button
        // by 0.06 seconds.
        animator["Open2"] = new Clip()
            .Scale(screen.RvBtn, (0, 0), (0.3f, 1, Ease.OutBack))
            .Scale(screen.ContinueBtn, (0.06f, 0), (0.36f, 1, Ease.OutBack));
        return screen;
    }

    /// <summary>A prize between two wings of tiles, over a ribbon.</summary>
    static Node Title(Tone tone, string text, string prize)
    {
        (int Colour, float X, float Y, float Scale)[] wing = [(4, 372, -128, 0.72f), (2, 296, 8, 0.86f), (3, 238, -118, 1.1f)];
        // Colours of the right wing, matched by index to the left wing's tiles, so both arrays
        // need the same length.
        int[] mirrored = [7, 6, 0];
        // The wing is listed from the outside in and the delay falls with the index, 0.36, 0.28,
        // 0.2, so the crest unfolds outwards from the prize, which pops at 0.08.
        var tiles = wing.SelectMany((tile, index) => new[]
        {
            Theme.Tile(tile.Colour).At(-tile.X, tile.Y).Turned(14).Scaled(tile.Scale).PoppingIn(0.36f - 0.08f * index),
            Theme.Tile(mirrored[index]).At(tile.X, tile.Y).Turned(-14).Scaled(tile.Scale).PoppingIn(0.36f - 0.08f * index),
        });

        return new Node(text).With(
            new Node("Crest").Y(CrestAt).With([.. tiles, Theme.Picture(prize, 400).PoppingIn(0.08f), Theme.Sparkles(360)]),
            Theme.Ribbon(tone, Theme.Caption(text, 80), width: 680).Y(TitleAt).Scaled(1.42f).PoppingIn());
    }

    static Node RegularFace(LevelClearUI ui)
    {
        // BoxAt is the gift's resting place at the track's right end. PopAt is the moment the lid
        // comes off: the opening starts at 0.3 seconds and needs PopTime to get there.
        const float BoxAt = 372, PopAt = 0.3f + GiftBox.PopTime;
        ui.ImgPercentArray = Cells();
        // Shifting the middle by -92 puts the cells from -384 to 200, which leaves the right end
        // free for the gift at 372.
        var track = Track(ui.ImgPercentArray, width: 940, middle: -92);
        var box = new GiftBox();
        // Playing has to come before the box's animator is fetched below, where it is taken to
        // exist.
        var wrapped = new Node("Wrapped").With(box.Playing(box.Closed()));
        var confetti = Theme.Confetti(radius: 380, count: 30).Hidden();
        ui.GiftLight = Theme.Rays(760);
        ui.GiftReward = StackLayout.Row(20, ui.RewardCoin = Theme.Coin(150), ui.RewardCoinText = Theme.Amount(size: 140));

        // The box takes the track's place, opens, and steps aside for what it held.
        var boxAnimator = box.Get<Animator>()!;
        boxAnimator["Opening"] = box.Opening();
        // The box starts at BoxAt, so sliding Wrapped by -372 brings it to the centre, and a
        // further -190 makes room for the reward, which moves 170 to the right. The lid's own
        // animation runs on the box's animator, started at 0.3 seconds so that it pops exactly at
        // PopAt, together with the sound. The confetti's value steps from 0 to 1 at PopAt, which
        // keeps it inactive until then.
        ui.NormalGiftAnim = new()
        {
            [BoxState] = new Clip()
                .Fade(track, (0, 1), (0.25f, 0))
                .SlideX(wrapped, (0, 0), (0.35f, -BoxAt, Ease.InOutQuad), (PopAt + 0.15f, -BoxAt), (PopAt + 0.55f, -BoxAt - 190))
                .Scale(wrapped, (0, 0.78f), (0.35f, 1.05f, Ease.OutBack))
                .Fade(ui.GiftLight, (PopAt - 0.2f, 0), (PopAt + 0.1f, 1))
                .Scale(ui.GiftReward, (PopAt + 0.05f, 0), (PopAt + 0.45f, 1, Ease.OutBack))
                .SlideX(ui.GiftReward, (PopAt + 0.15f, 0), (PopAt + 0.55f, 170))
                .At(PopAt - GiftBox.PopTime, () => boxAnimator.Play("Opening"))
                .At(PopAt, () => AudioMng.Instance.PlaySound("box_open"))
                .Track(popped => confetti.Active = popped > 0, (PopAt, 0), (PopAt, 1)),
        };
        // "Open" scales this outer node and the box clip scales Wrapped inside it, so the two
        // don't overwrite each other's scale.
        var gift = new Node("Gift").At(BoxAt, 22).With(wrapped).With(ui.NormalGiftAnim);
        return new Node("Regular").With(track, ui.GiftLight, confetti, gift, ui.GiftReward);
    }

    static Node ChallengeFace(LevelClearUI ui)
    {
        const float StarSize = 140;
        ui.DCPercentArray = Cells();
        ui.DCStarArray = [Star(), Star(), Star()];

        // Each star stands over the step that earns it.
        var stars = ui.DCStarArray.Select((star, index) =>
            new Node("Star").At((index - 1) * 2 * CellPitch, 110).With(Theme.Picture("ui/star_empty", StarSize), star));
        return new Node("Challenge").With([Track(ui.DCPercentArray, width: 790, middle: 0).Y(-60), .. stars]);

        static Node Star() => Theme.Picture("ui/star", StarSize).With(Theme.Ripple(2 * StarSize, Palette.Gold)).PoppingIn();
    }

    /// <summary>
    /// Makes new images on each call, as the two tracks can't share nodes.
    /// </summary>
    static Image[] Cells() => [.. CellColours.Select(colour => new Image(Theme.TileSprite(colour)))];

    /// <summary>A row of sockets around a point, each with its cell.</summary>
    static Image Track(Image[] cells, float width, float middle) => Theme.Well(width, 168, 84).With(cells.Select((cell, index) =>
        new Node("Socket").X(middle + (index - (cells.Length - 1) / 2f) * CellPitch).With(
            Theme.Picture("ui/hex", 140).Tinted(Colour.White.Faded(0.07f), Colour.White.Faded(0.16f)),
            cell)));

    /// <summary>A tile like that of the cell it is put on, which drops into the socket and flashes.</summary>
    static Node FillEffect(LevelClearUI ui)
    {
        // When the falling tile hits the socket; the flash and the ring are timed around it.
        const float Landing = 0.18f;
        // The tile's first sprite is only provisional, since the clip replaces it at time 0.
        var (tile, flash, ring) = (new Image(Theme.TileSprite(0)), new Image("board/tile_flash"), Theme.Picture("ui/ring", 320));
        var effect = new Node("Fill").With(ring, tile.With(flash)).Hidden();
        // Copies the sprite of the cell it is on, so it must be moved under an Image and activated
        // before it plays. It is first placed under the progress node, which is a plain Node, and
        // playing it there would fail on the cast.
        ui.AddPercentAnim = effect.AddComponent(new Animator
        {
            [FillState] = new Clip()
                .At(0, () => tile.Sprite = ((Image)effect.Parent!).Sprite)
                .Fade(tile, (0, 0), (0.08f, 1))
                .Scale(tile, (0, 2.2f), (Landing, 0.9f, Ease.InQuad), (0.36f, 1, Ease.OutBack))
                .Fade(flash, (Landing - 0.02f, 0), (Landing, 0.9f), (0.45f, 0))
                .Scale(ring, (Landing, 0.3f), (0.45f, 1, Ease.OutCubic))
                .Fade(ring, (Landing - 0.02f, 0), (Landing, 0.9f), (0.45f, 0)),
        });
        return effect;
    }
}
