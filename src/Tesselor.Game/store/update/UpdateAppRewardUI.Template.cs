/*
 * Builds the reward dialog and assigns the amount label, body text and button to the fields that
 * Init fills and wires, so it must run first.
 */
namespace Tesselor.Store;

partial class UpdateAppRewardUI
{
    [Template("UI/" + UIName.UpdateAppRewardUI)]
    static Node Template() => Theme.Dialog<UpdateAppRewardUI>(height: 1110, tone: Tone.Reward, content: ui =>
    [
        Theme.Title("Up to Date!").Top(70),
        Theme.CoinShowcase("shopui/cash_2", ui.UpdateCashTxt = Theme.Amount(size: 120)).Top(410),
        ui.ContentTxt = Theme.Body().Top(804),
        ui.CollectBtn = Theme.Button(Tone.Go, "Collect").Bottom(124),
        Theme.Confetti().Top(360),
    ]);
}
