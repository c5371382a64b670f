namespace Tesselor.Store;

/// <summary>Hands over the cash for a rating. It is paid as the dialog opens, so closing it loses nothing.</summary>
public sealed partial class RateRewardUI : BaseUI
{
    public Label RateCashTxt = null!;
    public Button CloseBtn = null!, CollectBtn = null!;

    int cashNum;

    public override void Init(object data)
    {
        base.Init(data);
        cashNum = LogicMng.Instance.RateLogic.Collect();
        CloseBtn.OnClick = Dismiss;
        CollectBtn.OnClick = () => OnCollect().Forget();
        RateCashTxt.Text = $"+{cashNum}";
    }

    void Dismiss()
    {
        UIHelp.UpdateLogicCashToDisplay();
        Close().Forget();
    }

    async Task OnCollect()
    {
        if (!canClick)
            return;
        canClick = false;
        SetInteractable(false);
        await UIHelp.FlyCash(cashNum, true, CashBarType.WithPlusButton, RateCashTxt);
        await Close();
    }
}
