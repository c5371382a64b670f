namespace Tesselor.Progression;

partial class DCRewardWidget
{
    /// <summary>A milestone on the bar, the box above it and the bubble above that. A higher rank is a larger box.</summary>
    internal static DCRewardWidget Template(Wrapping wrapping, int rank, Button cover)
    {
        var widget = new DCRewardWidget { CoverBtn = cover };
        var box = new GiftBox(wrapping).Scaled(0.46f + 0.04f * rank);
        var (middle, top) = (38 + box.Height * box.Scale.Y / 2, 38 + box.Height * box.Scale.Y);
        var milestone = Theme.Picture("ui/hex", 70);
        var tick = Theme.Icon("check", 40);
        var burst = Theme.Confetti(260, 24).Y(middle).Hidden();
        widget.RewardCashTxt = Theme.Heading(size: 38);

        // The dress is put on with the clip's first frame; an event would come a frame late.
        Clip Dressed(Clip clip, Tone tone, bool isSpent = false) => clip.Track(_ =>
        {
            milestone.Tinted(tone);
            box.Wrapping = isSpent ? Wrapping.Grey : wrapping;
            (tick.Active, burst.Active) = (isSpent, false);
        }, (0, 0));

        return widget.With(
            widget.EffectObj = new Node("Effect").Y(middle).With(Theme.Rays(380), Theme.Sparkles(90, 5)),
            Theme.Picture("ui/hex", 82).With(milestone, widget.StarNumTxt = Theme.Caption(size: 34), tick),
            widget.ClaimBtn = new Button().Sized(160, 190).Y(middle).With(box).Pressable(),
            widget.RewardCashObj = Theme.Bubble(170, 62).Y(top + 46).With(Theme.Price(widget.RewardCashTxt)).PoppingIn(),
            burst).With(new Animator
            {
                ["ClosedStatus"] = Dressed(box.Closed(), Tone.Muted),
                ["ReadyToClaim"] = Dressed(box.Wiggle(0.3f), Tone.Go),
                ["OpenStatus"] = Dressed(box.Opened(), Tone.Go, isSpent: true),
                ["Open"] = box.Opening()
                    .At(0, () => PlaySoundInAnimEvent.PlaySoundEffect("box_open"))
                    .At(GiftBox.PopTime, burst.Replay)
                    .At(1, () => widget.FlyCoin().Forget()),
            });
    }
}
