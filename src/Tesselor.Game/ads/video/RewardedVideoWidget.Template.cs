/*
 * Builds the widget with its button hidden, since UpdateInfo brings it up only as a level begins.
 */
namespace Tesselor.Ads;

partial class RewardedVideoWidget
{
    public static RewardedVideoWidget Template()
    {
        var widget = new RewardedVideoWidget().Sized(122);
        widget.RVBtn = Theme.IconButton(Tone.Go, "video").With(Theme.Coin(58).Right(12).Top(6));
        return widget.With(widget.RVBtn.Fill().PoppingIn(0.2f).Hidden());
    }
}
