namespace Tesselor.Ads;

partial class RewardedVideoDoneUI
{
    [Template("UI/" + UIName.RewardedVideoDoneUI)]
    static Node Template() => Theme.Dialog<RewardedVideoDoneUI>(height: 1040, tone: Tone.Reward, content: ui =>
    [
        Theme.Title("Well Earned!").Top(70),
        Theme.Showcase(height: 460).Top(410).With(
            (ui.CoinTF = Theme.Picture("shopui/cash_2", 400)).Y(70).PoppingIn(0.1f),
            (ui.CashTxt = Theme.Amount(size: 120)).Y(-140).PoppingIn(0.25f)),
        StackLayout.Column(26,
            ui.ClaimandWatchBtn = Theme.Button(Tone.Reward, Theme.Icon("video"), Theme.Caption("Claim & Watch")).Sized(660, 150),
            ui.ClaimBtn = Theme.Button(Tone.Go, "Claim").Sized(660, 130),
            ui.BigClaimBtn = Theme.Button(Tone.Go, Theme.Caption("Claim", 72)).Sized(660, 180)).Bottom(212),
        Theme.Confetti().Top(360),
    ]);
}
