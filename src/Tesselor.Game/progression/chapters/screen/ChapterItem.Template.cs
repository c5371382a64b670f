/*
 * Builds a chapter card in layers: the chapter's own button at the bottom, the lock's button over
 * it, and the light of the unlock on top. The card comes with both the basic and the premium face
 * and without any chapter, so Init must follow to choose a face and fill in the texts. The unlock
 * clip is only prepared here; OnUnlock plays it.
 */
namespace Tesselor.Progression;

partial class ChapterItem
{
    /// <summary>
    /// PictureAt is the middle of the picture. At 440 by 250 on this card, that leaves a margin of
    /// 16 at the top (141 - 125) and at both sides ((472 - 440) / 2).
    /// </summary>
    const float CardWidth = 472, CardHeight = 436, PictureAt = 141;

    /// <summary>The moment of the unlock at which the lock bursts.</summary>
    const float BurstTime = 0.55f;

    static readonly Tone Gilded = new(Colour.Hex(0xFFD96A), Colour.Hex(0xFFF6D6), Colour.Hex(0xD1952C));

    public static ChapterItem Template()
    {
        var card = new ChapterItem().Sized(CardWidth, CardHeight);
        var shade = Theme.Box(28).Tinted(Palette.Night.Faded(0.22f)).Sized(440, 250).Top(PictureAt);
        var padlock = Theme.Picture("ui/lock", 128).At(130, 30);
        var price = Theme.Plate(Tone.Go, 420, 54, 27).Bottom(48).With(Theme.Price(card.UnlockCash = Theme.Caption(size: 40)));
        var glow = Theme.Rays(760);
        var confetti = Theme.Confetti(360, 30).Hidden();

        card.With(
            card.Bt = new Button().Fill().Pressable().With(
                card.ChapterBasic = Theme.Card(CardWidth, CardHeight),
                card.ChapterPremium = Theme.Plate(Gilded, CardWidth, CardHeight),
                card.picture = new Image().Sized(440, 250).Top(PictureAt),
                card.TextName = Theme.Heading(size: 48).Within(420).Bottom(138),
                card.TextBlock = Theme.Note().Font(30).Bottom(96),
                Theme.Bar(card.progress = Theme.BarFill(), 412, 46).Tinted(Palette.Ink).Bottom(45)
                    .With(card.TextPercent = Theme.Caption(size: 32))),
            card.BtLock = new Button().Fill().With(shade, padlock, price).Pressable(),
            card.Light = new Node("Light").Top(PictureAt).With(glow, confetti));

        // The animator stays off until OnUnlock enables it for the length of the clip. The padlock
        // first slides to the card's middle, shakes, and bursts at 0.55; the lock's button has
        // faded by 0.75, when RemoveShadow takes it away and frees the card beneath. The clip runs
        // on to 2.85, past the end of the glow at 1.7, because OnUnlock hides Light, and the
        // confetti within it, as soon as the clip ends.
        card.UnlockAnim = card.AddComponent(new Animator
        {
            Enabled = false,
            [UnlockState] = new Clip(BurstTime + 2.3f)
                .At(0, () => AudioMng.Instance.PlaySound("coin"))
                .Fade(price, (0, 1), (0.2f, 0))
                .SlideX(padlock, (0, 0), (0.25f, -padlock.Position.X))
                .SlideY(padlock, (0, 0), (0.25f, 46))
                .Turn(padlock, (0.2f, 0), (0.27f, 14), (0.35f, -14), (0.43f, 12), (0.5f, -8), (BurstTime, 0))
                .Scale(padlock, (0, 1), (BurstTime, 1.4f), (BurstTime + 0.2f, 2.4f))
                .Fade(card.BtLock, (BurstTime, 1), (BurstTime + 0.2f, 0))
                .Fade(glow, (0.2f, 0), (BurstTime, 1), (1, 1), (1.7f, 0))
                .At(BurstTime, () => AudioMng.Instance.PlaySound("box_open"))
                .At(BurstTime, confetti.Replay)
                .At(BurstTime + 0.2f, card.RemoveShadow),
        });
        return card.PoppingIn();
    }
}
