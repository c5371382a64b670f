/*
 * Lays out the dialog that follows a watched video. All three claim buttons are built here, and
 * SetFrom then leaves active either the pair or the big one, never both.
 */
namespace Tesselor.Ads;

partial class RewardedVideoDoneUI
{
    [Template("UI/" + UIName.RewardedVideoDoneUI)]
    static Node Template() => Theme.Dialog<RewardedVideoDoneUI>(height: 1040, tone: Tone.Reward, content: ui =>
    [
        Theme.Title("Well Earned!").Top(70),
        ui.CoinTF = Theme.CoinShowcase("shopui/cash_2", ui.CashTxt = Theme.Amount(size: 120)).Top(410),
        StackLayout.Column(26,
            ui.ClaimandWatchBtn = Theme.Button(Tone.Reward, Theme.Icon("video"), Theme.Caption("Claim & Watch")).Sized(660, 150),
            ui.ClaimBtn = Theme.Button(Tone.Go, "Claim").Sized(660, 130),
            ui.BigClaimBtn = Theme.Button(Tone.Go, Theme.Caption("Claim", 72)).Sized(660, 180)).Bottom(212),
        Theme.Confetti().Top(360),
    ]);
}
