namespace Tesselor.Ads;

partial class RewardedVideoWidget
{
    public static RewardedVideoWidget Template()
    {
        var widget = new RewardedVideoWidget().Sized(170, 140);
        widget.RVBtn = Theme.Button(Tone.Go, Theme.Icon("video", 84)).With(Theme.Coin(66).Right(10).Top(8));
        return widget.With(widget.RVBtn.Fill().PoppingIn(0.2f).Hidden());
    }
}
