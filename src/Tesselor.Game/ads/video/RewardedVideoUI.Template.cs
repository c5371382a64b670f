/*
 * Lays out the dialog that offers coins for a video and fills its fields for the code that sets
 * the amount and the handlers. The pictures and the amount pop in one after another, at 0.1, 0.2
 * and 0.3.
 */
namespace Tesselor.Ads;

partial class RewardedVideoUI
{
    [Template("UI/" + UIName.RewardedVideoUI)]
    static Node Template() => Theme.Dialog<RewardedVideoUI>(height: 1040, tone: Tone.Reward, content: ui =>
    [
        Theme.Title("Free Coins").Top(70),
        ui.CloseBtn = Theme.CloseButton(),
        Theme.Showcase(height: 400).Top(380).With(
            Theme.Picture("ui/video", 250).Turned(8).At(-150, 62).PoppingIn(0.1f),
            Theme.Picture("shopui/cash_2", 330).At(130, 66).PoppingIn(0.2f),
            (ui.CashTxt = Theme.Amount(size: 104)).Y(-116).PoppingIn(0.3f)),
        StackLayout.Column(30,
            Theme.Body("A short video, and they're yours."),
            ui.WatchBtn = Theme.Button(Tone.Go, Theme.Icon("video"), Theme.Caption("Watch")),
            ui.NotShowAgain = Theme.CheckBox("Don't show this again")).Bottom(240),
    ]);
}
