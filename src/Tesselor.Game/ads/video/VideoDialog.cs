namespace Tesselor.Ads;

/// <summary>Who opened a <see cref="VideoDialog"/>.</summary>
public enum RewardedVideoUIFrom { CloseShop, GameButton }

/// <summary>A dialog about a video and its cash. It only shows the amount: <see cref="AdLogic"/> pays it.</summary>
public abstract class VideoDialog : BaseUI
{
    public Label CashTxt = null!;

    protected RewardedVideoUIFrom from;
    protected int addCashNum;

    protected static AdLogic Ads => LogicMng.Instance.AdLogic;

    /// <summary>Opens the offer or the reward dialog, and fills it.</summary>
    public static void Show(string uiName, RewardedVideoUIFrom from) => ((VideoDialog)UIHelp.Open(uiName)).SetFrom(from);

    /// <summary>Fills the dialog; it follows every opening.</summary>
    public virtual void SetFrom(RewardedVideoUIFrom from)
    {
        this.from = from;
        addCashNum = Ads.CalcRVCash(RewardedAdFrom.GameButton);
        CashTxt.Text = $"+{addCashNum}";
    }

    protected abstract void AddListeners();

    protected override void OnEnable()
    {
        base.OnEnable();
        AddListeners();
    }

    protected Task<bool> ShowVideo() =>
        Ads.ShowRewarded(from == RewardedVideoUIFrom.CloseShop ? RewardedAdFrom.CloseIAPShop : RewardedAdFrom.GameButton);
}
