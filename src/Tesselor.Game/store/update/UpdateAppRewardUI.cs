/*
 * UpdateAppRewardLogic.Show promises and saves the reward before opening this dialog, so Init just
 * displays the configured amount and a tap on Collect redeems the promise.
 */
using Tesselor.Data;

namespace Tesselor.Store;

/// <summary>Says what is new in this version, and pays for having updated.</summary>
public sealed partial class UpdateAppRewardUI : BaseUI
{
    public Label ContentTxt = null!, UpdateCashTxt = null!;
    public Button CollectBtn = null!;

    public override void Init(object data)
    {
        base.Init(data);
        CollectBtn.OnClick = OnCollect;
        ContentTxt.Text = UpdateConfig.InfoPrefix + UpdateConfig.Info;
        UpdateCashTxt.Text = $"+{GameConfig.UpdateVersionRewardCash}";
    }

    void OnCollect()
    {
        if (!canClick)
            return;
        // Cleared before paying, so another tap while the dialog closes returns early and doesn't
        // collect again.
        canClick = false;
        var cash = LogicMng.Instance.UpdateAppRewardLogic.Collect();
        Close().Forget();
        UIHelp.FlyCash(cash, true, CashBarType.WithPlusButton, UpdateCashTxt).Forget();
    }
}
