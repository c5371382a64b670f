/*
 * Builds the thank-you dialog and stores its close button, collect button and amount label in the
 * panel, whose Init fills and wires them.
 */
namespace Tesselor.Store;

partial class RateRewardUI
{
    [Template("UI/" + UIName.RateRewardUI)]
    static Node Template() => Theme.Dialog<RateRewardUI>(height: 900, tone: Tone.Reward, content: ui =>
    [
        Theme.Title("Thank You!").Top(70),
        ui.CloseBtn = Theme.CloseButton(),
        Theme.CoinShowcase("shopui/cash_3", ui.RateCashTxt = Theme.Amount(size: 120)).Top(410),
        ui.CollectBtn = Theme.Button(Tone.Go, "Collect").Bottom(130),
        Theme.Confetti().Top(360),
    ]);
}
