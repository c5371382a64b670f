/*
 * Lays out the thank-you dialog, setting okBtn and placing the inherited itemRoot.
 */
namespace Tesselor.Ads;

partial class TrackRewardUI
{
    [Template("UI/" + UIName.TrackRewardUI)]
    static Node Template()
    {
        // Made ahead of the dialog because the same node is placed in the showcase and also
        // supplies its own opening animation.
        var gift = new GiftBox(Wrapping.Purple);
        return Theme.Dialog<TrackRewardUI>(height: 1140, tone: Tone.Special, content: ui =>
        [
            Theme.Title("Thank You!").Top(70),
            Theme.Showcase(height: 360).Top(360).With(gift.Scaled(0.85f).Y(-44).Playing(gift.Opening())),
            Theme.Body("Here are your gifts.").Top(600),
            ui.itemRoot.Top(775),
            ui.okBtn = Theme.Button(Tone.Go, "Collect").Bottom(130),
            Theme.Confetti().Top(360),
        ]);
    }
}
