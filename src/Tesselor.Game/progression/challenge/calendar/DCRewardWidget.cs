using Tesselor.Store;

namespace Tesselor.Progression;

/// <summary>One of the month's boxes, at its place on the calendar's bar.</summary>
public sealed partial class DCRewardWidget : Node
{
    public Button ClaimBtn = null!, CoverBtn = null!;
    public Node RewardCashObj = null!, EffectObj = null!;
    public Label RewardCashTxt = null!, StarNumTxt = null!;
    public DCCalendarUI uiRoot = null!;
    public bool canClick = true;

    DCRewardData RewardData = new();
    DateTime date;
    int idx;

    /// <summary>Cash that has been paid but hasn't yet flown to the cash bar.</summary>
    int cash;

    Animator Animator => Get<Animator>()!;

    public void UpdateInfo(DCRewardData data, DateTime date, int idx)
    {
        SkipFlight();
        (RewardData, this.date, this.idx, canClick) = (data, date, idx, true);
        RewardCashTxt.Text = $"{data.rewardCash}";
        StarNumTxt.Text = $"{data.starNum}";
        StarNumTxt.Active = data.status != DCRewardStatus.Claimed;
        EffectObj.Active = RewardCashObj.Active = data.status == DCRewardStatus.CanClaim;
        Animator.Play(data.status switch
        {
            DCRewardStatus.Claimed => "OpenStatus",
            DCRewardStatus.CanClaim => "ReadyToClaim",
            _ => "ClosedStatus",
        });
    }

    /// <summary>Opens a box that has been earned; one that hasn't tells what it holds.</summary>
    public void OnClaim()
    {
        if (!canClick)
            return;

        cash = LogicMng.Instance.DCLogic.ClaimMonthReward(date, idx);
        if (cash > 0)
        {
            uiRoot.setRewardsCanClick(false);
            Animator.Play("Open");
            RewardCashObj.Active = false;
        }
        else if (RewardData.status == DCRewardStatus.CannotClaim)
        {
            RewardCashObj.Active = CoverBtn.Active = true;
        }
    }

    public void HideReward()
    {
        if (RewardData.status == DCRewardStatus.CannotClaim)
            RewardCashObj.Active = false;
    }

    /// <summary>The last event of the "Open" clip.</summary>
    public async Task FlyCoin()
    {
        (var paid, cash) = (cash, 0);
        if (paid > 0)
            await UIHelp.FlyCash(paid, true, CashBarType.WithPlusButton, EffectObj);
        uiRoot.setRewardsCanClick(true);
    }

    protected override void OnEnable() => ClaimBtn.OnClick = OnClaim;

    protected override void OnDisable() => SkipFlight();

    // An opening that is cut short never reaches its event, and would leave the cash bar behind.
    void SkipFlight()
    {
        if (cash > 0)
            UIHelp.UpdateLogicCashToDisplay();
        cash = 0;
    }
}
