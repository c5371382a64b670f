/*
 * Builds the daily gift's screen as two faces, one for choosing a box and one for the reward, and
 * fills the fields that the rest of the class works with. ShowFace activates one face at a time,
 * while the burst of rays and confetti sits outside both so that it can run across the switch.
 * Clips are played by name from the rest of the class, so a state renamed here must be renamed
 * there too.
 */
namespace Tesselor.Progression;

partial class DailyRewardUI
{
    // Heights above the middle. The second face takes the reward over just where the opened box leaves it.
    const float BoxesAt = -110, PrizeAt = BoxesAt + GiftChoice.PrizeRise * ChosenScale, AmountAt = -50;

    [Template("UI/" + UIName.DailyRewardUI)]
    static Node Template() => Theme.Screen<DailyRewardUI>(Backdrop.Violet, ui =>
    {
        (ui.Cash, ui.Item1, ui.Item2) = (Sprite.Get("shopui/cash_2"), Sprite.Get("ui/hint"), Sprite.Get("board/hammer"));
        return
        [
            ui.OpenBoxEffect = new Node("OpenBoxEffect").Y(PrizeAt).With(
                Theme.Rays(1300), Theme.Ripple(900, Palette.Sunlight), Theme.Sparkles(380, 12), Theme.Confetti()),
            ui.ChoosePanel = ChooseFace(ui),
            ui.GetRewardPanel = RewardFace(ui),
            Theme.Ribbon(Tone.Alert, Theme.Caption("Daily Gift", 72), 720).Scaled(1.25f).Y(620).PoppingIn(),
            ui.BtClose = Theme.CloseButton().Right(90).Top(92),
        ];
    });

    static Node ChooseFace(DailyRewardUI ui)
    {
        // The delays make the boxes drop in from left to right, as their order here also decides
        // their slots: -330, 0 and 330.
        ui.GiftBtn = [new(Wrapping.Blue, 0.1f), new(Wrapping.Red, 0.22f), new(Wrapping.Green, 0.34f)];
        var invitation = new Node("Invitation").With(
            Theme.Glow(1200).Faded(0.4f).Y(BoxesAt),
            Theme.Sparkles(400, 12).Y(BoxesAt + 60),
            Theme.Caption("Pick a box!", 96).Y(290),
            Theme.Note("A new gift waits for you every day.").Font(44).Tinted(Palette.Mist).Y(-480));

        // Each box needs a slot of its own because Offer resets its local position to zero.
        // CenterPoint shares the boxes' height, so the chosen box ends where PrizeAt expects it.
        // "Chosen" fades only the invitation, in the time the box takes to move; Take fades the
        // other boxes with timers.
        return new Node("ChoosePanel")
            .With(invitation, ui.CenterPoint = new Node("CenterPoint").Y(BoxesAt))
            .With(ui.GiftBtn.Select((box, index) => new Node("Slot").At(330 * (index - 1), BoxesAt).With(box)))
            .With(new Animator
            {
                ["Offered"] = new Clip().Fade(invitation, (0, 1)),
                ["Chosen"] = new Clip().Fade(invitation, (0, 1), (MoveTime, 0)),
                DefaultState = "Offered",
            });
    }

    static Node RewardFace(DailyRewardUI ui)
    {
        const float Slam = 0.14f;
        // Matches the prize in the opened box, which is 300 wide, scaled by 1.4 to 420, and has
        // risen 250 × 1.4 = 350 from -110 to 240. A change to one side alone makes the picture
        // jump when the faces switch.
        var icon = ui.RewordIcon = new Image { KeepsAspect = true }.Sized(GiftChoice.PrizeSize * ChosenScale).Y(PrizeAt);
        var label = ui.RewordNum = Theme.Amount(size: 170);
        var amount = new Node("Amount").Y(AmountAt).With(
            label, ui.textEffect = new Node("TextEffect").With(Theme.Ripple(640, Palette.Gold), Theme.Confetti(420, 36)));
        var stamp = Theme.Picture("ui/burst", 210).Tinted(Tone.Alert).At(250, PrizeAt + 120).With(Theme.Caption("×2", 96));
        // CheckOtherBtnCanShow activates either the first two buttons or only the last.
        var buttons = StackLayout.Column(36,
            ui.WtachVideoToGet = Theme.Button(Tone.Reward, Theme.Icon("video"), Theme.Caption("Collect ×2")).Sized(620, 160),
            ui.CollectRVBtn = Theme.Button(Tone.Go, "Collect").Sized(620, 130),
            ui.CollectBtn = Theme.Button(Tone.Go, Theme.Caption("Collect", 68)).Sized(620, 160)).Y(-410);

        // "wenzinormal" puts the label back to full size before a new amount is shown. Of the two
        // pops, PlayDoubleAni takes the larger, longer one for cash.
        ui.CashTextAni = label.AddComponent(new Animator
        {
            ["wenzinormal"] = new Clip().Scale(label, (0, 1)),
            ["wenzidonghua"] = new Clip().Scale(label, (0, 1), (0.15f, 1.4f), (0.5f, 1, Ease.OutBack)),
            ["wenzidonghua2"] = new Clip().Scale(label, (0, 1), (0.15f, 1.6f), (0.9f, 1, Ease.OutElastic)),
        });
        // The stamp shrinks and turns until it hits at Slam, then settles by 0.36 seconds.
        // PlayDoubleAni starts it twice, 0.5 seconds apart, so the first run is over before the
        // second.
        ui.DoubleAni = stamp.AddComponent(new Animator
        {
            ["huodejiangli"] = new Clip()
                .Scale(stamp, (0, 1.9f), (Slam, 0.88f, Ease.InQuad), (0.36f, 1, Ease.OutBack))
                .Turn(stamp, (0, 14), (Slam, -12)),
        });

        var face = new Node("GetRewardPanel").With(icon, amount, stamp, buttons);
        // The icon starts at full scale, since it takes over a prize already in view, while the
        // amount grows from nothing. The buttons stay invisible for the first 0.1 seconds.
        ui.GetRewardAni = face.AddComponent(new Animator
        {
            ["huodejiangli"] = new Clip()
                .At(0, () => PlaySoundInAnimEvent.PlaySoundEffect("coin"))
                .Scale(icon, (0, 1), (0.14f, 1.12f), (0.45f, 1, Ease.OutBack))
                .Scale(amount, (0, 0), (0.34f, 1, Ease.OutBack))
                .Fade(buttons, (0.1f, 0), (0.35f, 1))
                .SlideY(buttons, (0.1f, -70), (0.45f, 0, Ease.OutCubic)),
        });
        return face;
    }
}
